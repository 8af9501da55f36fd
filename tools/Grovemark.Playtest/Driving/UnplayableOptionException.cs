namespace Grovemark.Playtest.Driving;

/// <summary>An option that names what the game does not have, such as a character or a map. It ends the run in one line.</summary>
public sealed class UnplayableOptionException(string message) : Exception(message);
