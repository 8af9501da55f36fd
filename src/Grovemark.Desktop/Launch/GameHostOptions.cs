using Microsoft.Extensions.DependencyInjection;
using Grovemark.Desktop.Services;

namespace Grovemark.Desktop.Launch;

/// <summary>Where a game keeps its files, which server it plays on, and what reaches outside its process.</summary>
public sealed record GameHostOptions(string DataFolder)
{
    /// <summary>Without one, the game starts a server of its own.</summary>
    public Uri? Server { get; init; }

    public ILinkOpener Links { get; init; } = new SystemLinkOpener();

    public IShareSheet ShareSheet { get; init; } = new ClipboardShareSheet();

    public IGoogleSignIn? GoogleSignIn { get; init; }

    public IAppleSignIn? AppleSignIn { get; init; }

    /// <summary>Takes the place of our own advert cards.</summary>
    public IAdService? Ads { get; init; }

    /// <inheritdoc cref="BackendRelayConnector.OpenLink"/>
    public Func<IDatagramLink>? OpenRelayLink { get; init; }

    /// <inheritdoc cref="BackendRelayConnector.WrapLink"/>
    public Func<IDatagramLink, IDatagramLink>? WrapRelayLink { get; init; }

    /// <inheritdoc cref="PlatformServices.NewId"/>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    public string SystemLanguage { get; init; } = DeviceLanguage.Detect();

    /// <summary>For the game's own server: remote values that take the place of the content's.</summary>
    public IReadOnlyDictionary<string, string>? RemoteValues { get; init; }

    /// <summary>For the game's own server: adds or replaces its services.</summary>
    public Action<IServiceCollection>? ConfigureServer { get; init; }
}
