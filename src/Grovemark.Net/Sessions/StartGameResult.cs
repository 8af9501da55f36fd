namespace Grovemark.Net.Sessions;

/// <summary>How a start ended. The reason means something only when it failed.</summary>
public readonly record struct StartGameResult(bool Ok, ShutdownReason ShutdownReason = ShutdownReason.Ok);
