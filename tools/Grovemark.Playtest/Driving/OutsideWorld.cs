namespace Grovemark.Playtest.Driving;

/// <summary>Notes the links that a driven game opens and the texts that it shares, so that none leaves the process.</summary>
public sealed class OutsideWorld : ILinkOpener, IShareSheet
{
    /// <summary>The remote values of a server that has a community.</summary>
    public static IReadOnlyDictionary<string, string> Community { get; } = new Dictionary<string, string>
    {
        ["discordLink"] = "https://community.example/chat",
        ["instaLink"] = "https://community.example/pictures",
        ["fbLink"] = "https://community.example/news",
    };

    public List<string> OpenedLinks { get; } = [];

    public List<(string Subject, string Text)> Shared { get; } = [];

    public void Open(string link) => OpenedLinks.Add(link);

    public void Share(string subject, string text) => Shared.Add((subject, text));
}
