/*
 * Shows a match's banners through one static instance, which exists once Wake has run. The evolve
 * and defense messages hide themselves after three seconds, whereas a tip stays until HideTip is
 * called or another text replaces it.
 */
namespace Grovemark.Game.Hud.Panels;

/// <summary>The short banners of a match, and the tutorials' tips.</summary>
public sealed class IngameMessagesController : Component
{
    private const float BannerSeconds = 3;

    private static IngameMessagesController? _instance;

    public required IngameMessageMessageController EvolveMessage { get; init; }

    public required IngameMessageMessageController DefenseSystemMessage { get; init; }

    public required IngameMessageMessageController Tip { get; init; }

    public static IngameMessagesController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene has no HUD.");

    public void ShowMonsterEvolvedMessage() => ShowBriefly(EvolveMessage);

    public void ShowDefenseSystemMessage() => ShowBriefly(DefenseSystemMessage);

    public void ShowTip(string text) => Tip.Show(text);

    public void HideTip() => Tip.Hide();

    protected override void Wake() => _instance = this;

    private void ShowBriefly(IngameMessageMessageController banner)
    {
        banner.Show();
        // Hide only triggers the closing animation; the object goes inactive when the animator
        // calls PerformHide.
        CallLater(banner.Hide, BannerSeconds);
    }
}
