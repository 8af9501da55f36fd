namespace Grovemark.Game.Core.Widgets;

/// <summary>Gives a label a colour of the theme.</summary>
public sealed class KorvalenTextColorController : SideColorController
{
    /// <summary>For a screen that shows a character of either side, and so calls <see cref="SetSide"/> itself.</summary>
    public bool Manual { get; init; }

    public override void Refresh()
    {
        if (!Manual)
        {
            SetSide(IsMonsterSide);
        }
    }

    public void SetSide(bool monster) => Widget.Color = ColorFor(monster);

    public void SetColor(KorvalenColor color)
    {
        Color = color;
        Refresh();
    }
}
