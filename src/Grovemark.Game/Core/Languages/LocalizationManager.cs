using System.Globalization;

namespace Grovemark.Game.Core.Languages;

/// <summary>Turns keys into the texts of the player's language, and says when that language changes.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private const string DefaultEntry = "DEFAULT";

    private Dictionary<string, string> _localizedText = [];
    private KorvalenLanguage? _korvalenLanguage;

    public static event Action? LanguageChangedAction;

    private static IReadOnlyList<KorvalenLanguage> Languages => KorvalenConfiguration.GetInstance().Languages;

    public KorvalenLanguage GetCurrentLanguage() => _korvalenLanguage ?? Languages[0];

    public bool HasKey(string key) => _localizedText.ContainsKey(key);

    /// <summary>A missing key is reported, and shown as it stands.</summary>
    public string GetLocalizedValue(string key)
    {
        if (_localizedText.TryGetValue(key, out var text))
        {
            return text;
        }

        AnalyticsManager.TrackError("Can not find local string " + key);
        return key;
    }

    /// <summary>The text of a key, with values in the places of its {0}, {1} and so on.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedValue(key), values);

    /// <summary>Picks from a text that the back end delivers in several languages.</summary>
    public string ExtractLocalization(IReadOnlyDictionary<string, string> text) =>
        text.GetValueOrDefault(GetCurrentLanguage().Code) ?? text.GetValueOrDefault(DefaultEntry)
        ?? text.Values.FirstOrDefault("");

    /// <summary>An unknown code gives the first language, but stays stored in case a later version speaks it.</summary>
    public void SetLanguage(string language)
    {
        if (_korvalenLanguage?.Code == language)
        {
            return;
        }

        _korvalenLanguage = Languages.FirstOrDefault(candidate => candidate.Code == language) ?? Languages[0];
        LocalStorageManager.Instance.SetCurrentLanguageCode(language);
        if (StringTable.Load(_korvalenLanguage) is { } table)
        {
            _localizedText = table;
        }
        else
        {
            AnalyticsManager.TrackError("Cannot find localization file!");
        }

        LanguageChangedAction?.Invoke();
    }

    protected override void OnAwake()
    {
        var storage = LocalStorageManager.Instance;
        SetLanguage(storage.HasCurrentLanguageCode() ? storage.GetCurrentLanguageCode() : GetSystemLanguageCode());
    }

    // A tool that shows screens without starting the game has no platform, and gets English.
    private static string GetSystemLanguageCode() =>
        (PlatformServices.IsInstalled ? PlatformServices.Current.SystemLanguage : null) switch
        {
            "es" => "es-MX",
            "cs" => "cs-CZ",
            "vi" => "vi-VN",
            "de" => "de-DE",
            "ru" => "ru-RU",
            "pt" => "pt-BR",
            "fr" => "fr-FR",
            "pl" => "pl-PL",
            "id" => "id-ID",
            "ko" => "ko-KR",
            "zh" => "zh-CN",
            _ => "en",
        };
}
