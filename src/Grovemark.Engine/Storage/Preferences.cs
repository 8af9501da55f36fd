using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grovemark.Engine.Storage;

/// <summary>
/// Small values kept between runs. A change reaches the disk by the end of its frame. Until a file is opened they live
/// in memory only.
/// </summary>
public static partial class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static string? _path;
    private static bool _hasChanged;
    private static bool _isFailing;

    /// <summary>
    /// Reads the file, if there is one. A corrupt file is set aside, since it may hold the only key to an account.
    /// </summary>
    public static void Open(string path)
    {
        (_path, _isFailing) = (path, false);
        _values = [];
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            _values = JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = $"{path}.corrupt-{Guid.NewGuid():N}";
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read and were moved to {aside}");
        }
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        _hasChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _hasChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _hasChanged = true;
    }

    /// <summary>
    /// Writes the changes now, for a value that must be on disk before anything else happens. A write that fails is tried
    /// again at the next save, since the file may only be held for a moment by another program.
    /// </summary>
    public static void Save()
    {
        if (!_hasChanged || _path is null)
        {
            return;
        }

        try
        {
            PrivateFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Json.Default.DictionaryStringString));
            (_hasChanged, _isFailing) = (false, false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Once a streak, as it is retried in every frame.
            if (!_isFailing)
            {
                _isFailing = true;
                Log.Error("The preferences could not be saved", exception);
            }
        }
    }

    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
