using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grovemark.Engine.Storage;

/// <summary>
/// Small values kept between runs. A change reaches the disk by the end of its frame. Until a file is opened they live
/// in memory only. The values that belong to an account may be kept in a file of their own, apart from the others, so
/// that a damaged file of settings cannot cost the account; that file keeps a copy of itself, so that one damaged or
/// lost file cannot either.
/// </summary>
public static partial class Preferences
{
    private const string CopyEnding = ".bak";

    private static readonly List<string> SetAsideList = [];
    private static readonly List<string> AccountSetAsideList = [];

    private static Store _shared = new(null, []);
    private static Store _account = _shared;
    private static IReadOnlySet<string> _accountKeys = new HashSet<string>();

    /// <summary>
    /// Where the damaged files of settings that the last open found were moved to, so that the player can be told.
    /// </summary>
    public static IReadOnlyList<string> SetAside => SetAsideList;

    /// <summary>Where the last open moved the account's damaged file, and its copy if that was damaged too.</summary>
    public static IReadOnlyList<string> AccountSetAside => AccountSetAsideList;

    /// <summary>
    /// Raised with the file when a save of it fails, once until one succeeds: its changes are kept in memory, and tried
    /// again at each save, but the player is to know that they may not outlast the run.
    /// </summary>
    public static event Action<string>? SaveFailed;

    /// <summary>
    /// Whether the last open found the account's file damaged or missing and took its values from the last good copy.
    /// </summary>
    public static bool IsAccountRestored { get; private set; }

    /// <summary>Whether the last open found neither the account's file nor its copy, as at a first start.</summary>
    public static bool WasAccountAbsent { get; private set; }

    /// <summary>The account's file, where the account's values are kept in a file of their own.</summary>
    public static string? AccountFile { get; private set; }

    /// <summary>
    /// Where the last open moved the copy of the account's file, as the file named another account: the copy, which every
    /// write leaves, names the account that was played here last.
    /// </summary>
    public static string? OtherAccountKept { get; private set; }

    /// <summary>
    /// The copy of the account's file that each write of it leaves beside it, read in its place when it is damaged: what
    /// names the account must outlive one damaged file.
    /// </summary>
    public static string CopyOf(string accountPath) => accountPath + CopyEnding;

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
    /// <param name="accountIdKey">
    /// The account key whose value names the account. An account's file that lacks it while its copy holds it is taken
    /// from the copy, and a copy that names another account is moved aside rather than overwritten.
    /// </param>
    public static void Open(
        string path, string accountPath, IReadOnlySet<string> accountKeys, string? formerPath = null, string? accountIdKey = null)
    {
        SetAsideList.Clear();
        AccountSetAsideList.Clear();
        (IsAccountRestored, WasAccountAbsent, OtherAccountKept) = (false, false, null);
        AccountFile = accountPath == path ? null : accountPath;
        _accountKeys = accountKeys;
        _shared = Store.Read(path);
        _account = accountPath == path ? _shared : Store.ReadAccount(accountPath, accountIdKey);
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

    private sealed class Store(string? path, Dictionary<string, string> values, string? copyPath = null, string? idKey = null)
    {
        private bool _isFailing;

        public Dictionary<string, string> Values { get; } = values;

        public bool HasChanged { get; set; }

        /// <summary>The account that the copy on disk names, if it names one.</summary>
        private string? CopyId { get; set; }

        /// <summary>A damaged file is set aside rather than overwritten, since it may hold the only key to an account.</summary>
        public static Store Read(string path)
        {
            if (!File.Exists(path))
            {
                return new Store(path, []);
            }

            if (Parse(File.ReadAllBytes(path)) is { } values)
            {
                return new Store(path, values);
            }

            var aside = MoveAside(path);
            Log.Warning($"The preferences could not be read and were moved to {aside}");
            SetAsideList.Add(aside);
            return new Store(path, []);
        }

        /// <summary>
        /// Reads the account's file, or its last good copy when the file is damaged, missing or names no account while the
        /// copy names one. A folder that has no copy yet, or a damaged one, is given one at once.
        /// </summary>
        public static Store ReadAccount(string path, string? idKey)
        {
            var copyPath = CopyOf(path);
            var copyContents = File.Exists(copyPath) ? File.ReadAllBytes(copyPath) : null;
            var copy = copyContents is null ? null : Parse(copyContents);
            var copyId = IdOf(copy, idKey);
            var isMissing = !File.Exists(path);
            if (isMissing && copyContents is null)
            {
                WasAccountAbsent = true;
                return new Store(path, [], copyPath, idKey);
            }

            var fault = $"was missing at {path}";
            if (!isMissing)
            {
                var contents = File.ReadAllBytes(path);
                var values = Parse(contents);
                fault = values is null ? "could not be read" : "named no account while its copy did,";
                if (values is not null && (copyId is null || IdOf(values, idKey) is not null))
                {
                    var store = new Store(path, values, copyPath, idKey)
                    {
                        CopyId = copyId,
                        HasChanged = copyContents is null || !copyContents.AsSpan().SequenceEqual(contents),
                    };
                    store.Save();
                    return store;
                }

                AccountSetAsideList.Add(MoveAside(path));
                fault += $" and was moved to {AccountSetAsideList[0]}";
            }

            if (copy is null && copyContents is not null)
            {
                AccountSetAsideList.Add(MoveAside(copyPath));
            }

            IsAccountRestored = copy is not null;
            Log.Warning(
                $"The account's saved state {fault}; "
                + (IsAccountRestored
                    ? $"it was taken from its last good copy, {copyPath}"
                    : $"it had no good copy at {copyPath}, so the game starts without the account"));

            // Written back at once, so that the account's file is whole again before anything else happens.
            var taken = new Store(path, copy ?? [], copyPath, idKey) { CopyId = copyId, HasChanged = IsAccountRestored };
            taken.Save();
            return taken;
        }

        public void Save()
        {
            if (!HasChanged || path is null)
            {
                return;
            }

            try
            {
                var id = IdOf(Values, idKey);
                if (copyPath is not null && CopyId is not null && id is not null && id != CopyId && File.Exists(copyPath))
                {
                    KeepAnotherAccount(copyPath);
                }

                var contents = JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringString);
                PrivateFile.Write(path, contents);
                if (copyPath is not null)
                {
                    PrivateFile.Write(copyPath, contents);
                    CopyId = id;
                }

                (HasChanged, _isFailing) = (false, false);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Once a streak, as it is retried in every frame. What failed is in its message; its trace tells nothing more.
                if (!_isFailing)
                {
                    _isFailing = true;
                    Log.Error($"The preferences could not be saved to {path}: {exception.Message}");
                    SaveFailed?.Invoke(path);
                }
            }
        }

        private static Dictionary<string, string>? Parse(byte[] contents)
        {
            try
            {
                return JsonSerializer.Deserialize(contents, Json.Default.DictionaryStringString);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private static string? IdOf(Dictionary<string, string>? values, string? idKey) =>
            idKey is not null && values?.GetValueOrDefault(idKey) is { Length: > 0 } id ? id : null;

        /// <summary>The copy may be the last that names the account it holds, however the files came to disagree.</summary>
        private static void KeepAnotherAccount(string copyPath)
        {
            var kept = $"{copyPath}.other-{Guid.NewGuid():N}";
            File.Move(copyPath, kept);
            OtherAccountKept = kept;
            Log.Warning($"The copy of the account's saved state named another account, so it was moved to {kept}");
        }

        private static string MoveAside(string path)
        {
            var aside = $"{path}.corrupt-{Guid.NewGuid():N}";
            File.Move(path, aside);
            return aside;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
