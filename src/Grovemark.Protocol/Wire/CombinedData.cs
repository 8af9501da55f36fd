namespace Grovemark.Protocol.Wire;

/// <summary>Everything the game keeps a copy of, apart from the inventory. Keys are in <c>DataKeys</c>.</summary>
public sealed record CombinedData(
    Dictionary<string, string> TitleData,
    Dictionary<string, string> PlayerData,
    Dictionary<string, int> Statistics,
    PlayerProfile Profile,
    AccountInfo AccountInfo);
