namespace Grovemark.Game.Menu.Unlocks;

/// <summary>The scans held towards the current step of the character road, and the portrait of who they will unlock.</summary>
public abstract class ScanProgressView : InventoryView
{
    public required Label Amount { get; init; }

    public required Slider Progress { get; init; }

    public required Image CharImage { get; init; }

    /// <summary>Where flying scans land.</summary>
    public required Image CurrencyIcon { get; init; }

    public sealed override void Refresh()
    {
        if (!SplashSceneController.HasPassedSplashScreen())
        {
            return;
        }

        var road = CharacterDiscoveryManager.Instance;
        var (scans, points) = (road.GetScans(), road.GetCurrentDiscoveryStep()?.Points);
        Progress.ShowProgress(scans, points ?? scans);
        Amount.Text = points is null ? $"{scans}" : $"{scans}/{points}";
        CharImage.Sprite = road.GetCurrentlyUnlockingCharacter()?.CharacterIcon;
        CharImage.Enabled = CharImage.Sprite is not null;
        ShowReady(scans >= points);
    }

    protected virtual void ShowReady(bool ready)
    {
    }
}
