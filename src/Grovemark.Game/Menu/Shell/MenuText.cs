namespace Grovemark.Game.Menu.Shell;

/// <summary>The short way to a text, for screens that put many together.</summary>
public static class MenuText
{
    public static string Localized(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    public static string Localized(string key, params ReadOnlySpan<object?> values) =>
        LocalizationManager.Instance.Format(key, values);

    public static string OnOff(bool on) => Localized(on ? "On" : "Off");
}
