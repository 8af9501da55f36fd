/*
 * Sets up wrapping text in a colour 60% of the way from muted to full; without a key, the caller
 * sets the text.
 */
namespace Grovemark.Content.Screens.Kit.Lettering;

/// <summary>Running text on a panel, which wraps.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string? key = null, float size = 28)
    {
        (FontSize, Color, Wrap) = (size, Color.Lerp(Theme.Muted, Theme.Text, 0.6f), true);
        if (key is not null)
        {
            this.Localized(key);
        }
    }
}
