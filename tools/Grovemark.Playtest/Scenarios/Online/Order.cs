namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>
/// What a player's process is told, one to a line of its standard input. It closes its game when that input ends.
/// </summary>
public enum Order
{
    Search,
    Freeze,
}
