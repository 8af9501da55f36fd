namespace Grovemark.Game.Platform.Reporting;

/// <summary>A named value of a reported event: a text, a boolean or a number.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);
