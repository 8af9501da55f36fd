namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>An upright, raised panel with padding, for one thing of a list or a group of settings.</summary>
public class Card : Plate
{
    internal const float CornerRadius = 20;
    internal const float BevelHeight = 5;

    public Card(Color? color = null)
        : base(color) => (Slant, Radius, Bevel, Padding) = (0, CornerRadius, BevelHeight, Theme.Gap);
}
