namespace Grovemark.Game.Core.Catalogue;

/// <summary>The names under which the outside services know this game.</summary>
public sealed record ServiceSettings(string NetworkAppId, string GameAnalyticsKey, string AttributionKey);
