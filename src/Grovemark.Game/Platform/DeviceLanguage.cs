using System.Globalization;

namespace Grovemark.Game.Platform;

/// <summary>Finds the language that the user's system is set to.</summary>
public static class DeviceLanguage
{
    // The culture says nothing when the runtime has no globalisation data, so the locale variables come first.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Detect()
    {
        var locale = LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        return (locale ?? CultureInfo.InstalledUICulture.Name).Split('_', '-', '.')[0].ToLowerInvariant();
    }
}
