/*
 * Gives the creature code a six-legged body with paired mandibles, wing cases and wings, and the
 * poses that move them. The constructor adds those joints to the skeleton and keeps them in
 * fields, which Build later uses to attach the meshes and the ability poses to turn them. Build
 * works on one ModelBuilder that remembers the current joint, so the order of its calls decides
 * what each piece hangs on. The look picks the palette and adds horns, spikes or the sun disc,
 * while the joints stay the same for all looks.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>
/// The six-legged beetle whose wing cases open. As the Scarab King it is gold and lapis, and carries a sun disc.
/// </summary>
internal sealed class CarapaxFigure : CreatureFigure
{
    private static readonly Pelt Plain = Pelt.Of(0x2C2450, 0xE0566E, 0x12908F, 0xE8CFA8, 0xFF4A14);
    private static readonly Pelt Scarab = Pelt.Of(0x1D3480, 0x25B5B0, 0xDB9A1E, 0xEBDDB8, 0x14D0C8);

    private readonly Joint _mandible;
    private readonly Joint _wingCase;
    private readonly Joint _wing;

    public CarapaxFigure()
        : base("Carapax", body: new(0, 0.95f, -0.1f), neck: new(0, 1.02f, 0.75f), jaw: new(0, 0.85f, 1.1f))
    {
        // Positions are given for one side, and the pair's other joint is reached through Twin.
        _mandible = Skeleton.AddPair(Head, new(0.32f, 0.98f, 1.42f));
        _wingCase = Skeleton.AddPair(Body, new(0.15f, 1.55f, 0.15f));
        _wing = Skeleton.AddPair(Body, new(0.2f, 1.35f, -0.1f));
        // Hip, knee and foot of each pair, front to back. The knees stand higher than the hips,
        // and the feet rest at height 0.
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.45f, 0.8f, 0.5f), new(1.02f, 1.05f, 0.85f), new(1.2f, 0, 1.15f), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.55f, 0.75f, 0), new(1.25f, 1, 0.02f), new(1.55f, 0, 0), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.55f, 0.75f, -0.5f), new(1.18f, 0.98f, -0.85f), new(1.38f, 0, -1.25f), Core));
        // Comes after the legs because AlternatingFeet takes no argument and has only the figure's
        // own state to go by. Until this line Gait is unset, so the base constructor cannot use
        // it.
        Gait = new Gait(AlternatingFeet()) { Reach = 0.95f, Lift = 0.32f, Contact = 0.45f, Tip = 0 };
        Size = 0.86f;
        // In the model's own scale: a rig multiplies it by Size, which gives a shadow of radius
        // 1.4 * 0.86, about 1.2.
        Footprint = 1.4f;
        // Has to match the name under which AddAbilities registers Fly.
        AloftDuring = "ability2";
        CloseUp = (new(0, 1.5f, 1.2f), 2.3f);
    }

    protected override Gait Gait { get; }

    protected override void AddAbilities(Animator animator)
    {
        animator.AddAction("ability1", 0.3f, Shield);
        animator.AddAction("ability2", 0.5f, Fly).Looping();
        animator.AddAction("ability3", 0.36f, Whirl).Looping();
    }

    /// <summary>
    /// A share of 0 closes the mandibles to -6 degrees and 1 opens them to 30. Larger shares open
    /// them further, as Whirl does.
    /// </summary>
    protected override void OpenMouth(Pose pose, float share) => pose.TurnBoth(_mandible, yaw: 36 * share - 6);

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = (look.Skinned ? Scarab : Plain).For(look);
        // The copy darkens the plate colour for the legs only; paint itself goes on unchanged to
        // the other parts.
        BuildInsectLegs(model, paint with { Plate = paint.Plate.Shade(0.72f) }, 0.13f, spiked: look.Evolved);
        model.On(Body)
            .Hull(
                paint.Skin, 8, (-1.55f, 0.85f, 0.1f, 0.1f), (-1.25f, 0.9f, 0.5f, 0.35f), (-1.1f, 0.92f, 0.56f, 0.4f),
                (-0.7f, 0.95f, 0.72f, 0.5f), (-0.55f, 0.95f, 0.74f, 0.5f), (0.1f, 0.98f, 0.66f, 0.48f), (0.7f, 1, 0.4f, 0.34f))
            .Band(paint.Vein, 1, 3);
        // Selects no joint itself and relies on the body still being current, so it must run
        // before the wing cases.
        BuildThorax(model, paint, look);
        BuildWingCases(model.OnBoth(_wingCase), paint, look);
        BuildHead(model, paint, look);

        // The wings are folded small under their cases, and grow when they unfold.
        model.OnBoth(_wing).Around(_wing.Position, 0.25f);
        model.Slab(
            paint.Belly with { Glow = 0.4f }, 0.04f, (0, 0.1f), (1.2f, 0.35f), (2.2f, 0.1f), (2.3f, -0.3f), (1.3f, -0.5f),
            (1.6f, -1), (0.8f, -1), (0, -0.25f));
        model.Rod(paint.Bone, 3, new(0, 0.03f, 0.1f), new(2.25f, 0.03f, 0), 0.07f, 0.03f);
    }

    private static void BuildThorax(ModelBuilder model, Pelt paint, Look look)
    {
        model.Hull(
            look.Skinned ? paint.Plate : paint.Skin.Shade(1.6f), 8, (0.08f, 1.28f, 0.62f, 0.48f), (0.2f, 1.28f, 0.8f, 0.6f),
            (0.3f, 1.28f, 0.8f, 0.6f), (0.65f, 1.22f, 0.68f, 0.52f), (0.92f, 1.12f, 0.42f, 0.32f))
            .Band(paint.Belly, 1);
        // Scales a horn's thickness and its curve but not its root, so evolved horns grow longer
        // from the same spot.
        var reach = look.Evolved ? 1.5f : 1;
        model.Horn(
            paint.Bone, 0.13f * reach, Vector3.Zero, new Vector3(0.3f, 0.2f, 0.05f) * reach,
            new Vector3(0.3f, 0.32f, 0.5f) * reach)
            .At(0.55f, 1.45f, 0.5f).Mirror();
        if (look.Skinned)
        {
            // Ring, disc and rays share one tilt and one position, and must be moved together. The
            // rays start at 0.45, just outside the ring's radius of 0.42, and are spread before
            // the tilt so that they stay in its plane.
            model.Hoop(paint.Plate, 0.42f, 0.12f, 0.12f).Turn(pitch: 65).At(0, 2.25f, 0.3f);
            model.Ball(paint.Glow, 0.3f, 0.08f, 0.3f).Turn(pitch: 65).At(0, 2.25f, 0.3f);
            model.Rod(paint.Plate, 3, new(0, 0, 0.45f), new(0, 0, 0.72f), 0.08f, 0).Radial(8).Turn(pitch: 65).At(0, 2.25f, 0.3f);
        }
        else
        {
            model.Horn(
                paint.Plate, 0.22f * reach, Vector3.Zero, new Vector3(0, 0.5f, 0.1f) * reach, new Vector3(0, 0.55f, 0.7f) * reach)
                .Band(paint.Bone, 2).At(0, 1.68f, 0.42f);
        }
    }

    private static void BuildWingCases(ModelBuilder model, Pelt paint, Look look)
    {
        var stripe = look.Skinned ? paint.Skin : paint.Plate.Shade(0.85f);
        model.Hull(
            paint.Plate, 8, (0.12f, 0.08f, 0.36f, 0.36f), (-0.15f, 0.08f, 0.54f, 0.52f), (-0.5f, 0.06f, 0.58f, 0.56f),
            (-0.85f, 0, 0.54f, 0.5f), (-1.2f, -0.1f, 0.42f, 0.38f), (-1.7f, -0.32f, 0.06f, 0.06f))
            .Band(stripe, 1, 3).Top(paint.Skin, -0.3f).Turn(yaw: 4).At(0.5f, 1.28f, 0);
        // Traced over the case's surface in the figure's coordinates, so a change to the hull
        // above does not carry it along.
        model.Tube(
            paint.Vein, 4, (0.88f, 1.58f, -0.08f, 0.02f), (0.88f, 1.66f, -0.5f, 0.06f), (0.82f, 1.57f, -0.86f, 0.06f),
            (0.68f, 1.41f, -1.22f, 0.045f), (0.42f, 1.03f, -1.68f, 0.02f));
        (float Y, float Z)[] studs = [(1.83f, -0.22f), (1.82f, -0.62f), (1.64f, -1.02f)];
        foreach (var (y, z) in studs)
        {
            var stud = look.Evolved
                ? model.Horn(paint.Bone, 0.14f, Vector3.Zero, new(0.08f, 0.34f, 0), new(0.16f, 0.55f, -0.3f), 4)
                    .Band(paint.Glow, 2)
                : model.Ball(paint.Vein, 0.12f, 0.06f, 0.12f, 5);
            // Draws the studs inward toward the back, from x = 0.47 at the first to 0.42 at the
            // last, much as the case itself tapers to the rear.
            stud.At(0.48f + z * 0.06f, y, z);
        }
    }

    private void BuildHead(ModelBuilder model, Pelt paint, Look look)
    {
        // Enlarging alone would also lift the head and push it forward. The offset takes part of
        // that back: a point at height 1 ends at 1.25 - 0.17 = 1.08.
        model.On(Head).Around(new(0, -0.17f, -0.14f), 1.25f);
        model.Hull(paint.Skin, 6, (0.75f, 1, 0.36f, 0.3f), (1.1f, 1, 0.46f, 0.32f), (1.42f, 0.94f, 0.26f, 0.18f));
        model.Ball(paint.Glow, 0.12f, 0.1f, 0.16f).Turn(pitch: 20, yaw: -25).At(0.32f, 1.12f, 1.24f).Mirror();
        model.Box(paint.Plate, 0.3f, 0.08f, 0.4f).Turn(pitch: 24, yaw: -20, roll: 14).At(0.26f, 1.24f, 1.22f).Mirror();
        model.Horn(paint.Bone, 0.14f, new(0, 1.1f, 1.28f), new(0, 1.25f, 1.75f), new(0, look.Evolved ? 1.95f : 1.62f, 1.72f));
        model.On(Jaw).Rod(paint.Belly, 3, new(0.1f, 0.9f, 1.5f), new(0.06f, 0.68f, 1.72f), 0.06f, 0).Mirror();
        model.OnBoth(_mandible).Around(_mandible.Position, look.Evolved ? 1.15f : 1, pitch: 10, roll: 14);
        // The zigzag along one edge makes the teeth.
        model.Slab(
            paint.Bone, 0.15f, (-0.08f, -0.05f), (0.2f, -0.05f), (0.42f, 0.35f), (0.32f, 0.75f), (-0.14f, 1.05f), (0.12f, 0.68f),
            (-0.06f, 0.58f), (0.17f, 0.44f), (-0.04f, 0.3f), (0.1f, 0.2f));
        model.Ball(paint.Plate, 0.19f, 0.13f, 0.2f, 5).At(0.08f, 0, 0.03f);
    }

    private void Shield(Pose pose, float t)
    {
        // OutBack overshoots 1 before it settles, so the cases swing slightly past their final
        // angles and back.
        var shut = Ease.OutBack.Apply(t);
        pose.Move(Body, y: -0.25f * shut);
        pose.Move(Head, z: -0.2f * shut);
        pose.TurnBoth(_wingCase, pitch: 24 * shut, yaw: -42 * shut, roll: -16 * shut);
        pose.MoveBoth(_wingCase, x: 0.18f * shut);
    }

    private void Fly(Pose pose, float t)
    {
        pose.Turn(Core, pitch: -8);
        pose.Move(Core, y: 0.06f * Wave(t));
        // Constant, so the cases hold still while t drives just the bob and the wing beats, seven
        // of them to one bob.
        pose.TurnBoth(_wingCase, pitch: 52, yaw: -24, roll: 30);
        pose.TurnBoth(_wing, yaw: 12, roll: 12 + 20 * Wave(7 * t));
        // Grow takes a single joint, so the twin needs its own call. The wings were built at 0.25,
        // and 3.6 brings them to 0.9 of their modelled size.
        pose.Grow(_wing, 3.6f);
        pose.Grow(_wing.Twin, 3.6f);
        Tuck(pose, 1);
    }

    private void Whirl(Pose pose, float t)
    {
        // Wraps the turn to the shortest signed angle: t = 0.75 gives -90 rather than 270, which
        // is the same heading. A full turn ends where it began, so the loop has no jump.
        pose.Turn(Core, yaw: Maths.DeltaAngle(0, 360 * t));
        pose.Move(Core, y: 0.15f);
        pose.TurnBoth(_wingCase, pitch: 8, yaw: -62, roll: 10);
        // Beyond a normal full bite: 36 * 1.2 - 6 = 37.2 degrees.
        OpenMouth(pose, 1.2f);
        Tuck(pose, 0.5f);
    }
}
