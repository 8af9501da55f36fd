/*
 * Models and animates a barrier of two pylons joined by three arcs. The constructor adds one joint
 * per arc, Build hangs a kinked tube on each, and the animations then turn or shrink those joints
 * without touching the mesh. The joints must therefore exist before Build or any animation runs.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>Rook's shock barrier: two coiled pylons with arcs jumping between them.</summary>
internal sealed class BarrierFigure : Figure
{
    private const float HalfWidth = 1.8f;
    private const int Kinks = 8;

    private readonly Joint[] _arcs;

    public BarrierFigure()
        : base("Barrier")
    {
        // Heights come out as 0.65, 1.1 and 1.55, the same as the coils in Build, so each arc
        // leaves from a coil.
        _arcs = [.. Enumerable.Range(0, 3).Select(arc => Skeleton.Add(Root, new(0, 0.65f + 0.45f * arc, 0)))];
        Footprint = 1.2f;
        Muzzle = new(0, 1.55f, 0);
    }

    protected internal override void Animate(ModelRig rig)
    {
        // Growth is an offset from full size: -1 is nothing and 0 is normal, so the figure rises
        // from nothing.
        rig.Animator.AddEntrance(0.4f, (pose, t) => pose.Grow(Root, Ease.OutCubic.Apply(t) - 1, Ease.OutBack.Apply(t) - 1, 0));
        rig.Animator.AddCycle("crackle", 1, Crackle);
        AddDeath(rig.Animator, 0.5f, Fail);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = RookFigure.Plain;
        model.On(Root).Box(Iron, 2 * HalfWidth, 0.16f, 0.4f).At(0, 0.08f, 0);
        model.Box(paint.Main, 0.22f, 0.18f, 0.43f, 0).At(-1.1f, 0.09f, 0).Row(5, 0.55f, 0, 0);
        model.OnBoth(Root).Around(new(HalfWidth, 0, 0));
        model.Lathe(paint.Main, 6, (0.4f, 0), (0.36f, 0.3f), (0.16f, 0.45f), (0.12f, 1.75f), (0.24f, 1.85f), (0.2f, 1.95f))
            .Band(Iron, 2);
        model.Fin(Iron, 0.14f, (0.1f, 0.6f), (0.7f, 0.1f), (0.7f, 0), (0.1f, 0)).Radial(2);
        model.Lathe(Steel, 6, (0.14f, 0.57f), (0.28f, 0.65f), (0.14f, 0.73f)).Row(3, 0, 0.45f, 0);
        model.Ball(paint.Glow, 0.19f).At(0, 2.08f, 0);
        foreach (var arc in _arcs)
        {
            var path = Enumerable.Range(0, Kinks + 1).Select(kink =>
            {
                // The first and last kinks stay unmoved, so the arc meets both pylons. Between
                // them the height is scattered and the depth alternates by 0.17 m. With eight
                // kinks, x runs from -1.8 to 1.8, and kink 2 lies at -0.9.
                var stray = kink % Kinks == 0 ? 0 : 0.17f;
                var x = HalfWidth * (2f * kink / Kinks - 1);
                return (x, arc.Position.Y + stray * Scatter.Signed(arc.Index, kink), stray * (kink % 2 * 2 - 1), 0.05f);
            });
            model.On(arc).Tube(paint.Glow, 3, [.. path]);
        }
    }

    private void Crackle(Pose pose, float t)
    {
        foreach (var arc in _arcs)
        {
            // The cast holds each angle for a sixteenth of the cycle, so the arcs jump instead of
            // spinning smoothly.
            pose.Turn(arc, pitch: 180 * Scatter.Signed(arc.Index, (int)(t * 16)));
        }
    }

    private void Fail(Pose pose, float t)
    {
        // Sinks the pylons to a quarter of their height, while the arcs vanish at once.
        pose.Grow(Root, 0, -0.75f * Ease.InBack.Apply(t), 0);
        foreach (var arc in _arcs)
        {
            pose.Grow(arc, -1);
        }
    }
}
