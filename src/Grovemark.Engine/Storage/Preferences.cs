using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grovemark.Engine.Storage;

/// <summary>
/// Small values kept between runs. A change reaches the disk by the end of its frame. Until a file is opened they live
/// in memory only. The values that belong to an account may be kept in a file of their own, apart from the others, so
/// that a damaged file of settings cannot cost the account.
/// </summary>
public static partial class Preferences
{
    private static readonly List<string> SetAsideList = [];

    private static Store _shared = new(null, []);
    private static Store _account = _shared;
    private static IReadOnlySet<string> _accountKeys = new HashSet<string>();

    /// <summary>Where the damaged files that the last open found were moved to, so that the player can be told.</summary>
    public static IReadOnlyList<string> SetAside => SetAsideList;

    /// <summary>Reads the one file that keeps every value, if there is one.</summary>
    public static void Open(string path) => Open(path, path, new HashSet<string>());

    /// <summary>
    /// Reads the file of settings and the account's file, if there are. The account's keys are read from and written to
    /// the account's file alone.
    /// </summary>
    /// <param name="formerPath">
    /// The file that held both before the two were kept apart: the file of settings itself, or another one. Its account
    /// values move to the account's file, and the values of another one fill what the settings lack. Each is left as it
    /// was until what it gives is safe in the new files; another one is then deleted.
    /// </param>
    public static void Open(string path, string accountPath, IReadOnlySet<string> accountKeys, string? formerPath = null)
    {
        SetAsideList.Clear();
        _accountKeys = accountKeys;
        _shared = Store.Read(path);
        _account = accountPath == path ? _shared : Store.Read(accountPath);
        if (_account == _shared)
        {
            return;
        }

        if (formerPath is null || formerPath == path)
        {
            MoveAccountValues();
        }
        else if (File.Exists(formerPath))
        {
            TakeFormerValues(formerPath);
        }
    }

    public static bool Has(string key) => StoreOf(key).Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => StoreOf(key).Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        var store = StoreOf(key);
        store.HasChanged |= store.Values.GetValueOrDefault(key) != value;
        store.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        var store = StoreOf(key);
        store.HasChanged |= store.Values.Remove(key);
    }

    /// <summary>
    /// Deletes every value of the settings and of this account. Another account's values, left in the settings file by a
    /// game that kept them there, stay for that account.
    /// </summary>
    public static void DeleteAll()
    {
        foreach (var store in new[] { _shared, _account })
        {
            var doomed = store.Values.Keys.Where(key => store == _account || !IsAccountKey(key)).ToList();
            store.HasChanged |= doomed.Count > 0;
            doomed.ForEach(key => store.Values.Remove(key));
        }
    }

    /// <summary>
    /// Writes the changes now, for a value that must be on disk before anything else happens. A write that fails is tried
    /// again at the next save, since the file may only be held for a moment by another program.
    /// </summary>
    public static void Save()
    {
        _account.Save();
        if (_shared != _account)
        {
            _shared.Save();
        }
    }

    private static bool IsAccountKey(string key) => _accountKeys.Contains(key);

    private static Store StoreOf(string key) => IsAccountKey(key) ? _account : _shared;

    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(StoreOf(key).Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Leaves the settings file as it was until the account's values are safe in their own file.</summary>
    private static void MoveAccountValues()
    {
        var moving = _shared.Values.Where(value => IsAccountKey(value.Key)).ToList();
        if (moving.Count == 0)
        {
            return;
        }

        foreach (var (key, value) in moving)
        {
            _account.HasChanged |= _account.Values.TryAdd(key, value);
        }

        _account.Save();
        if (!_account.HasChanged)
        {
            moving.ForEach(value => _shared.Values.Remove(value.Key));
            _shared.HasChanged = true;
            _shared.Save();
        }
    }

    private static void TakeFormerValues(string formerPath)
    {
        foreach (var (key, value) in Store.Read(formerPath).Values)
        {
            var store = StoreOf(key);
            store.HasChanged |= store.Values.TryAdd(key, value);
        }

        Save();
        if (!_account.HasChanged && !_shared.HasChanged && File.Exists(formerPath))
        {
            File.Delete(formerPath);
        }
    }

    private sealed class Store(string? path, Dictionary<string, string> values)
    {
        private bool _isFailing;

        public Dictionary<string, string> Values { get; } = values;

        public bool HasChanged { get; set; }

        /// <summary>A damaged file is set aside rather than overwritten, since it may hold the only key to an account.</summary>
        public static Store Read(string path)
        {
            if (!File.Exists(path))
            {
                return new Store(path, []);
            }

            try
            {
                return new Store(
                    path,
                    JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString)
                        ?? throw new JsonException());
            }
            catch (JsonException)
            {
                var aside = $"{path}.corrupt-{Guid.NewGuid():N}";
                File.Move(path, aside);
                Log.Warning($"The preferences could not be read and were moved to {aside}");
                SetAsideList.Add(aside);
                return new Store(path, []);
            }
        }

        public void Save()
        {
            if (!HasChanged || path is null)
            {
                return;
            }

            try
            {
                PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringString));
                (HasChanged, _isFailing) = (false, false);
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
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
