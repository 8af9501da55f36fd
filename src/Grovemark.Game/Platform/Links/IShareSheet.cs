namespace Grovemark.Game.Platform.Links;

/// <summary>Hands a text to the player to pass on to somebody else.</summary>
public interface IShareSheet
{
    void Share(string subject, string text);
}
