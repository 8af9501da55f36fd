namespace Grovemark.Game.Menu.Startup;

/// <summary>What the <see cref="StartupSequence"/> shows while it runs.</summary>
public interface IStartupView
{
    /// <summary>Moves the loading bar towards a share from 0 to 1. The status is a text key.</summary>
    void SetProgress(float progress, string statusKey);

    /// <summary>
    /// Swaps the loading bar for the login choices, or back. The sequence waits until one of them has succeeded.
    /// </summary>
    void ShowLoginPanel(bool shown);

    /// <summary>Builds the current character's model ahead of its first showing.</summary>
    void PreloadCurrentCharacter();

    /// <summary>The sequence has ended, and may be run again.</summary>
    void ShowErrorNetwork();

    /// <summary>The sequence has ended for good: the back end needs a newer game.</summary>
    void ShowUpdatePanel();
}
