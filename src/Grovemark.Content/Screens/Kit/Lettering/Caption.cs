namespace Grovemark.Content.Screens.Kit.Lettering;

/// <summary>One bold, outlined line that can be read on anything: a name, a number, a short note.</summary>
public sealed class Caption : Label
{
    public Caption(string? key = null, float size = 28)
    {
        (FontSize, Color, OutlineColor) = (size, Theme.Text, Theme.Night);
        Bold = true;
        (Outline, Shadow) = (0.085f, 0.05f);
        if (key is not null)
        {
            this.Localized(key);
        }
    }
}
