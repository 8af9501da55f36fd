namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>Takes the room that is left in a row or column, and so pushes its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Flex = 1;
}
