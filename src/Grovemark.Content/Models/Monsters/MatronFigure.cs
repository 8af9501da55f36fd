/*
 * Defines a six-legged monster's rig, motions and mesh. The constructor places the joints; the
 * gait then steps the feet, the clips pose the body, head and abdomen (Tail[0]), and Build hangs
 * the shapes on those same joints. One ModelBuilder passes through Build and its helpers and
 * remembers the joint and frame last set by On, OnBoth or Around, so the order of calls decides
 * where a shape lands. The look picks the pelt, petals or plates, and the larger evolved parts.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>
/// The brood mother: tall spider legs, scythes and a glowing abdomen. As the Orchid she is a pale flower with petals.
/// </summary>
internal sealed class MatronFigure : CreatureFigure
{
    private static readonly Pelt Orchid = Pelt.Of(0xE6CCDE, 0x4C9E5C, 0xE0489A, 0xEBE0B8, 0xF0A018);

    /// <summary>
    /// Kept out of Legs, because Build shapes its segments itself and hangs a scythe on its End.
    /// </summary>
    private readonly Limb _arm;

    public MatronFigure()
        : base("Matron", body: new(0, 1.35f, 0), neck: new(0, 2.28f, 0.58f), jaw: new(0, 2.25f, 0.8f))
    {
        // Every leg ends at height 0, the ground. The legs are added before the gait is made,
        // since AlternatingFeet is handed no joints of its own.
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.25f, 1.3f, 0.25f), new(1, 2, 0.65f), new(1.3f, 0, 1.2f), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.3f, 1.3f, 0), new(1.2f, 2.15f, -0.05f), new(1.75f, 0, -0.05f), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.25f, 1.3f, -0.2f), new(1.1f, 2.1f, -0.7f), new(1.45f, 0, -1.35f), Core));
        _arm = Skeleton.AddLimbPair(Body, new(0.3f, 2.05f, 0.5f), new(0.52f, 1.58f, 0.68f), new(0.55f, 1.9f, 1.08f), Body);
        Claw = _arm.End;
        Tail.Add(Skeleton.Add(Body, new(0, 1.4f, -0.35f)));
        // A foot is planted for 46% of the cycle and swings for the other 54%. At full effort it
        // travels from 0.625 ahead to 0.625 behind, and a modelled speed of 3.5 gives 3.5 * 0.46 /
        // 1.25, about 1.29 cycles a second.
        Gait = new Gait(AlternatingFeet()) { Reach = 1.25f, Lift = 0.45f, Contact = 0.46f, Tip = 0 };
        Size = 0.88f;
        Height = 2.9f;
        Footprint = 1.3f;
        CloseUp = (new(0, 2.45f, 0.65f), 1.6f);
    }

    /// <summary>
    /// Shared with SpitterFigure, so a change here recolours the young as well.
    /// </summary>
    public static Pelt Plain { get; } = Pelt.Of(0x4A2A66, 0xB57AC4, 0x8E2A78, 0xE3DAB4, 0x66D014);

    /// <summary>
    /// Assigned after the base constructor has finished, so it is still null while that runs.
    /// </summary>
    protected override Gait Gait { get; }

    protected override void AddAbilities(Animator animator)
    {
        // Looping repeats the short clip while the dash lasts; the other two are single gestures.
        animator.AddAction("ability1", 0.45f, Dash).Looping();
        animator.AddAction("ability2", 0.7f, Lob);
        animator.AddAction("ability3", 0.75f, Burst);
    }

    protected override void Breathe(Pose pose, float t, float calm)
    {
        base.Breathe(pose, t, calm);
        // The abdomen pulses four times as fast as t and ignores calm, which only the base
        // receives.
        pose.Grow(Tail[0], 0.035f * Wave(4 * t));
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        // The pelt is chosen before For, so evolving darkens the skin and lights the veins of
        // either one.
        var paint = (look.Skinned ? Orchid : Plain).For(look);
        BuildInsectLegs(model, paint, 0.1f, spiked: look.Evolved);
        model.On(Body).Ball(paint.Skin, 0.44f, 0.3f, 0.55f).Top(paint.Plate).At(0, 1.35f, 0);
        // Still on Body. The rings climb from Body's height, 1.35, to 2.35, just past the neck at
        // 2.28, and lean forward to meet it.
        model.Trunk(
            paint.Skin, 6, (1.35f, 0.25f, 0.26f, 0.24f), (1.65f, 0.38f, 0.16f, 0.15f), (1.78f, 0.42f, 0.22f, 0.19f),
            (2.06f, 0.5f, 0.36f, 0.25f), (2.2f, 0.54f, 0.14f, 0.13f), (2.35f, 0.6f, 0.1f, 0.1f))
            .Band(paint.Vein, 1).Band(paint.Belly, 2);
        model.Horn(paint.Plate, 0.15f, new(0.22f, 2.06f, 0.48f), new(0.5f, 2.14f, 0.45f), new(0.62f, 2.42f, 0.32f), 4).Mirror();
        // The builder is handed over already centred on Tail[0], so BuildAbdomen measures from
        // that joint.
        BuildAbdomen(model.On(Tail[0]).Around(Tail[0].Position, look.Evolved ? 1.1f : 1, pitch: 18), paint, look);
        BuildHead(model, paint, look);
        model.OnBoth(_arm.Upper).Rod(paint.Skin, 5, _arm.Upper.Position, _arm.Lower.Position, 0.08f, 0.09f, 0.06f);
        model.OnBoth(_arm.Lower).Rod(paint.Plate, 5, _arm.Lower.Position, _arm.End.Position, 0.06f, 0.12f, 0.08f);
        // Scaling around the wrist joint lets the evolved scythe grow by a quarter without coming
        // off the arm.
        model.OnBoth(_arm.End).Around(_arm.End.Position, look.Evolved ? 1.25f : 1);
        model.Fin(
            paint.Bone, 0.08f, (-0.1f, 0.02f), (0.08f, 0.14f), (0.38f, -0.05f), (0.52f, -0.42f), (0.44f, -0.85f), (0.34f, -0.42f),
            (0.2f, -0.18f), (0, -0.1f));
        model.Fin(paint.Glow, 0.04f, (0.12f, -0.1f), (0.38f, -0.38f), (0.43f, -0.8f), (0.27f, -0.44f));
        // Without the skin the list is empty and no petal is made. Each petal sits 0.2 above the
        // knee and takes its yaw from the line between hip and foot, so it follows if a leg is
        // moved.
        foreach (var leg in look.Skinned ? Legs : [])
        {
            Petal(model.OnBoth(leg.Lower), paint, 0.75f)
                .Turn(pitch: 50, yaw: (leg.End.Position - leg.Upper.Position).Yaw).At(leg.Lower.Position + Vector3.UnitY * 0.2f);
        }
    }

    /// <summary>
    /// Modelled one unit long and then scaled as a whole, so length also sets the width: 1.45
    /// widens the 0.36 ring to about 0.52. The caller turns and places the piece.
    /// </summary>
    private static Piece Petal(ModelBuilder model, Pelt paint, float length) =>
        model.Hull(
            paint.Skin, 4, (0, 0, 0.06f, 0.04f), (0.35f, 0.08f, 0.32f, 0.05f), (0.7f, 0.08f, 0.36f, 0.04f), (1, 0, 0.02f, 0.01f))
            .Fade(paint.Plate).Scale(length);

    private static void BuildAbdomen(ModelBuilder model, Pelt paint, Look look)
    {
        model.Hull(
            paint.Vein, 8, (0, 0, 0.2f, 0.2f), (-0.3f, 0, 0.58f, 0.52f), (-0.75f, 0, 0.76f, 0.68f), (-1.2f, 0, 0.62f, 0.56f),
            (-1.55f, 0, 0.24f, 0.22f))
            .Fade(paint.Glow);
        // Starts at -1.5, inside the hull that ends at -1.55, so no gap shows at the root.
        model.Horn(paint.Bone, 0.2f, new(0, 0, -1.5f), new(0, -0.05f, -1.85f), new(0, -0.35f, -2));
        for (var rib = 0; rib < 6; rib++)
        {
            // Six steps of 60 degrees close the circle; another number of ribs needs another step.
            var roll = rib * 60;
            if (look.Skinned)
            {
                // The petal is moved off the axis before it is rolled, so the roll carries it
                // round the abdomen. The extra 30 degrees put the petals at 30, 90 and so on,
                // between the evolved horns at 0, 60 and so on.
                Petal(model, paint, 1.45f).Turn(pitch: -38, yaw: 180).At(0, 0.3f, -0.05f).Turn(roll: roll + 30);
            }
            else
            {
                // Drawn along the top and rolled into place. The sideways stretch comes last, so
                // the whole cage widens like the hull, whose rings are wider than they are tall.
                model.Tube(
                    paint.Plate, 4, (0, 0.2f, 0.02f, 0.16f), (0, 0.5f, -0.28f, 0.19f), (0, 0.67f, -0.75f, 0.15f),
                    (0, 0.55f, -1.2f, 0.1f), (0, 0.22f, -1.56f, 0.06f))
                    .Turn(roll: roll).Scale(1.1f, 1, 1);
            }

            if (look.Evolved)
            {
                model.Horn(paint.Bone, 0.1f, new(0, 0.62f, -0.85f), new(0, 1, -0.9f), new(0, 1.15f, -1.3f), 4).Turn(roll: roll);
            }
        }
    }

    private void BuildHead(ModelBuilder model, Pelt paint, Look look)
    {
        // The shapes up to the jaw are measured from this frame, a little above and before the
        // head joint.
        model.On(Head).Around(Head.Position + new Vector3(0, 0.14f, 0.08f), 1.15f);
        model.Hull(
            paint.Belly, 6, (-0.2f, 0.06f, 0.16f, 0.14f), (0.02f, 0.03f, 0.27f, 0.22f), (0.22f, -0.05f, 0.18f, 0.16f),
            (0.34f, -0.13f, 0.07f, 0.06f));
        model.Ball(paint.Glow, 0.06f, 0.055f, 0.1f, 5).Turn(pitch: 25, yaw: -30).At(0.145f, 0.03f, 0.19f).Mirror();
        model.Ball(paint.Glow, 0.035f, 4).At(0.05f, 0.1f, 0.21f).Row(2, 0.07f, 0.06f, -0.09f).Mirror();
        var crown = look.Evolved ? 1.4f : 1;
        if (look.Skinned)
        {
            // The first pitch opens each petal, Radial copies it into a ring of seven, and the
            // second pitch tilts the whole ring back; swapping the two would change the flower.
            Petal(model, paint, 0.62f * crown).Turn(pitch: -12).Radial(7).Turn(pitch: 62).At(0, 0.08f, -0.1f);
        }
        else
        {
            // Both halves of the outline are written out, so a changed point needs its twin with
            // the opposite x.
            model.Slab(
                paint.Plate, 0.08f, (0, 0.2f), (0.24f, 0), (0.52f, -0.46f), (0.24f, -0.3f), (0.22f, -0.66f), (0.09f, -0.42f),
                (0, -0.85f), (-0.09f, -0.42f), (-0.22f, -0.66f), (-0.24f, -0.3f), (-0.52f, -0.46f), (-0.24f, 0))
                .Scale(crown).Turn(pitch: 42).At(0, 0.24f, -0.02f);
            model.Ball(paint.Vein, 0.07f, 0.05f, 0.16f, 4).Turn(pitch: 42).At(0, 0.4f, -0.14f);
        }

        // Leaves the head's frame for the jaw joint, so the fangs move with the jaw and use model
        // coordinates again.
        model.On(Jaw)
            .Horn(paint.Bone, 0.05f, new(0.13f, 2.28f, 0.88f), new(0.19f, 2.16f, 1.06f), new(0.04f, 2.02f, 1.08f), 4).Mirror();
    }

    private void Dash(Pose pose, float t)
    {
        pose.Move(Body, y: -0.3f);
        pose.Turn(Body, pitch: 16);
        // Cancels the body's pitch, so her face stays level while she leans.
        pose.Turn(Head, pitch: -16);
        pose.Turn(Tail[0], pitch: -26 + 8 * Wave(t));
        pose.Grow(Tail[0], 0.08f * Wave(t));
        MoveClaws(pose, 0.25f, -0.1f, -0.4f);
    }

    /// <summary>Swings the abdomen over her back like a sling.</summary>
    private void Lob(Pose pose, float t)
    {
        // The two windows overlap from 0.2 to 0.4, so the swing begins while the wind-up is
        // fading. They turn body and abdomen in opposite directions.
        var (load, sling) = (Bump(t, 0, 0.2f, 0.4f), Bump(t, 0.2f, 0.42f, 1));
        pose.Turn(Body, pitch: 26 * sling - 12 * load);
        pose.Turn(Tail[0], pitch: 48 * sling - 20 * load);
        pose.Grow(Tail[0], 0.14f * load - 0.1f * sling);
        MoveClaws(pose, 0.35f * sling, 0, 0);
    }

    private void Burst(Pose pose, float t)
    {
        Roar(pose, t);
        // Swells the abdomen first, then draws it in below its normal size; the two overlap from
        // 0.22 to 0.32, which avoids a jump between them.
        pose.Grow(Tail[0], 0.4f * Bump(t, 0, 0.22f, 0.32f) - 0.25f * Bump(t, 0.22f, 0.34f, 1));
    }
}
