namespace Grovemark.Content.Screens.Kit.Lettering;

/// <summary>Bold italic capitals with a dark outline. Give it a text key, or none and set the text from code.</summary>
public sealed class Heading : Label
{
    public Heading(string? key = null, float size = 48)
    {
        (FontSize, Color, OutlineColor) = (size, Theme.Text, Theme.Night);
        Bold = Italic = Capitals = true;
        (Outline, Shadow) = (0.085f, 0.07f);
        if (key is not null)
        {
            this.Localized(key);
        }
    }
}
