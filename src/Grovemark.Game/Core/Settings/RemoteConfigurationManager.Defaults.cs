namespace Grovemark.Game.Core.Settings;

public sealed partial class RemoteConfigurationManager
{
    /// <summary>Every key that the game reads, with the value that holds until the operators publish another.</summary>
    public static IReadOnlyDictionary<string, object> Defaults => RemoteValueDefaults.All;
}
