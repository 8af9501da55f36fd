/*
 * Plays a button's sound through SoundOf, which maps a ClickAudioType to one of the shared static
 * sounds. Start hooks ButtonClicked to the widget's click, while PlayClick gives other code the
 * plain click without a button. The side is read at each click, so a change of side needs no
 * refresh here.
 */
namespace Grovemark.Game.Core.Widgets;

/// <summary>Gives a button its sound, in the variant of the player's current side.</summary>
public sealed class ButtonClickController : WidgetComponent<Button>
{
    private static readonly SoundInstance HunterClick = new("event:/gui/ui_h_click");
    private static readonly SoundInstance MonsterClick = new("event:/gui/ui_m_click");
    private static readonly SoundInstance HunterCancel = new("event:/gui/ui_h_cancel");
    private static readonly SoundInstance MonsterCancel = new("event:/gui/ui_m_cancel");
    private static readonly SoundInstance Play = new("event:/gui/ui_play");
    private static readonly SoundInstance Select = new("event:/gui/ui_h_click");

    public enum ClickAudioType
    {
        CLICK,
        PLAY,
        SELECT,
        CANCEL,
    }

    public ClickAudioType Type { get; init; }

    private static bool IsMonsterSide => ProgressManager.Instance.GetCurrentTeamIsMonster();

    public static void PlayClick() => SoundOf(ClickAudioType.CLICK).Start();

    public void ButtonClicked() => SoundOf(Type).Start();

    protected override void Start() => Widget.Clicked += ButtonClicked;

    /// <summary>
    /// PLAY and SELECT sound the same on both sides; the last arm takes CLICK and any undefined
    /// value.
    /// </summary>
    private static SoundInstance SoundOf(ClickAudioType type) => type switch
    {
        ClickAudioType.PLAY => Play,
        ClickAudioType.SELECT => Select,
        ClickAudioType.CANCEL => IsMonsterSide ? MonsterCancel : HunterCancel,
        _ => IsMonsterSide ? MonsterClick : HunterClick,
    };
}
