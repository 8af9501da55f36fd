using System.ComponentModel.DataAnnotations;

namespace Grovemark.Server.Relay;

/// <summary>What the relay lets its peers use. A real match stays far below each of these.</summary>
/// <remarks>
/// The server does not start with a limit below its least: its <see cref="RangeAttribute.Minimum"/>, or 1 where it names
/// none. Those leave room for what a match needs: with every limit at its least, matches of bots in each ranked mode and a
/// match of four players played through without a drop. The counts of the busiest are given below.
/// </remarks>
public sealed record RelayLimits
{
    [Setting("N", "matches at once")]
    [Range(1, int.MaxValue)]
    public int Sessions { get; init; } = 1000;

    [Setting("N", "players at once")]
    [Range(1, int.MaxValue)]
    public int Connections { get; init; } = 4000;

    /// <summary>
    /// Connections from one IP address, so that free guest accounts on one machine cannot fill the relay. Every loopback
    /// address counts as one, and an IPv6 address by its /64 network.
    /// </summary>
    [Setting("N", "connections from one IP address, every loopback address as one, or IPv6 /64 network")]
    [Range(1, int.MaxValue)]
    public int ConnectionsPerAddress { get; init; } = 16;

    /// <summary>
    /// New connections that one address of <see cref="ConnectionsPerAddress"/> may open in a minute, and as many at once,
    /// so that a script that greets the relay again and again costs it no more than a few games do. A game opens one for
    /// each match, and one more when its connection drops.
    /// </summary>
    [Setting("N", "new connections that one such address may open in a minute")]
    [Range(1, int.MaxValue)]
    public int ConnectionsPerAddressPerMinute { get; init; } = 120;

    [Setting("N", "matches that one such address may hold")]
    [Range(1, int.MaxValue)]
    public int SessionsPerAddress { get; init; } = 40;

    /// <summary>
    /// Connections that one account may hold at once, the token naming it: a game holds one, and one more while it rejoins
    /// a match before the relay has seen its old connection drop. The relay never keeps more than 2 for an account, as a
    /// new one takes the place of the account's last that waits to join, and a seat the place of its last seat.
    /// </summary>
    [Setting("N", "connections that one account may hold")]
    [Range(1, int.MaxValue)]
    public int ConnectionsPerAccount { get; init; } = 2;

    /// <summary>
    /// New connections that one account may open in a minute, and as many at once, counted before its address's, so that
    /// a script of one account or a few cannot spend the allowance of an address that honest players share. An account
    /// may have 10 games open, each opening one for each match and one more when its connection drops.
    /// </summary>
    [Setting("N", "new connections that one account may open in a minute")]
    [Range(1, int.MaxValue)]
    public int ConnectionsPerAccountPerMinute { get; init; } = 20;

    /// <summary>Sessions that one account may leave behind empty; one more ends the one left empty longest.</summary>
    [Range(0, int.MaxValue)]
    [Setting("N", "matches that one account may leave empty")]
    public int EmptySessionsPerAccount { get; init; } = 4;

    /// <summary>A match of bots spawns up to 41 from the peer that runs the bots.</summary>
    [Range(64, int.MaxValue)]
    [Setting("N", "objects that one peer may make")]
    public int ObjectsPerPeer { get; init; } = 512;

    /// <summary>A match of bots holds up to 43 at once, the scene's own included.</summary>
    [Range(64, int.MaxValue)]
    [Setting("N", "objects that one match may hold")]
    public int ObjectsPerSession { get; init; } = 2048;

    /// <summary>A match of bots holds up to 405; one object alone may hold <see cref="RelayRules.MaxWordsPerObject"/>.</summary>
    [Range(512, int.MaxValue)]
    [Setting("N", "words of state that these hold together")]
    public int WordsPerSession { get; init; } = 65_536;

    /// <summary>Bytes of calls that may wait for the holders of a session's objects; at least the longest message.</summary>
    [Range(RelayRules.MaxPeerMessageBytes, int.MaxValue)]
    [Setting("N", "bytes of calls that may wait in one match")]
    public int WaitingCallBytesPerSession { get; init; } = 65_536;

    /// <summary>A peer of a busy match is charged up to about 5,000 bytes a second.</summary>
    [Range(8192, int.MaxValue)]
    [Setting("N", "what one peer may send, on average")]
    public int BytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>Several of the largest datagrams, <see cref="RelayRules.MaxDatagramBytes"/> each.</summary>
    [Range(8192, int.MaxValue)]
    [Setting("N", "what one peer may send at once")]
    public int BurstBytes { get; init; } = 256 * 1024;

    /// <summary>What even the smallest datagram is charged, so that the byte limit also bounds their number.</summary>
    [Range(0, int.MaxValue)]
    [Setting("N", "what even the smallest datagram counts for")]
    public int LeastBytesPerDatagram { get; init; } = 128;
}
