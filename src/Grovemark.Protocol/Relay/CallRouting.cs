namespace Grovemark.Protocol.Relay;

/// <summary>What the relay needs to know to deliver a remote call.</summary>
[Flags]
public enum CallRouting : byte
{
    Everyone = 0,
    FromHolderOnly = 1,
    ToHolderOnly = 2,

    /// <summary>The sender took itself for the holder and ran the call; it is delivered only if it was mistaken.</summary>
    RanOnSender = 4,
}
