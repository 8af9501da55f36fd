/*
 * Models and animates a small crew member whose paints and helmet badge come from the hunter it is
 * given. The measurements are fixed, so the choice of hunter alters the look and not the joints.
 * Build ends by handing the builder to the hunter while it is still in the head's frame. Animate
 * adds the shared biped movements, then a fidget, a drop from above and a death.
 */
using static Grovemark.Content.Models.Hunters.Livery;
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Hunters;

/// <summary>One of a hunter's crew: small, round-helmeted and lightly armed. All crews have the same skeleton.</summary>
internal sealed class WorkerFigure : BipedFigure
{
    private static readonly Physique Small = new() { Hip = 0.82f, Shoulder = 1.42f, Bulk = 1.1f, Gun = new(0.17f, 1.2f, 0.4f) };

    private readonly HunterFigure _hunter;

    public WorkerFigure(HunterFigure hunter)
        : base($"{hunter.Name}'s worker", Small)
    {
        _hunter = hunter;
        Size = 0.76f;
        // Matches the front end of the steel barrel in Build.
        Muzzle = Gun.Position + new Vector3(0, 0, 0.6f);
    }

    protected internal override void Animate(ModelRig rig)
    {
        var animator = rig.Animator;
        var (speed, variant) = (animator.Parameter("speed"), animator.Parameter("random2"));
        // The first component is the sideways part of the run, which stays 0: a worker only runs
        // straight ahead.
        AddBasics(rig, () => new Vector2(0, speed.Value));
        // The variant is read each time the pose is worked out, so a value set after Animate still
        // counts.
        animator.AddCycle("fidget", 4.7f, (pose, t) => Fidget(pose, t, variant.Value));
        animator.AddSwitch("fall", 1.1f, Drop);
        AddDeath(animator, 1, Die);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = _hunter.LiveryOf(look);
        BuildLegs(model, paint.Main, paint.Suit, Iron);
        BuildArms(model, paint.Main, paint.Suit, paint.Trim);
        model.On(Chest)
            .Trunk(
                paint.Main, 6, (0.72f, 0, 0.22f, 0.2f), (0.92f, 0, 0.36f, 0.29f), (1.02f, 0, 0.36f, 0.29f),
                (1.4f, 0, 0.42f, 0.29f), (1.55f, 0, 0.2f, 0.18f))
            .Band(Black, 1);
        model.Box(paint.Suit, 0.56f, 0.56f, 0.3f).At(0, 1.26f, -0.36f);
        model.Box(paint.Glow, 0.34f, 0.05f, 0.12f, 0).At(0, 1.55f, -0.38f);
        model.On(Gun).Around(Gun.Position).Box(Iron, 0.14f, 0.18f, 0.52f, 0).Sharpen(0.8f, 0.7f).At(0, 0, 0.15f);
        model.Rod(Steel, 4, new(0, 0, 0.4f), new(0, 0, 0.6f), 0.05f, 0.05f, 0.07f).Band(paint.Glow, 1);
        model.On(Head).Around(new(0, 1.8f, 0.03f), 1.12f).Ball(paint.Trim, 0.31f, 8);
        model.Ball(Black, 0.25f, 0.17f, 0.2f, 6).At(0, -0.02f, 0.15f);
        model.Box(paint.Glow, 0.06f, 0.11f, 0.04f, 0).At(0.07f, -0.01f, 0.325f).Mirror();
        // Needs the head's frame set above, including its scale of 1.12, so no other joint may be
        // chosen in between.
        _hunter.BuildCrewHat(model, look);
    }

    /// <summary>Half of the workers look nervously over their shoulders; the others slouch.</summary>
    private void Fidget(Pose pose, float t, float nervous)
    {
        // With nervous at 1 the head turns 30 degrees one way at t = 0.08 and the other way at
        // 0.38, then rests from 0.6. At 0 the yaw vanishes and the steady pitch is left.
        pose.Turn(Head, pitch: 6 * (1 - nervous), yaw: 30 * nervous * (Bump(t, 0, 0.08f, 0.3f) - Bump(t, 0.3f, 0.38f, 0.6f)));
        pose.Turn(Chest, pitch: 5 * (1 - nervous));
    }

    private void Drop(Pose pose, float t)
    {
        // Height falls from 1 to 0 with the square of t, like a free fall: at t = 0.25 it is 0.75,
        // or 3 up, and it reaches the ground at 0.5. Landing starts just before, at 0.48, is
        // deepest at 0.6 and is over at 1, so the pose ends at rest.
        var (height, landing) = (1 - MathF.Min(t * t * 4, 1), Bump(t, 0.48f, 0.6f, 1));
        pose.Move(Root, y: 4 * height);
        pose.Move(Hips, y: -0.34f * landing);
        pose.Turn(Chest, pitch: 26 * landing - 12 * height);
        pose.MoveBoth(Foot, 0.15f * height, 0.2f * height);
        pose.Turn(Gun, pitch: -50 * height);
    }
}
