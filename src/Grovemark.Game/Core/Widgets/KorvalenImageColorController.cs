namespace Grovemark.Game.Core.Widgets;

/// <summary>Gives an image or a panel a colour of the theme.</summary>
public sealed class KorvalenImageColorController : SideColorController
{
    public float Alpha { get; init; } = 1;

    public override void Refresh()
    {
        var color = ColorFor(IsMonsterSide);
        Widget.Color = Alpha < 1 ? color.WithAlpha(Alpha) : color;
    }
}
