namespace Grovemark.Protocol.Relay;

/// <summary>Bytes from the network were cut short, out of bounds or made no sense.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);
