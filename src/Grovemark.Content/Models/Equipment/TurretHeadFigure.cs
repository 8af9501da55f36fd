/*
 * Models the gun of a turret as a head joint with a barrel cluster on it. A shot moves the two
 * separately, the head kicking back while the barrels roll, whereas death tips the head and the
 * barrels follow as its child.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>The gun of Rook's turret, at shooting height above its origin.</summary>
internal sealed class TurretHeadFigure : Figure
{
    private readonly Joint _head;
    private readonly Joint _barrels;

    public TurretHeadFigure()
        : base("Turret head")
    {
        _head = Skeleton.Add(Root, new(0, 1.25f, 0));
        _barrels = Skeleton.Add(_head, _head.Position);
        // Equal to the height of the turret base, so that both sink at the same rate if "sink" is
        // set on them together.
        Height = 1.7f;
        Footprint = 0;
        Muzzle = new(0, 1.25f, 1.1f);
        Lamp = new(0, 1.6f, 0.3f);
    }

    protected internal override void Animate(ModelRig rig)
    {
        rig.Animator.AddEntrance(0.5f, (pose, t) => pose.Grow(Root, Ease.OutBack.Apply(t) - 1));
        rig.Animator.AddAction("attack", 0.18f, Fire);
        AddDeath(rig.Animator, 0.4f, Slump);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = RookFigure.Plain;
        model.On(_head).Around(_head.Position).Box(paint.Main, 0.62f, 0.5f, 0.85f).Sharpen(0.85f, 0.8f).At(0, 0, -0.05f);
        model.Box(Black, 0.08f, 0.03f, 0.5f, 0).Turn(pitch: 3).At(0.1f, 0.23f, -0.08f).Mirror();
        model.Rod(Iron, 8, new(0.28f, 0, -0.15f), new(0.52f, 0, -0.15f), 0.26f, 0.26f, 0.2f).Band(paint.Trim, 1).Mirror();
        model.Lathe(Iron, 6, (0.08f, -0.15f), (0.12f, 0.1f), (0.09f, 0.1f), (0, 0.15f))
            .Band(Torch, 2).Turn(pitch: 90).At(0, 0.33f, 0.18f);
        // The pitch lays the upright lathe along z, so Radial spreads three barrels 120 degrees
        // apart round the firing line.
        model.On(_barrels)
            .Around(_head.Position, pitch: 90).Lathe(Steel, 5, (0.055f, 0.3f), (0.055f, 1.1f)).At(0.09f, 0, 0).Radial(3);
        model.Lathe(Black, 6, (0.18f, 0.35f), (0.18f, 0.45f)).Row(2, 0, 0.55f, 0);
    }

    private void Fire(Pose pose, float t)
    {
        pose.Move(_head, z: -0.1f * (1 - t));
        // Starts at -120 degrees and rolls to 0, advancing the cluster by one barrel. With three
        // equal barrels the jump at the start of a shot can't be seen.
        pose.Turn(_barrels, roll: 120 * (t - 1));
    }

    private void Slump(Pose pose, float t)
    {
        var fall = Ease.InCubic.Apply(t);
        // The head drops from 1.25 to 0.6 as it topples, faster towards the end.
        pose.Move(_head, 0.2f * fall, -0.65f * fall);
        pose.Turn(_head, pitch: 26 * fall, roll: -28 * fall);
    }
}
