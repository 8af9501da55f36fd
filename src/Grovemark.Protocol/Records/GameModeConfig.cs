namespace Grovemark.Protocol.Records;

/// <summary>The window in which a mode may be played, as time stamps.</summary>
public sealed record GameModeConfig(int Id, [AtLeast(0)] int Starts, [AtLeast(0)] int Ends);
