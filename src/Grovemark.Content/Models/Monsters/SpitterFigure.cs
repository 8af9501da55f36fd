/*
 * Sets up a small four-legged monster on the same base as MatronFigure. The constructor places
 * legs, sac and gait, and Build hangs the shapes on those joints.
 */
namespace Grovemark.Content.Models.Monsters;

/// <summary>Matron's young: a sac of acid with one eye and a spout, on four legs.</summary>
internal sealed class SpitterFigure : CreatureFigure
{
    public SpitterFigure()
        : base("Spitter", body: new(0, 1, 0), neck: new(0, 1.15f, 0.35f), jaw: new(0, 1, 0.7f))
    {
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.3f, 0.9f, 0.2f), new(0.95f, 1.4f, 0.6f), new(1.2f, 0, 0.95f), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.3f, 0.9f, -0.2f), new(1, 1.4f, -0.55f), new(1.25f, 0, -0.95f), Core));
        Tail.Add(Skeleton.Add(Body, new(0, 1.1f, -0.2f)));
        // The legs come first, as AlternatingFeet is handed no joints. A foot is planted for only
        // 34% of the cycle, which gives long, springy steps.
        Gait = new Gait(AlternatingFeet()) { Reach = 1.4f, Lift = 0.5f, Contact = 0.34f, Tip = 0 };
        Size = 0.48f;
        Footprint = 1.2f;
    }

    protected override Gait Gait { get; }

    /// <summary>
    /// The pose ignores time, so the clip needs no length: the switch's own fade swells and settles
    /// the sac.
    /// </summary>
    protected override void AddAbilities(Animator animator) =>
        animator.AddSwitch("aiming", 0, (pose, _) => pose.Grow(Tail[0], 0.15f));

    protected override void Build(ModelBuilder model, Look look)
    {
        // Taken without For, so an evolved or skinned look changes nothing here.
        var paint = MatronFigure.Plain;
        BuildInsectLegs(model, paint, 0.13f, spiked: false);
        model.On(Tail[0]).Ball(paint.Glow, 0.6f, 0.62f, 0.7f).At(0, 1.45f, -0.6f);
        // Rolled and mirrored around the origin first, then moved to the sac as a pair.
        model.Horn(paint.Plate, 0.24f, new(0, 0.4f, 0.55f), new(0, 1, 0), new(0, 0.45f, -0.7f), 4)
            .Turn(roll: 40).Mirror().At(0, 1.4f, -0.6f);
        model.On(Head).Ball(paint.Plate, 0.52f, 0.45f, 0.55f, 7).Top(paint.Belly, -0.2f).At(0, 1.15f, 0.3f);
        model.Ball(paint.Glow, 0.2f).At(0, 1.42f, 0.62f);
        model.On(Jaw)
            .Rod(paint.Skin, 6, new(0, 1.02f, 0.65f), new(0, 1.12f, 1.25f), 0.22f, 0.14f, 0.13f, 0.22f).Band(paint.Vein, 2);
    }
}
