namespace Grovemark.Game.Menu.Counters;

/// <summary>Gives a graphic one colour for each side.</summary>
public class ColorTeamFlipController : TeamFlipController<Graphic>
{
    public required Color HunterColor { get; init; }

    public required Color MonsterColor { get; init; }

    protected override void Apply(bool monster) => Widget.Color = monster ? MonsterColor : HunterColor;
}
