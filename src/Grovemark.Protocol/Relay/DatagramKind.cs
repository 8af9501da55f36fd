namespace Grovemark.Protocol.Relay;

/// <summary>The first byte of every datagram. Nothing but the handshake is accepted without the connection's key.</summary>
public enum DatagramKind : byte
{
    /// <summary>To the relay: version, token. Repeated until answered.</summary>
    Hello = 0xA1,

    /// <summary>To the peer: a random key. Echoing it proves that the peer really receives at its address.</summary>
    Welcome,

    /// <summary>Either way: key, then a packet of the <see cref="RelayChannel"/>.</summary>
    Data,

    /// <summary>To the peer: key (0 in answer to a hello), <see cref="CloseReason"/>.</summary>
    Closed,
}
