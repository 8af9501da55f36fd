/*
 * Builds and animates an egg whose leaves ring the yolk, each on a joint of its own. The
 * constructor lays out the joints, Build dresses them, and Animate adds the entrance, the throb
 * and the opening or withering. YawOf ties these together: a leaf's hinge, shape and folding axis
 * must use the same angle.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>
/// A glowing yolk in a husk of leathery leaves. It throbs harder with "hatchingSpeed" and peels open on "exploded".
/// </summary>
internal sealed class EggFigure : Figure
{
    private const int LeafCount = 5;

    private readonly Pelt _paint;
    private readonly Joint _egg;
    private readonly Joint _yolk;
    private readonly Joint[] _leaves;

    public EggFigure(string name, Pelt paint, float size)
        : base(name)
    {
        _paint = paint;
        _egg = Skeleton.Add(Root, new(0, 0.1f, 0));
        _yolk = Skeleton.Add(_egg, new(0, 0.2f, 0));
        var hinges = Enumerable.Range(0, LeafCount)
            .Select(leaf => Quaternion.FromYaw(YawOf(leaf)) * new Vector3(0, 0.15f, 0.25f));
        _leaves = [.. hinges.Select(hinge => Skeleton.Add(_egg, hinge))];
        Size = size;
        Height = 1.4f;
    }

    protected internal override void Animate(ModelRig rig)
    {
        var animator = rig.Animator;
        var ripeness = animator.Parameter("hatchingSpeed");
        // Grow adds to the normal size, so -1 at the start is nothing and 0 at the end is full
        // size.
        animator.AddEntrance(0.6f, (pose, t) => pose.Grow(Root, Ease.OutElastic.Apply(t) - 1));
        // The clip has two beats, one per 0.75 seconds; at a hatchingSpeed of 1 it runs five times
        // as fast, one beat per 0.15 seconds.
        animator.AddCycle("throb", 1.5f, (pose, t) => Throb(pose, t, ripeness.Value)).AtRate(() => 1 + 4 * ripeness.Value);

        // An egg that has hatched is also told that it is dead, and must stay open.
        var layer = animator.AddLayer();
        layer.State("whole");
        layer.FromAny(layer.State("exploded", 0.5f).Poses((pose, t) => Open(pose, t, 78)).Overriding()).When("exploded");
        layer.FromAny(layer.State("dead", 0.5f).Poses(Wither).Overriding()).When("dead");
        AddSinking(animator);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        // The nest hangs from Root, so it keeps still when _egg throbs or flattens.
        model.On(Root).Dome(_paint.Plate, 0.55f, 0.24f, 0.55f, 7).Rough(0.03f);
        model.Horn(_paint.Plate, 0.13f, new(0, 0.1f, 0.35f), new(0.12f, 0.16f, 0.7f), new(-0.1f, 0.02f, 0.95f), 4)
            .Fade(_paint.Skin).Radial(6);
        model.On(_yolk)
            .Lathe(_paint.Vein, 8, (0.2f, 0.15f), (0.44f, 0.45f), (0.44f, 0.8f), (0.26f, 1.15f), (0, 1.3f)).Fade(_paint.Glow);
        foreach (var (leaf, joint) in _leaves.Index())
        {
            model.On(joint)
                .Trunk(
                    _paint.Plate, 5, (0.12f, 0.25f, 0.16f, 0.08f), (0.45f, 0.43f, 0.27f, 0.1f), (0.8f, 0.42f, 0.22f, 0.09f),
                    (1.1f, 0.3f, 0.1f, 0.06f), (1.34f, 0.28f, 0, 0))
                .Fade(_paint.Skin).Band(_paint.Bone, 3).Turn(yaw: YawOf(leaf));
        }
    }

    private static float YawOf(int leaf) => 360f * leaf / LeafCount;

    private void Throb(Pose pose, float t, float ripeness)
    {
        var beat = (0.03f + 0.07f * ripeness) * Wave(2 * t);
        pose.Grow(_egg, beat, -beat, beat);
        pose.Turn(_egg, roll: 9 * ripeness * Wave(t));
    }

    private void Open(Pose pose, float t, float degrees)
    {
        // Swells briefly, then shrinks by 1 between 0.1 and 0.3, so the yolk is gone for the rest
        // of the clip.
        pose.Grow(_yolk, 0.3f * Bump(t, 0, 0.1f, 0.2f) - Ramp(t, 0.1f, 0.3f));
        for (var leaf = 0; leaf < LeafCount; leaf++)
        {
            // The axis lies at right angles to the leaf's outward direction, so each leaf tips
            // straight away from the yolk.
            var hinge = Quaternion.FromYaw(YawOf(leaf)) * Vector3.Right;
            var turn = Quaternion.AngleAxis(degrees * Ease.OutBack.Apply(t), hinge).EulerAngles;
            pose.Turn(_leaves[leaf], turn.X, turn.Y, turn.Z);
        }
    }

    private void Wither(Pose pose, float t)
    {
        // A dead egg opens by only 20 degrees, yet loses its yolk as a hatched one does, and ends
        // at 30 percent of its height.
        Open(pose, t, 20);
        pose.Grow(_egg, 0.15f * t, -0.7f * Ease.OutCubic.Apply(t), 0.15f * t);
    }
}
