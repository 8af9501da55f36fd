namespace Grovemark.Game.Backend.Discovery;

/// <summary>Where the player stands on the discovery road, who is being unlocked there, and at what price.</summary>
public sealed class CharacterDiscoveryManager : Singleton<CharacterDiscoveryManager>
{
    private DiscoveryRoad? _road;

    /// <summary>Raised after a discovery, once the inventory has been read again.</summary>
    public static event Action? CharacterDiscoveredAction;

    public DiscoveryRoad GetRoadConfiguration() =>
        _road ??= new(BackendManager.Instance.ReadTitleData<DiscoveryRoadData>(DataKeys.DiscoveryRoad));

    /// <summary>Skips the steps whose characters were all unlocked in other ways.</summary>
    public int GetCurrentDiscoveryStepIndex()
    {
        if (!SplashSceneController.HasPassedSplashScreen())
        {
            return 0;
        }

        var steps = GetRoadConfiguration().Steps;
        var index = int.TryParse(BackendManager.Instance.GetPlayerData(BackendManager.CharacterDiscoveryRoadStep), out var stored)
            ? stored
            : 0;
        while (index < steps.Count && steps[index].GetCharacters().Count == 0)
        {
            index++;
        }

        return index;
    }

    public DiscoveryRoadStep? GetCurrentDiscoveryStep() =>
        GetRoadConfiguration().Steps.ElementAtOrDefault(GetCurrentDiscoveryStepIndex());

    public bool HasFinishedTheRoad() => GetCurrentDiscoveryStep() is null;

    /// <summary>The step's only candidate, or the one of several that the player has chosen.</summary>
    public PlayerCharacter? GetCurrentlyUnlockingCharacter()
    {
        if (!SplashSceneController.HasPassedSplashScreen() || GetCurrentDiscoveryStep()?.GetCharacters() is not { } candidates)
        {
            return null;
        }

        var chosen = LocalStorageManager.Instance.GetCurrentCharacterUnlockSavedId();
        return candidates is [var only] ? only : candidates.FirstOrDefault(candidate => candidate.GetCharacterId() == chosen);
    }

    public bool ShouldChooseCharacterToUnlock() => GetCurrentlyUnlockingCharacter() is null && !HasFinishedTheRoad();

    public void SetCurrentCharacterUnlock(PlayerCharacter character) =>
        LocalStorageManager.Instance.SetCurrentCharacterUnlockSavedId(character.GetCharacterId());

    public int GetScans() => CurrencyManager.Instance.GetCurrency(CurrencyType.SCAN);

    /// <summary>The starfuel that unlocks the current character now.</summary>
    public int GetInstantUnlockPrice() =>
        (GetCurrentDiscoveryStep(), GetCurrentlyUnlockingCharacter()) is ({ } step, { } character)
            ? EconomyRules.GetInstantUnlockPrice(GetScans(), step.Points, EconomyManager.Instance.GetCharacterPrice(character))
            : throw new InvalidOperationException("No character is being unlocked.");

    public void DiscoverCharacter(PlayerCharacter character, Action<bool> result) =>
        BackendManager.Instance.DiscoverCharacter(character, GetCurrentDiscoveryStepIndex(), success =>
        {
            if (success)
            {
                CharacterDiscoveredAction?.Invoke();
            }

            result(success);
        });
}
