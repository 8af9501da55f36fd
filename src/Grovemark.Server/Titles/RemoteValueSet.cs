using System.Globalization;
using System.Text.RegularExpressions;

namespace Grovemark.Server.Titles;

/// <summary>The remote values that differ from the game's built-in defaults: the content's, then the operator's.</summary>
internal sealed class RemoteValueSet
{
    private const string EvolutionStepPriceKey = "evoStepPrice";
    private const string MissionTokensKey = "missTokenReward";
    private const string FriendsSkullsKey = "frndsNdSkls";
    private const string ChatLinkKey = "discordLink";
    private const string PicturesLinkKey = "instaLink";
    private const string NewsLinkKey = "fbLink";

    private readonly ServerSettings _settings;

    public RemoteValueSet(string file, ServerSettings settings)
    {
        File = file;
        HostFile = settings.Embedded ? null : settings.RemoteValuesFile;
        _settings = settings;
        Current = Read();
    }

    /// <summary>The content's values, which a build replaces.</summary>
    public string File { get; }

    /// <summary>The host's own values on top of those, which no build writes; a missing file holds none.</summary>
    public string? HostFile { get; }

    /// <summary>The files that <see cref="Reload"/> reads.</summary>
    public IEnumerable<string> Files => HostFile is null ? [File] : [File, HostFile];

    /// <summary>Replaced as a whole and never changed, so any thread may read it.</summary>
    public IReadOnlyDictionary<string, string> Current { get; private set; }

    public int EvolutionStepPrice => PriceOf(EvolutionStepPriceKey, EconomyRules.DefaultEvolutionStepPrice);

    public int MissionTokensForReward => PriceOf(MissionTokensKey, EconomyRules.DefaultMissionTokensForReward);

    public int FriendsSkullsNeeded => PriceOf(FriendsSkullsKey, EconomyRules.DefaultFriendsSkullsNeeded);

    /// <summary>The address of community channel 1, 2 or 3; empty while the host has set none, and the game shows no button.</summary>
    public string GetCommunityLink(int channel) => channel switch
    {
        1 => Current.GetValueOrDefault(ChatLinkKey, ""),
        2 => Current.GetValueOrDefault(PicturesLinkKey, ""),
        3 => Current.GetValueOrDefault(NewsLinkKey, ""),
        _ => "",
    };

    /// <summary>Reads the file again, and answers the keys that have changed.</summary>
    public string[] Reload()
    {
        var before = Current;
        Current = Read();
        return [.. before.Keys.Union(Current.Keys).Where(key => before.GetValueOrDefault(key) != Current.GetValueOrDefault(key))];
    }

    private int PriceOf(string key, int builtIn) =>
        int.TryParse(Current.GetValueOrDefault(key), NumberStyles.None, CultureInfo.InvariantCulture, out int price)
            ? price
            : builtIn;

    private Dictionary<string, string> Read()
    {
        string yaml = TableReader.Text(File);
        var table = TableReader.Parse<RemoteValuesTable>(yaml, File);
        var values = Checked(table.Values, yaml, File);
        Checked(table.Embedded, yaml, File);
        var overrides = (_settings.Embedded ? table.Embedded : []).Concat(ReadHostFile()).Concat(_settings.RemoteValues);
        foreach (var (key, value) in overrides)
        {
            values[key] = value;
        }

        return values;
    }

    private Dictionary<string, string> ReadHostFile() =>
        HostFile is not null && System.IO.File.Exists(HostFile) && System.IO.File.ReadAllText(HostFile) is var yaml
            && HoldsValues(yaml)
            ? Checked(TableReader.Parse<Dictionary<string, string>>(yaml, HostFile), yaml, HostFile)
            : [];

    /// <summary>
    /// Fails on a name that the game does not read, or a value that it would not read as its kind, as on any other fault
    /// of the file: a value that the game ignored would be served to every game as if it counted.
    /// </summary>
    private static Dictionary<string, string> Checked(Dictionary<string, string> values, string yaml, string file)
    {
        foreach (var (name, value) in values)
        {
            if (RemoteValueDefaults.RefusalOf(name, value) is { } problem)
            {
                throw new TableException(file, LineOf(yaml, name), $"{name} {problem}");
            }
        }

        return values;
    }

    /// <summary>The first line that gives the name, counted from 1, as the reader counts them.</summary>
    private static int? LineOf(string yaml, string name)
    {
        var key = new Regex($@"^\s*(?<quote>['""]?){Regex.Escape(name)}\k<quote>\s*:");
        int index = Array.FindIndex(yaml.Split('\n'), key.IsMatch);
        return index < 0 ? null : index + 1;
    }

    /// <summary>Whether any line is more than a comment, so that a host may comment out every value.</summary>
    private static bool HoldsValues(string yaml) =>
        yaml.Split('\n').Select(line => line.Trim()).Any(line => line.Length > 0 && !line.StartsWith('#'));

    private sealed record RemoteValuesTable(Dictionary<string, string> Values, Dictionary<string, string> Embedded);
}
