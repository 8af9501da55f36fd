namespace Grovemark.Game.Backend.Discovery;

/// <summary>A step of the discovery road: the scans that it costs and the characters that it can unlock.</summary>
public sealed class DiscoveryRoadStep(DiscoveryStepData data)
{
    private List<PlayerCharacter>? _cachedCharacters;

    public int Points => data.Points;

    private IEnumerable<PlayerCharacter> Listed =>
        data.Characters.Select(CharacterTable.GetInstance().GetCharacterByBackendId).OfType<PlayerCharacter>();

    /// <summary>The candidates that are still locked. The list is kept until the inventory next tells its listeners.</summary>
    public IReadOnlyList<PlayerCharacter> GetCharacters()
    {
        if (_cachedCharacters is null)
        {
            var offered = Listed.Any()
                ? Listed
                : ProgressManager.GetPlayableCharacters().Where(character => character.StartingTier == data.Rarity);
            _cachedCharacters = [.. offered.Where(ProgressManager.Instance.IsCharacterLocked)];
            InventoryManager.Instance.AddOnInventoryRefreshAction(InventoryRefresh);
        }

        return _cachedCharacters;
    }

    public KorvalenTier GetTier() => Listed.FirstOrDefault()?.StartingTier ?? data.Rarity;

    private void InventoryRefresh()
    {
        _cachedCharacters = null;
        InventoryManager.Instance.RemoveOnInventoryRefreshAction(InventoryRefresh);
    }
}
