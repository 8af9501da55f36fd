namespace Grovemark.Game.Platform;

public sealed partial class PlatformServices
{
    public required IBackendService Backend { get; init; }

    public required IRealtimeService Realtime { get; init; }

    public required IAdService Ads { get; init; }

    public required INotificationService Notifications { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    /// <summary>Null where the platform has no such sign-in; its buttons are then hidden.</summary>
    public IGoogleSignIn? GoogleSignIn { get; init; }

    /// <inheritdoc cref="GoogleSignIn"/>
    public IAppleSignIn? AppleSignIn { get; init; }
}
