/*
 * Builds and moves a low four-legged creature at either of two ages, in the looks that Build
 * receives. The constructor adds two pairs of limbs and a one-joint tail to the base skeleton,
 * then the gait, which needs those limbs. Build dresses the joints at their rest positions. The
 * base class runs the common clips and calls AddAbilities; laying is inherited, while Burrow and
 * Roll act on Core, so that body and feet go together.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>
/// The low, plated burrower with a star-shaped snout, or its kid. As Geode it is grey stone that sprouts crystals.
/// </summary>
internal sealed class DelverFigure : CreatureFigure
{
    private static readonly Pelt Plain = Pelt.Of(0x5C3450, 0xE8708A, 0xC4682A, 0xEBD9B8, 0xF0285A);
    private static readonly Pelt Geode = Pelt.Of(0x363A5C, 0x9A6AE0, 0x66708F, 0xB8C4DE, 0x7428E0);

    /// <summary>The bands of the shell from front to back: the middle of each, and its half width and height.</summary>
    private static readonly (float Z, float Y, float Width, float Height)[] Bands =
    [
        (0.55f, 1.02f, 0.76f, 0.62f), (0.15f, 1.04f, 0.96f, 0.78f), (-0.27f, 1.02f, 1, 0.8f), (-0.68f, 0.94f, 0.88f, 0.7f),
        (-1.05f, 0.8f, 0.62f, 0.5f),
    ];

    private readonly bool _young;

    public DelverFigure(bool young)
        : base(young ? "Kid" : "Delver", body: new(0, 0.98f, -0.1f), neck: new(0, 0.95f, 0.75f), jaw: new(0, 0.78f, 0.95f))
    {
        _young = young;
        // The last argument hangs the foot from Core rather than Body, so it stays planted while
        // the body bobs.
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.62f, 0.88f, 0.5f), new(1.2f, 0.78f, 0.35f), new(1.1f, 0.24f, 0.9f), Core));
        Legs.Add(Skeleton.AddLimbPair(Body, new(0.58f, 0.7f, -0.75f), new(0.9f, 0.5f, -0.4f), new(0.85f, 0.13f, -0.8f), Core));
        // The forefeet double as claws, so the base poses that call MoveClaws lift them off the
        // ground.
        Claw = Legs[0].End;
        Tail.Add(Skeleton.Add(Body, new(0, 0.68f, -1.2f)));
        // With two pairs of legs, AlternatingFeet gives the front right and hind left feet phase 0
        // and the other two 0.5, a diagonal trot. It reads Legs, so this must come after the limbs
        // are added.
        Gait = new Gait(AlternatingFeet()) { Reach = young ? 1.4f : 0.95f, Lift = 0.3f, Contact = 0.35f, Tip = 22 };
        Size = young ? 0.46f : 0.88f;
        Height = 2;
        Footprint = 1.35f;
        // Must name the ability that plays Roll in AddAbilities, or the feet would go on stepping
        // during the roll.
        AloftDuring = "ability3";
        CloseUp = (new(0, 1.15f, 1.1f), 2.1f);
    }

    protected override Gait Gait { get; }

    protected override void AddAbilities(Animator animator)
    {
        animator.AddAction("ability1", 0.8f, Lay);
        animator.AddAction("ability2", 1.6f, Burrow);
        animator.AddAction("ability3", 0.4f, Roll).Looping().Overriding();
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = (look.Skinned ? Geode : Plain).For(look);
        model.On(Body).Ball(paint.Skin, 0.8f, 0.62f, 1.2f).At(0, 0.85f, -0.15f);
        foreach (var (index, band) in Bands.Index())
        {
            BuildBand(model.On(Body).Around(new(0, band.Y, band.Z)), paint, look, index);
        }

        BuildHead(model, paint, look);
        BuildLimbs(model, paint, look);
        model.On(Tail[0])
            .Tube(
                paint.Plate, 6, (0, 0.7f, -1.15f, 0.28f), (0, 0.55f, -1.5f, 0.22f), (0, 0.5f, -1.58f, 0.17f),
                (0, 0.42f, -1.85f, 0.14f), (0, 0.5f, -2.15f, 0))
            .Band(paint.Vein, 1);
        if (look.Evolved)
        {
            model.Ball(paint.Plate, 0.28f).At(0, 0.48f, -2);
            model.Rod(paint.Glow, 4, new(0, 0.05f, 0.2f), new(0, 0.18f, 0.55f), 0.1f, 0).Radial(5).At(0, 0.48f, -2);
        }
    }

    private void BuildBand(ModelBuilder model, Pelt paint, Look look, int index)
    {
        var (_, _, width, height) = Bands[index];
        var plate = paint.Plate.Shade(index % 2 == 0 ? 0.8f : 1);
        // The rings widen to a lip at the back that covers the front of the next band. Band 0 ends
        // at z 0.55 - 0.24 = 0.31 behind a lip of half width 0.775, while band 1 begins further
        // forward, at 0.15 + 0.3 = 0.45, with a half width of only 0.768.
        model.Hull(
            plate, 10, (0.3f, 0, width * 0.8f, height * 0.8f), (0.2f, 0, width * 0.9f, height * 0.9f),
            (-0.12f, 0.02f, width * 1.02f, height * 1.02f), (-0.2f, 0.02f, width * 1.02f, height * 1.02f),
            (-0.24f, 0, width * 0.86f, height * 0.86f))
            .Band(Paint.Lerp(plate, paint.Bone, 0.6f), 2)
            .Band(plate.Shade(0.55f), 0).Band(paint.Vein, 3).Top(paint.Skin, -0.55f).Rough(look.Skinned ? 0.03f : 0, index);
        if (!_young)
        {
            model.Horn(
                paint.Bone, 0.11f, new(width * 0.9f, 0.1f, 0), new(width + 0.2f, 0.12f, -0.05f), new(width + 0.3f, 0.15f, -0.32f),
                4)
                .Mirror();
        }

        // Evolved wins over Skinned when both are set. The tallest band is 0.8 high and gets the
        // full length; the last, 0.5 high, gets 0.625 of it, so an evolved spike there is about
        // 0.53 long.
        var length = (look.Evolved ? 0.85f : look.Skinned ? 0.6f : 0.2f) * height / 0.8f;
        foreach (var lean in (float[])(look.Evolved || look.Skinned ? [-34, 0, 34] : [0]))
        {
            var varied = length * (lean == 0 ? 1 : 0.5f + 0.35f * Scatter.Unit(index, (int)lean));
            var spike = look.Skinned
                ? model.Lathe(paint.Vein with { Glow = 0.4f }, 5, (0.1f, -0.1f), (0.17f, varied * 0.7f), (0, varied * 1.1f))
                    .Band(paint.Belly with { Glow = 0.25f }, 1)
                : model.Lathe(paint.Skin, 4, (0.2f, -0.1f), (0.12f, varied * 0.5f), (0, varied))
                    .Band(paint.Vein, 1).Bend(0, -0.15f);
            spike.At(0, height * 0.98f, 0).Turn(pitch: -4 * index, roll: lean);
        }
    }

    private void BuildHead(ModelBuilder model, Pelt paint, Look look)
    {
        var size = _young ? 1.4f : 1;
        // The origin and scale set here hold for the shapes that follow until the next Around, so
        // the eyes and the star of a kid grow by 1.4 along with its skull.
        model.On(Head).Around(Head.Position, size);
        model.Hull(
            paint.Skin, 7, (-0.1f, 0, 0.44f, 0.38f), (0.3f, 0, 0.46f, 0.36f), (0.65f, -0.02f, 0.26f, 0.22f),
            (0.9f, 0, 0.15f, 0.14f))
            .Band(paint.Belly, 2);
        model.Slab(
            paint.Plate, 0.14f, (0, 0.68f), (0.22f, 0.42f), (0.42f, 0.28f), (0.44f, -0.05f), (-0.44f, -0.05f), (-0.42f, 0.28f),
            (-0.22f, 0.42f))
            .Turn(pitch: 20).At(0, 0.44f, 0.05f);
        model.Ball(Paint.Glowing(0xFFB020), 0.07f, 0.06f, 0.11f, 5).Turn(yaw: -30).At(0.32f, 0.16f, 0.46f).Mirror();
        // The star is large and tipped up, so that it faces a camera above and ahead of it: at match distance it is the
        // one thing that tells the burrower from a plated beetle.
        model.Horn(paint.Belly, 0.1f, new(0, 0, 0.1f), new(0, 0.03f, 0.42f), new(0, 0.24f, look.Evolved ? 0.76f : 0.6f), 4)
            .Fade(paint.Glow).Radial(9).Turn(pitch: 56).At(0, 0.05f, 0.96f);
        model.Ball(paint.Glow, 0.17f, 0.15f, 0.12f).Turn(pitch: -34).At(0, 0.07f, 1);
        model.On(Jaw)
            .Around(Jaw.Position, size, pitch: 8).Hull(paint.Skin, 5, (0, -0.06f, 0.3f, 0.12f), (0.5f, -0.1f, 0.17f, 0.07f))
            .Top(Pelt.Maw);
        model.Rod(paint.Bone, 4, new(0.14f, -0.08f, 0.42f), new(0.24f, 0.16f, 0.5f), 0.05f, 0).Mirror();
    }

    private void BuildLimbs(ModelBuilder model, Pelt paint, Look look)
    {
        foreach (var leg in Legs)
        {
            var front = leg == Legs[0];
            var bulk = front ? 1.15f : 0.85f;
            model.OnBoth(leg.Upper)
                .Rod(paint.Skin, 6, leg.Upper.Position, leg.Lower.Position, 0.24f * bulk, 0.26f * bulk, 0.18f * bulk);
            model.OnBoth(leg.Lower)
                .Rod(
                    paint.Skin.Shade(1.2f), 6, Vector3.Lerp(leg.Lower.Position, leg.End.Position, -0.25f), leg.End.Position,
                    0.1f * bulk, 0.25f * bulk, 0.22f * bulk, 0.16f * bulk)
                .Band(paint.Plate, 0, 1);
            model.OnBoth(leg.End)
                .Around(leg.End.Position, front ? 1 : 0.55f, yaw: front ? -8 : 20).Ball(paint.Belly, 0.34f, 0.2f, 0.28f, 6)
                .At(0, -0.02f, 0.08f);
            var length = front && look.Evolved ? 1.15f : 0.9f;
            // Forepaws get four claws and hind paws three. The claws share the scale set by
            // Around, so a hind claw of 0.9 comes out at about 0.5.
            foreach (var spread in (float[])(front ? [-30, -10, 10, 30] : [-25, 0, 25]))
            {
                model.Horn(paint.Bone, 0.095f, new(0, 0.02f, 0.3f), new(0, 0.12f, length * 0.7f), new(0, -0.22f, length), 4)
                    .Turn(yaw: spread).At(0, 0, -0.08f);
            }
        }
    }

    /// <summary>Dives nose first with scrabbling claws, and pops up again.</summary>
    private void Burrow(Pose pose, float t)
    {
        // The nose comes level again between 0.55 and 0.65, while depth holds at its full 3 units
        // from 0.55 to 0.68, so the change of pitch happens underground.
        var dive = Ramp(t, 0.05f, 0.25f) - Ramp(t, 0.55f, 0.65f);
        var depth = Ramp(t, 0.15f, 0.55f, Ease.InCubic) - Ramp(t, 0.68f, 1, Ease.OutBack);
        pose.Turn(Core, pitch: 48 * dive - 30 * Bump(t, 0.6f, 0.75f, 1));
        pose.Move(Core, y: 0.3f * Bump(t, 0, 0.12f, 0.3f) - 3 * depth);
        // Opposite signs make the forefeet scrabble in turn, which MoveBoth could not do.
        pose.Move(Legs[0].End, 0, 0.4f * dive, 0.45f * Wave(11 * t) * dive);
        pose.Move(Legs[0].End.Twin, 0, 0.4f * dive, -0.45f * Wave(11 * t) * dive);
    }

    private void Roll(Pose pose, float t)
    {
        // One whole turn in each 0.4 second loop, so the end meets the start. DeltaAngle folds the
        // angle into a half turn either way: 270 degrees at t 0.75 becomes -90, the same attitude.
        pose.Turn(Core, pitch: Maths.DeltaAngle(0, 360 * t));
        // From here on the pose does not depend on t: the body stays curled up while Core spins
        // it.
        pose.Grow(Body, 0, 0.15f, -0.2f);
        pose.Move(Head, y: -0.15f, z: -0.25f);
        pose.Turn(Head, pitch: 95);
        pose.Grow(Head, -0.3f);
        CurlTail(pose, -105);
        Tuck(pose, 1.2f);
        pose.MoveBoth(Legs[0].End, z: -0.7f);
    }
}
