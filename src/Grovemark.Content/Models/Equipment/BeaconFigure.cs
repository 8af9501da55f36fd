/*
 * Builds a pad with a floating crystal and gives a rig its motion. The constructor fixes the
 * joints once, Build hangs the geometry on them, and the clips added in Animate move those joints
 * through the pose they receive.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>Wren's beacon: a pad with a crystal that floats in a turning ring.</summary>
internal sealed class BeaconFigure : Figure
{
    private readonly Joint _crystal;
    private readonly Joint _ring;

    public BeaconFigure()
        : base("Beacon")
    {
        _crystal = Skeleton.Add(Root, new(0, 0.95f, 0));
        // Joint positions are in model space, not relative to the parent, so passing the crystal's
        // own position centres the ring on it.
        _ring = Skeleton.Add(_crystal, _crystal.Position);
        Height = 1.4f;
        Lamp = _crystal.Position;
    }

    protected internal override void Animate(ModelRig rig)
    {
        // Growth is added to the full size: -1 is nothing and 0 is as modelled. OutBack
        // overshoots, so the beacon swells a little before it settles.
        rig.Animator.AddEntrance(0.4f, (pose, t) => pose.Grow(Root, Ease.OutBack.Apply(t) - 1));
        rig.Animator.AddCycle("float", 2.4f, (pose, t) =>
        {
            pose.Move(_crystal, y: 0.07f * Easing.Wave(t));
            // Whole turns per cycle let the loop close without a jump.
            pose.Turn(_crystal, yaw: 360 * t);
            pose.Turn(_ring, pitch: 22, yaw: -720 * t);
        });
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = WrenFigure.Plain;
        model.On(Root)
            .Lathe(paint.Suit, 6, (0.55f, 0), (0.5f, 0.14f), (0.36f, 0.2f), (0.28f, 0.2f), (0.1f, 0.34f)).Band(paint.Main, 1)
            .Band(paint.Glow, 2);
        model.Fin(paint.Trim, 0.1f, (0.4f, 0), (0.72f, 0), (0.6f, 0.4f), (0.4f, 0.72f), (0.46f, 0.34f)).Radial(3);
        model.On(_crystal)
            .Lathe(paint.Glow.Shade(0.7f), 4, (0, -0.36f), (0.22f, 0), (0, 0.42f)).Band(paint.Glow, 1).At(_crystal.Position);
        model.On(_ring).Hoop(Steel, 0.36f, 0.05f, 0.06f, 10).At(_ring.Position);
    }
}
