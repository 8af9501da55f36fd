/*
 * Models a mine as a dish on the root, a charge on the dish and a lamp on the charge. The clips
 * grow or shrink these joints, so removing the charge leaves the dish standing until it sinks.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>Rook's mine: a clawed dish whose charge blinks, and is gone once it has "exploded".</summary>
internal sealed class MineFigure : Figure
{
    private readonly Joint _charge;
    private readonly Joint _lamp;

    public MineFigure()
        : base("Mine")
    {
        _charge = Skeleton.Add(Root, new(0, 0.15f, 0));
        // A child of the charge, so it vanishes along with it.
        _lamp = Skeleton.Add(_charge, new(0, 0.34f, 0));
        Height = 0.5f;
        Footprint = 0.55f;
    }

    protected internal override void Animate(ModelRig rig)
    {
        rig.Animator.AddEntrance(0.4f, (pose, t) => pose.Grow(Root, Ease.OutBack.Apply(t) - 1));
        // A short flash: the lamp swells by 0.7 within the first 8% of the cycle and is back to
        // normal at 30%, about a third of a second.
        rig.Animator.AddCycle("blink", 1.1f, (pose, t) => pose.Grow(_lamp, 0.7f * Easing.Bump(t, 0, 0.08f, 0.3f)));
        // Zero seconds, so the charge goes at once instead of shrinking.
        rig.Animator.AddSwitch("exploded", 0, (pose, _) => pose.Grow(_charge, -1));
        AddDeath(rig.Animator, 0, (pose, _) => pose.Grow(_charge, -1));
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = RookFigure.Plain;
        model.On(Root)
            .Lathe(Iron, 8, (0.48f, 0), (0.48f, 0.1f), (0.38f, 0.2f), (0.3f, 0.2f), (0.26f, 0.08f)).Band(paint.Main, 1)
            .Band(Black, 3);
        model.Fin(Steel, 0.1f, (0.34f, 0.22f), (0.58f, 0.18f), (0.72f, 0), (0.4f, 0.04f)).Radial(4);
        model.On(_charge).Lathe(paint.Trim, 8, (0.27f, 0.1f), (0.27f, 0.26f), (0.16f, 0.35f)).Band(Black, 0);
        model.On(_lamp).Dome(Alarm, 0.11f, 0.1f, 0.11f, 6).At(_lamp.Position);
    }
}
