namespace Grovemark.Protocol.Wire;

/// <summary>The path and methods of the realtime hub. Connect with the login's ticket as the access token.</summary>
public static class RealtimeMethods
{
    public const string Path = "/realtime";

    /// <summary>To the server: (channel). Call it again after a reconnection.</summary>
    public const string Subscribe = "Subscribe";

    /// <summary>To the server: (channel, <see cref="RealtimeMessage"/>).</summary>
    public const string Publish = "Publish";

    /// <summary>To the game: (<see cref="RealtimeMessage"/>).</summary>
    public const string Message = "Message";

    /// <summary>To the game: (array of the keys that the operator has changed).</summary>
    public const string RemoteValuesUpdated = "RemoteValuesUpdated";
}
