/*
 * Models a dummy whose body stands on one sprung joint above a fixed foot. The sway, the "hit"
 * rock and the fall turn that same joint, so one pivot carries the whole body. Death overrides the
 * other two, and the sinking that AddDeath adds then lowers the root, foot included.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>A padded training dummy with a target on its chest. It sways on its spring, and rocks at the "hit" trigger.</summary>
internal sealed class DummyFigure : Figure
{
    private readonly Joint _spring;

    public DummyFigure()
        : base("Dummy") => _spring = Skeleton.Add(Root, new(0, 0.3f, 0));

    protected internal override void Animate(ModelRig rig)
    {
        // Pitch swings twice for one swing of roll, so the top traces a figure of eight.
        rig.Animator.AddCycle("sway", 3, (pose, t) => pose.Turn(_spring, pitch: Easing.Wave(2 * t), roll: 2 * Easing.Wave(t)));
        // The squared factor damps the rocking and is 0 at the end, so the clip finishes at rest
        // wherever the wave stands. Halfway it is 0.25, which leaves 6 of the 24 degrees.
        rig.Animator.AddAction(
            "hit", 0.7f, (pose, t) => pose.Turn(_spring, pitch: -24 * Easing.Wave(2.5f * t) * (1 - t) * (1 - t)));
        AddDeath(rig.Animator, 0.7f, (pose, t) => pose.Turn(_spring, pitch: -84 * Ease.OutBack.Apply(t), yaw: 25 * t));
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var (canvas, red, white) = (Paint.Matte(0xE6C27A), Paint.Glowing(0xF0404E, 0.3f), Fleet.Main);
        model.On(Root).Lathe(Iron, 8, (0.62f, 0), (0.58f, 0.14f), (0.45f, 0.2f), (0.2f, 0.3f)).Band(Brass, 1);
        model.On(_spring).Lathe(Steel, 6, (0.08f, 0.28f), (0.19f, 0.34f), (0.08f, 0.4f)).Row(5, 0, 0.12f, 0);
        model.Trunk(
            canvas, 8, (0.85f, 0, 0.2f, 0.17f), (0.98f, 0, 0.33f, 0.27f), (1.06f, 0, 0.33f, 0.27f), (1.55f, 0, 0.46f, 0.31f),
            (1.72f, 0, 0.2f, 0.18f))
            .Band(Black, 1);
        // Two copies, half a turn apart, put a target on the back as well.
        model.Lathe(red, 10, (0.32f, 0), (0.3f, 0.06f), (0.22f, 0.07f), (0.12f, 0.08f), (0, 0.09f))
            .Band(white, 2).Turn(pitch: 86).At(0, 1.36f, 0.26f).Radial(2);
        model.Rod(canvas, 6, new(0.35f, 1.55f, 0), new(0.85f, 1.45f, 0.1f), 0.12f, 0.08f, 0.08f, 0.08f).Band(Iron, 1, 2).Mirror();
        model.Ball(red, 0.17f).At(0.92f, 1.44f, 0.12f).Mirror();
        model.Ball(canvas, 0.27f, 8).At(0, 1.93f, 0);
        model.Lathe(red, 8, (0.32f, 2), (0.25f, 2.16f), (0.17f, 2.22f), (0.09f, 2.25f), (0, 2.26f)).Band(white, 1, 3);
        // The first mirror crosses the slanted bar with its reflection; the second, after the
        // move, copies the cross to the other eye.
        model.Box(Black, 0.13f, 0.03f, 0.04f, 0).Turn(roll: 45).Mirror().At(0.1f, 1.92f, 0.24f).Mirror();
    }
}
