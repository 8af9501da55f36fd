namespace Grovemark.Protocol.Wire;

/// <summary>A cause of a failure that the server names beside its code, so that the game can tell it from the others.</summary>
public enum ServiceErrorReason
{
    /// <summary>The disk that holds the server's database is full: the call can be carried out once it has space.</summary>
    DiskFull = 1,
}
