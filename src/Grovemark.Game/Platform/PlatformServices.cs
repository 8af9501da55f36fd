namespace Grovemark.Game.Platform;

/// <summary>
/// Every service outside the game, in one object. The program or the playtest builds it and hands it to the game's start;
/// the managers reach it through <see cref="Current"/>.
/// </summary>
public sealed partial class PlatformServices
{
    private static PlatformServices? _current;

    public static PlatformServices Current =>
        _current ?? throw new InvalidOperationException("No platform services are installed: start the game first.");

    public static bool IsInstalled => _current is not null;

    public required IEventAnalytics EventAnalytics { get; init; }
    public required IGameAnalytics GameAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteValuesSource RemoteValues { get; init; }
    public required ICredentialStore Credentials { get; init; }
    public IHaptics Haptics { get; init; } = new NoHaptics();

    /// <summary>
    /// The file in which the game's own server keeps the player's progress; null when the game plays on another's server.
    /// </summary>
    public string? SaveFile { get; init; }

    /// <summary>Whether the save held any account when the game started.</summary>
    public bool SaveHoldsAccounts { get; init; }

    /// <summary>
    /// The server that the player chose to play on, named to them where it never answers; null when the game plays on
    /// its own.
    /// </summary>
    public Uri? ChosenServer { get; init; }

    /// <summary>The two-letter code of the device's language; see <see cref="DeviceLanguage"/>.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>
    /// Makes the names of sessions and the ids of bots. They never come from the shared generator, which peers seed alike.
    /// </summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    public void Install()
    {
        if (IsInstalled)
        {
            throw new InvalidOperationException("The platform services are already installed.");
        }

        _current = this;
    }
}
