/*
 * Takes its rank from the text of Number alone: whoever writes the label also sets the metal,
 * because Animate reads it back.
 */
namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>A rank's number on an emblem, whose metal gets finer every few ranks.</summary>
public sealed class RankEmblem : Image
{
    private const int RanksPerMetal = 3;

    private static readonly Sprite[] Metals =
    [
        Icons.Rank.Bronze, Icons.Rank.Silver, Icons.Rank.Gold, Icons.Rank.Platinum,
        Icons.Rank.Diamond, Icons.Rank.Master, Icons.Rank.Legend,
    ];

    public RankEmblem(float size)
        : base(Metals[0], size) => Number = AddChild(new Heading(size: size * 0.44f));

    public Label Number { get; }

    protected override void Animate(float deltaTime)
    {
        if (int.TryParse(Number.Text, out var rank))
        {
            // Ranks 1 to 3 give index 0 and 4 to 6 give 1; from 19 on the clamp holds the last
            // metal.
            Sprite = Metals[Math.Clamp((rank - 1) / RanksPerMetal, 0, Metals.Length - 1)];
        }
    }
}
