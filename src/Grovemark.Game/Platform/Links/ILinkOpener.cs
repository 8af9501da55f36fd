namespace Grovemark.Game.Platform.Links;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an <c>https:</c> or <c>mailto:</c> link and refuses any other.</summary>
    void Open(string link);
}
