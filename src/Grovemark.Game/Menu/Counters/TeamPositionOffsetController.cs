namespace Grovemark.Game.Menu.Counters;

/// <summary>Gives a widget one offset for each side.</summary>
public sealed class TeamPositionOffsetController : TeamFlipController<Widget>
{
    public required Vector2 HunterOffset { get; init; }

    public required Vector2 MonsterOffset { get; init; }

    protected override void Apply(bool monster) => Widget.Offset = monster ? MonsterOffset : HunterOffset;
}
