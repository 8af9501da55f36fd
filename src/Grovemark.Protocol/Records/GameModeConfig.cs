namespace Grovemark.Protocol.Records;

/// <summary>The window in which a mode may be played, as time stamps.</summary>
public sealed record GameModeConfig(int Id, int Starts, int Ends);
