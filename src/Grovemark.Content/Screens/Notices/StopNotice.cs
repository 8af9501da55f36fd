namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// Says in the window why the game cannot run, in the line that the terminal has too, for a player who started it from a
/// desktop and has no terminal to read. The game itself has not started, so nothing here needs its tables or its texts.
/// </summary>
public static class StopNotice
{
    public const string Title = "Grovemark cannot run";

    private const float Width = 1280;

    /// <param name="closed">Called by the close button, and by Esc.</param>
    public static void Show(string line, Action closed)
    {
        var dialog = new Dialog(width: Width)
        {
            Body = [new Paragraph(size: 32) { Text = line, RichText = false, Width = Width - (2 * Theme.Edge) }],
        };
        dialog.Title.Text = Title;
        dialog.CloseButton.Clicked += closed;
        SceneLoader.Add(new Canvas { Name = "StopNotice", Children = [dialog] });
    }
}
