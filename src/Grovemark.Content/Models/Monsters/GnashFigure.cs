/*
 * Builds and moves a two-legged creature with long arms and a three-link tail, at either of two
 * ages. The constructor hangs the limbs and tail on the base skeleton and hands the right hand
 * over as Claw, so that the base poses reach it. Build passes one paint and look through a method
 * for each part, and these rely on the builder's current joint and origin. The base class calls
 * AddAbilities for the special moves, and Run adds an arm swing to the base run.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>
/// The hunched brawler with huge forearms and a spined tail, or its big-headed hatchling. As Magma it is cooling rock, with
/// ram's horns and vents on its back.
/// </summary>
internal sealed class GnashFigure : CreatureFigure
{
    private static readonly Pelt Magma = Pelt.Of(0x544A58, 0xE8641C, 0x2E2833, 0xB89878, 0xFF5A0A);

    private readonly bool _young;
    private readonly Limb _arm;

    public GnashFigure(bool young)
        : base(young ? "Hatchling" : "Gnash", body: new(0, 1.2f, -0.3f), neck: new(0, 1.75f, 0.55f), jaw: new(0, 1.6f, 0.72f))
    {
        _young = young;
        Legs.Add(
            Skeleton.AddLimbPair(Body, new(0.32f, 1.12f, -0.42f), new(0.52f, 0.72f, 0.02f), new(0.52f, 0.17f, -0.42f), Core));
        // The hands hang from Body, unlike the feet, so they follow when it leans or rears.
        _arm = Skeleton.AddLimbPair(Body, new(0.62f, 1.85f, 0.25f), new(1.08f, 1.36f, 0.02f), new(1, 0.68f, 0.62f), Body);
        Claw = _arm.End;
        Tail.Add(Skeleton.Add(Body, new(0, 1.15f, -0.65f)));
        Tail.Add(Skeleton.Add(Tail[0], new(0, 0.95f, -1.25f)));
        Tail.Add(Skeleton.Add(Tail[1], new(0, 0.9f, -1.8f)));
        // With one pair of legs, the right foot has phase 0 and the left 0.5. Legs must be filled
        // before this line.
        Gait = new Gait(AlternatingFeet()) { Reach = young ? 1.5f : 1.2f, Lift = 0.42f, Contact = young ? 0.28f : 0.34f };
        Size = young ? 0.48f : 0.95f;
        Height = 2.6f;
        Footprint = 1.15f;
        // Must match the switch that plays Leap, or the gait would go on stepping in the air.
        AloftDuring = "ability1";
        CloseUp = (new(0, 1.85f, 0.85f), 1.8f);
    }

    public static Pelt Plain { get; } = Pelt.Of(0xCC2A44, 0xF0987A, 0x521A44, 0xEBD9B8, 0xFF9214);

    protected override Gait Gait { get; }

    protected override void AddAbilities(Animator animator)
    {
        animator.AddSwitch("ability1", 0.55f, Leap);
        animator.AddAction("ability2", 0.8f, Lay);
        animator.AddAction("ability3", 0.7f, Roar);
        // Shares its parameter name with the action above: Roar plays for 0.7 seconds as the
        // ability starts, and Rage loops every 0.25 seconds while it is on.
        animator.AddSwitch("ability3", 0.25f, Rage).Looping();
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = (look.Skinned ? Magma : Plain).For(look);
        BuildTorso(model.On(Body), paint, look);
        BuildHead(model, paint, look);
        BuildArms(model, paint, look);
        BuildLegs(model, paint);
        BuildTail(model, paint, look);
    }

    protected override void Run(Pose pose, float phase, float effort)
    {
        // The turns below add to those of the base run: at full effort the body leans 4 + 9 = 13
        // degrees, and the head pitches back by 14.
        base.Run(pose, phase, effort);
        var swing = Wave(phase + 0.25f) * effort;
        pose.Turn(Body, pitch: 9 * effort, yaw: 5 * swing);
        pose.Turn(Head, pitch: -10 * effort);
        // The hands swing in opposite directions, so each is moved by itself. With swing and
        // effort at 1, the right hand goes up 0.22 and back 0.42, the left up 0.42 and forward
        // 0.42.
        pose.Move(_arm.End, 0, 0.32f * effort - 0.1f * swing, -0.42f * swing);
        pose.Move(_arm.End.Twin, 0, 0.32f * effort + 0.1f * swing, 0.42f * swing);
    }

    private void BuildTorso(ModelBuilder model, Pelt paint, Look look)
    {
        model.Hull(
            paint.Skin, 8, (-0.8f, 1.12f, 0.22f, 0.22f), (-0.45f, 1.22f, 0.42f, 0.38f), (-0.12f, 1.52f, 0.54f, 0.55f),
            (0.25f, 1.74f, 0.7f, 0.58f), (0.55f, 1.78f, 0.46f, 0.42f), (0.7f, 1.76f, 0.24f, 0.24f))
            .Top(paint.Belly, -0.45f);
        (
            float Y, float Z,
            float Size)[] ridge = [(2.2f, 0.32f, 0.85f), (2.1f, 0.02f, 1), (1.82f, -0.26f, 0.85f), (1.52f, -0.52f, 0.68f)];
        foreach (var (y, z, size) in ridge)
        {
            model.On(Body).Around(new(0, y, z), size, pitch: z > 0.2f ? -8 : -36);
            model.Dome(paint.Plate, 0.42f, 0.17f, 0.3f, 6);
            model.Box(paint.Vein, 0.3f, 0.05f, 0.07f, 0).Turn(roll: -32).At(0.42f, -0.06f, -0.14f).Mirror();
            if (look.Skinned)
            {
                // The wall steps inward from 0.14 to 0.09 at one height, which leaves a flat rim
                // round the cone in the middle; Band lights the rim and the cone.
                model.Lathe(
                    paint.Plate, 5, (0.24f, 0), (0.14f, look.Evolved ? 0.62f : 0.42f), (0.09f, look.Evolved ? 0.62f : 0.42f),
                    (0, look.Evolved ? 1 : 0.56f))
                    .Band(paint.Glow, 1, 2).Rough(0.02f);
            }
            else
            {
                // Youth is tested first, so a hatchling keeps a length of 0.3 even when it is
                // evolved.
                var length = _young ? 0.3f : look.Evolved ? 0.95f : 0.55f;
                model.Horn(paint.Bone, 0.13f, Vector3.Zero, new(0, length * 0.7f, 0.04f), new(0, length, -0.25f), 4)
                    .Band(look.Evolved ? paint.Glow : paint.Bone, 2);
            }

            if (look.Evolved)
            {
                model.Horn(paint.Bone, 0.1f, new(0.26f, 0, 0), new(0.45f, 0.3f, 0), new(0.56f, 0.42f, -0.25f), 4).Mirror();
            }
        }
    }

    private void BuildHead(ModelBuilder model, Pelt paint, Look look)
    {
        var size = _young ? 1.6f : 1.12f;
        // The skull hangs from Head but is measured from the jaw joint, so skull and jaw share an
        // origin and still meet when a hatchling's head is scaled by 1.6.
        model.On(Head).Around(Jaw.Position, size);
        model.Hull(
            paint.Skin, 6, (-0.2f, 0.18f, 0.22f, 0.2f), (0.05f, 0.2f, 0.37f, 0.27f), (0.35f, 0.14f, 0.31f, 0.19f),
            (0.62f, 0.08f, 0.19f, 0.11f))
            .Top(Pelt.Maw, -0.8f);
        model.Slab(
            paint.Plate, 0.1f, (0, 0.56f), (0.14f, 0.3f), (0.36f, 0.14f), (0.3f, -0.2f), (0, -0.06f), (-0.3f, -0.2f),
            (-0.36f, 0.14f), (-0.14f, 0.3f))
            .Turn(pitch: 20).At(0, 0.42f, 0.02f);
        model.Ball(paint.Glow, 0.06f, 0.05f, 0.12f, 5).Turn(pitch: 18, yaw: -28).At(0.235f, 0.255f, 0.33f).Mirror();
        model.Rod(paint.Bone, 3, new(0.09f, 0.02f, 0.57f), new(0.09f, -0.12f, 0.59f), 0.045f, 0)
            .Row(4, 0.045f, 0, -0.1f).Mirror();
        // The skinned horns go on either age, while the plain ones below are left off the young.
        if (look.Skinned)
        {
            model.Tube(
                paint.Bone, 5, (0.2f, 0.38f, 0.05f, 0.12f), (0.42f, 0.52f, -0.05f, 0.12f), (0.6f, 0.36f, -0.05f, 0.1f),
                (0.6f, 0.12f, 0.1f, 0.07f), (0.52f, 0.12f, 0.42f, 0))
                .Fade(paint.Glow).Mirror();
        }
        else if (!_young)
        {
            var reach = look.Evolved ? 1.8f : 1;
            model.Horn(
                paint.Bone, 0.09f, Vector3.Zero, new Vector3(0.2f, 0.06f, 0) * reach, new Vector3(0.2f, 0.3f, 0.16f) * reach)
                .At(0.26f, 0.38f, 0.02f).Mirror();
        }

        model.On(Jaw).Around(Jaw.Position, size, pitch: 14);
        model.Hull(paint.Belly, 6, (-0.1f, -0.04f, 0.24f, 0.12f), (0.25f, -0.08f, 0.32f, 0.13f), (0.66f, -0.06f, 0.21f, 0.08f))
            .Top(Pelt.Maw, 0.8f);
        model.Horn(paint.Bone, 0.06f, new(0.17f, -0.03f, 0.58f), new(0.24f, 0.1f, 0.64f), new(0.22f, 0.26f, 0.62f), 4).Mirror();
        model.Rod(paint.Bone, 3, new(0.06f, 0, 0.62f), new(0.06f, 0.1f, 0.63f), 0.04f, 0).Mirror();
    }

    private void BuildArms(ModelBuilder model, Pelt paint, Look look)
    {
        var (shoulder, elbow, wrist) = (_arm.Upper.Position, _arm.Lower.Position, _arm.End.Position);
        var bulk = _young ? 0.6f : 1;
        model.OnBoth(_arm.Upper).Rod(paint.Skin, 6, shoulder, elbow, 0.24f * bulk, 0.25f * bulk, 0.16f * bulk);
        model.Around(shoulder + new Vector3(0.08f, 0.02f, 0), bulk, roll: -35)
            .Dome(paint.Plate, 0.36f, 0.3f, 0.36f, 6).Rough(0.02f);
        if (look.Evolved)
        {
            model.Horn(paint.Bone, 0.13f, new(0, 0.2f, 0), new(0, 0.55f, 0), new(-0.15f, 0.8f, -0.15f)).Band(paint.Glow, 2);
        }

        model.OnBoth(_arm.Lower)
            .Rod(
                paint.Skin, 7, Vector3.Lerp(elbow, wrist, -0.15f), wrist, 0.14f * bulk, 0.29f * bulk, 0.35f * bulk, 0.33f * bulk,
                0.21f * bulk)
            .Rough(look.Skinned ? 0.045f : 0.01f);
        // Places the three scales 22, 47 and 72 percent of the way from elbow to wrist.
        for (var scale = 0; scale < 3; scale++)
        {
            model.Around(Vector3.Lerp(elbow, wrist, 0.22f + 0.25f * scale), bulk, pitch: 44, roll: -22);
            model.Dome(paint.Vein, 0.27f, 0.13f, 0.2f, 6).Turn(pitch: 12).At(0, 0.26f, 0);
            model.Dome(paint.Plate, 0.23f, 0.15f, 0.19f, 6).Turn(pitch: 12).At(0, 0.31f, 0);
        }

        model.Around(elbow, bulk)
            .Horn(paint.Bone, 0.11f, new(0.1f, -0.1f, 0), new(0.3f, 0.05f, -0.15f), new(0.34f, 0.3f, -0.42f), 4);
        model.OnBoth(_arm.End).Around(wrist, bulk, yaw: -12).Ball(paint.Skin, 0.27f, 0.2f, 0.25f, 6).At(0, -0.08f, 0.06f);
        model.Horn(paint.Bone, 0.085f, new(-0.16f, -0.06f, 0.2f), new(-0.16f, -0.06f, 0.56f), new(-0.16f, -0.48f, 0.62f), 4)
            .Row(3, 0.16f, 0, 0);
    }

    private void BuildLegs(ModelBuilder model, Pelt paint)
    {
        var (hip, knee, ankle) = (Legs[0].Upper.Position, Legs[0].Lower.Position, Legs[0].End.Position);
        // Runs past both the hip and the knee, so the joints stay covered when the leg bends.
        model.OnBoth(Legs[0].Upper)
            .Rod(paint.Skin, 6, Vector3.Lerp(hip, knee, -0.25f), Vector3.Lerp(hip, knee, 1.1f), 0.16f, 0.3f, 0.26f, 0.14f);
        model.OnBoth(Legs[0].Lower).Rod(paint.Plate, 5, knee, ankle, 0.16f, 0.14f, 0.1f);
        // Setting Y to 0 builds the foot up from the ground instead of from the ankle, which is at
        // 0.17.
        model.OnBoth(Legs[0].End)
            .Around(ankle with { Y = 0 }, yaw: 12).Box(paint.Skin, 0.32f, 0.24f, 0.44f).Sharpen(1.15f, 0.6f).At(0, 0.1f, 0.1f);
        model.Rod(paint.Bone, 4, new(-0.11f, 0.09f, 0.28f), new(-0.11f, 0.02f, 0.52f), 0.065f, 0).Row(3, 0.11f, 0, 0);
    }

    private void BuildTail(ModelBuilder model, Pelt paint, Look look)
    {
        // The last link has no joint after it, so it needs an end point of its own.
        Vector3 tip = new(0, 1.05f, -2.3f);
        foreach (var (link, joint) in Tail.Index())
        {
            // The test for a link below 2 relies on the three links added in the constructor, so a
            // change in their number must be made here too.
            var (from, to) = (joint.Position, link < 2 ? Tail[link + 1].Position : tip);
            var radius = 0.25f - 0.065f * link;
            model.On(joint)
                .Rod(paint.Skin, 6, Vector3.Lerp(from, to, -0.15f), to, radius * 0.9f, radius, radius - 0.06f)
                .Top(paint.Plate, 0.8f);
            // The second spike follows the slope of the link: the first link drops by 0.2, so its
            // second spike sits 0.2 / 2 + 0.03 = 0.13 lower.
            model.Rod(
                paint.Bone, 4, from + new Vector3(0, radius * 0.5f, -0.12f), from + new Vector3(0, radius + 0.3f, -0.32f), 0.09f,
                0)
                .Row(2, 0, (to.Y - from.Y) / 2 - 0.03f, -0.28f);
        }

        var barb = look.Evolved ? 1.3f : 0.9f;
        // The builder is still on the last tail joint when the loop ends, so the barb swings with
        // the tip.
        model.Around(tip, barb, pitch: 15)
            .Slab(paint.Vein, 0.09f, (0, 0.12f), (0.22f, 0.16f), (0.13f, -0.12f), (0, -0.42f), (-0.13f, -0.12f), (-0.22f, 0.16f));
    }

    private void Leap(Pose pose, float t)
    {
        // From 0.55 on, dive gains what rise loses, so their sum stays at 1 from 0.25 to the end
        // and the mouth is held open through the change.
        var (rise, dive) = (Ramp(t, 0, 0.25f) - Ramp(t, 0.55f, 1), Ramp(t, 0.55f, 1));
        pose.Turn(Core, pitch: 14 * dive - 20 * rise);
        pose.MoveBoth(Legs[0].End, 0, 0.3f * rise + 0.35f * dive, 0.3f * dive - 0.55f * rise);
        MoveClaws(pose, 0.2f * rise - 0.25f * dive, 1.7f * rise + 0.6f * dive, 0.35f * rise + 0.7f * dive);
        pose.Turn(_arm.End, pitch: -70 * rise);
        pose.Turn(_arm.End.Twin, pitch: -70 * rise);
        OpenMouth(pose, rise + dive);
        CurlTail(pose, 12 * dive - 8 * rise);
    }

    private void Rage(Pose pose, float t)
    {
        // Holds a crouch in which t only rolls the head, one full swing per loop, so that the loop
        // joins.
        pose.Move(Body, y: -0.1f);
        pose.Turn(Head, roll: 4 * Wave(t));
        OpenMouth(pose, 0.6f);
        MoveClaws(pose, 0.25f, 0.15f, 0);
        CurlTail(pose, 14);
    }
}
