/*
 * Models a rigid tripod on the root joint, which pops up on entrance and is crushed on death
 * before it sinks.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>The tripod of Rook's turret.</summary>
internal sealed class TurretBaseFigure : Figure
{
    public TurretBaseFigure()
        : base("Turret base")
    {
        Height = 1.7f;
        Footprint = 0.85f;
    }

    protected internal override void Animate(ModelRig rig)
    {
        rig.Animator.AddEntrance(0.3f, (pose, t) => pose.Grow(Root, Ease.OutBack.Apply(t) - 1));
        // Squashes rather than shrinks: at the end it is 15% wider and only 45% of its height.
        AddDeath(rig.Animator, 0.4f, (pose, t) => pose.Grow(Root, 0.15f * t, -0.55f * Ease.InCubic.Apply(t), 0.15f * t));
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = RookFigure.Plain;
        model.Lathe(
            Iron, 6, (0.15f, 0.25f), (0.32f, 0.4f), (0.32f, 0.6f), (0.14f, 0.68f), (0.14f, 0.88f), (0.26f, 0.92f), (0.26f, 1))
            .Band(Steel, 3).Band(paint.Glow, 5);
        // Legs point 60, 180 and 300 degrees round, so none is straight ahead. The feet below
        // repeat this turn and count to stay under the leg tips.
        model.Fin(paint.Main, 0.18f, (0.2f, 0.62f), (0.62f, 0.58f), (0.92f, 0.1f), (0.76f, 0.1f), (0.54f, 0.4f), (0.2f, 0.42f))
            .Turn(yaw: 60).Radial(3);
        model.Box(Black, 0.3f, 0.12f, 0.36f).Taper(0.7f, 0.7f).At(0, 0.06f, 0.85f).Turn(yaw: 60).Radial(3);
    }
}
