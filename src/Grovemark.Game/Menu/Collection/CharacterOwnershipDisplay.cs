/*
 * Switches the parts of a character's page according to two facts: whether the character is
 * locked, and whether it is the one now being unlocked on the discovery road. Show works out both
 * first and then sets every block from them, so it can be called again after a purchase without
 * clearing anything.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>The blocks and buttons of a character's page that depend on whether it is owned, locked or being unlocked.</summary>
public sealed class CharacterOwnershipDisplay
{
    public required SceneObject RankObject { get; init; }

    public required SceneObject UnlockedObject { get; init; }

    public required SceneObject LockedObject { get; init; }

    public required SceneObject UnlockingObject { get; init; }

    public required SceneObject UnlockableObject { get; init; }

    public required SceneObject UpgradeButton { get; init; }

    public required SceneObject TryButton { get; init; }

    public required SceneObject SkinsButton { get; init; }

    public required Label UnlockPrice { get; init; }

    public required Label UnlockInstantPrice { get; init; }

    public required Label UnlockingProgressText { get; init; }

    public required Slider UnlockingProgress { get; init; }

    public void Show(PlayerCharacter character)
    {
        var (remote, road) = (RemoteConfigurationManager.Instance, CharacterDiscoveryManager.Instance);
        var locked = character.IsLocked;
        // Null unless this character is the one being unlocked. The lines below use that null to
        // mean that no unlocking is under way.
        var step = character == road.GetCurrentlyUnlockingCharacter() ? road.GetCurrentDiscoveryStep() : null;
        Log.Info($"Setting locked char {locked}");

        RankObject.SetActive(!locked);
        UnlockedObject.SetActive(!locked);
        LockedObject.SetActive(locked && step is null);
        // A comparison with a null step is false, so without a step both this block and the next
        // stay hidden. With 100 points needed, 40 scans show this one and 100 scans show the
        // other.
        UnlockingObject.SetActive(road.GetScans() < step?.Points);
        UnlockableObject.SetActive(road.GetScans() >= step?.Points);
        UpgradeButton.SetActive(!locked && !ProgressManager.Instance.HasCharacterMaxPower(character));
        SkinsButton.SetActive(!locked || remote.GetShowSkinsForLocked());
        TryButton.SetActive(!locked || remote.GetShowTryForLocked());
        if (locked)
        {
            UnlockPrice.Text = $"{EconomyManager.Instance.GetCharacterPrice(character)}";
        }

        if (step is not null)
        {
            UnlockInstantPrice.Text = $"{road.GetInstantUnlockPrice()}";
            UnlockingProgress.ShowProgress(road.GetScans(), step.Points);
            // The count is capped for the text, so 120 scans of 100 read as 100 of 100.
            UnlockingProgressText.Text = MenuText.Localized(
                "UnlockingProgress", Math.Min(road.GetScans(), step.Points), step.Points);
        }
    }
}
