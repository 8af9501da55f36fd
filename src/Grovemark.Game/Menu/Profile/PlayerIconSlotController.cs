/*
 * Copies the current icon's sprite into the image at the start and at each change. It listens from
 * Start until it is destroyed, so the image keeps up even while disabled.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>Makes an image show the player's current icon.</summary>
public sealed class PlayerIconSlotController : WidgetComponent<Image>
{
    protected override void Start()
    {
        ShowIcon();
        PlayerInfoManager.Instance.IconChangedAction += ShowIcon;
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            PlayerInfoManager.Instance.IconChangedAction -= ShowIcon;
        }
    }

    private void ShowIcon() => Widget.Sprite = PlayerInfoManager.Instance.GetCurrentIcon().Sprite;
}
