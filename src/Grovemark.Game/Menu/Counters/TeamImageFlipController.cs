namespace Grovemark.Game.Menu.Counters;

/// <summary>Gives an image one sprite for each side.</summary>
public sealed class TeamImageFlipController : TeamFlipController<Image>
{
    public required Sprite HunterSprite { get; init; }

    public required Sprite MonsterSprite { get; init; }

    protected override void Apply(bool monster) => Widget.Sprite = monster ? MonsterSprite : HunterSprite;
}
