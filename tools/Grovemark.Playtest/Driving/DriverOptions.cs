using Grovemark.Desktop.Launch;
using Grovemark.Server.Accounts;

namespace Grovemark.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> sets up its game. The defaults are a first start on an empty machine.</summary>
public sealed record DriverOptions
{
    /// <summary>A folder that outlives the run. Without one, a temporary folder is made and removed again.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A server in another process. Without one the game starts its own, on the stepped clock.</summary>
    public Uri? Server { get; init; }

    /// <summary>The guest id that this device has already stored, so that it logs in silently.</summary>
    public string? GuestId { get; init; }

    /// <summary>A head start for the account on the game's own server. The device then logs in silently.</summary>
    public AccountSeed? Account { get; init; }

    /// <summary>For the game's own server: remote values that take the place of the content's.</summary>
    public IReadOnlyDictionary<string, string>? RemoteValues { get; init; }

    /// <summary>
    /// Each frame is as long as it really took, as in the desktop program. Games that meet over sockets need this.
    /// </summary>
    public bool RealTime { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Opens the real window, and keeps its pictures in this folder.</summary>
    public DirectoryInfo? Shots { get; init; }

    /// <summary>In pixels, with or without a window.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>The device's language, as two letters.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where the stepped clock starts. By default a fixed moment, or the present on another process's server.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Changes anything else about the game's surroundings.</summary>
    public Func<GameHostOptions, GameHostOptions> Host { get; init; } = options => options;
}
