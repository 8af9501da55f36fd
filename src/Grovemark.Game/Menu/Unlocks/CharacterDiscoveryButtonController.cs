namespace Grovemark.Game.Menu.Unlocks;

/// <summary>The progress on the home panel's road button, with a badge when a character can be unlocked.</summary>
public sealed class CharacterDiscoveryButtonController : ScanProgressView
{
    public required SceneObject NotificationObject { get; init; }

    public Image GetCurrencyIcon() => CurrencyIcon;

    protected override void OnEnable()
    {
        Log.Info("Character road button enabled.");
        base.OnEnable();
    }

    protected override void ShowReady(bool ready) => NotificationObject.SetActive(ready);
}
