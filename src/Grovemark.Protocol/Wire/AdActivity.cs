namespace Grovemark.Protocol.Wire;

/// <summary>The moments of a rewarded video that the game reports.</summary>
public enum AdActivity
{
    Opened = 0,
    Closed = 1,
    Start = 2,
    End = 3,
}
