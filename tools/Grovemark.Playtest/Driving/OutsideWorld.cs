namespace Grovemark.Playtest.Driving;

/// <summary>Notes the links that a driven game opens and the texts that it shares, so that none leaves the process.</summary>
public sealed class OutsideWorld : ILinkOpener, IShareSheet
{
    public List<string> OpenedLinks { get; } = [];

    public List<(string Subject, string Text)> Shared { get; } = [];

    public void Open(string link) => OpenedLinks.Add(link);

    public void Share(string subject, string text) => Shared.Add((subject, text));
}
