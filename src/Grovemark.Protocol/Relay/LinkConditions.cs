namespace Grovemark.Protocol.Relay;

/// <summary>How bad a <see cref="LossyLink"/> is. The values may be changed while it is in use.</summary>
public sealed class LinkConditions
{
    /// <summary>Seconds to the relay and back.</summary>
    public double RoundTrip { get; set; }

    /// <summary>Up to this many seconds more or less for each datagram, which also reorders them.</summary>
    public double Jitter { get; set; }

    /// <summary>The share of datagrams lost, in each direction.</summary>
    public double Loss { get; set; }

    /// <summary>The share of datagrams that arrive twice.</summary>
    public double Duplication { get; set; }

    /// <summary>While set, nothing gets through.</summary>
    public bool IsCut { get; set; }

    /// <summary>The worst line that the game is meant to play well on.</summary>
    public static LinkConditions Poor() => new() { RoundTrip = 0.15, Jitter = 0.02, Loss = 0.05, Duplication = 0.02 };
}
