/*
 * Supplies one hunter's joints, colours, meshes and ability poses to the shared hunter code. The
 * constructor hands the proportions and two liveries to the base class, then places the muzzle
 * from the gun joint. Build runs the part builders in turn on a single ModelBuilder, whose chosen
 * joint and frame carry over from call to call, so a piece belongs to whichever joint was selected
 * last. The crew hat and ship fittings reuse the same liveries, and the hat shares its ear tufts
 * with the owl hood.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Hunters;

/// <summary>
/// The slim scout: hood, antenna and a very long barrel. As the Snow Owl she has a beaked mask and a feathered cloak.
/// </summary>
internal sealed class WrenFigure : HunterFigure
{
    private static readonly Physique Slim = new()
    {
        Hip = 1.04f,
        ShoulderWidth = 0.31f,
        Stance = 0.18f,
        Bulk = 0.88f,
        Gun = new(0.14f, 1.4f, 0.32f),
        Gear = new(-0.16f, 1.62f, -0.3f),
    };

    public WrenFigure()
        : base("Wren", Slim, Plain, Of(0xD3DBEB, 0x5F8AD0, 0x424C78, 0xF09A14))
    {
        // Gun comes from the base constructor, so it is ready here. The 1.6 matches the muzzle
        // block in BuildRifle, whose front face lies at 1.52 + 0.18 / 2 = 1.61. A longer barrel
        // needs this moved as well.
        Muzzle = Gun.Position + new Vector3(0, 0, 1.6f);
        Footprint = 0.6f;
        Kick = 1.9f;
    }

    public static Livery Plain { get; } = Of(0x27A362, 0xD6C996, 0x2F4B4A, 0x9CE61C);

    public override void BuildCrewHat(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        if (look.Skinned)
        {
            // The tufts use the same offsets here as in BuildHood, so the hat's origin has to be
            // the middle of the head.
            BuildEarTufts(model, paint);
            return;
        }

        model.Horn(paint.Main, 0.3f, new(0, 0.06f, 0), new(0, 0.4f, -0.15f), new(0, 0.22f, -0.62f), 6);
        model.Rod(paint.Glow, 4, new(0.28f, 0, 0), new(0.36f, 0.62f, -0.1f), 0.025f);
    }

    public override void BuildShipFittings(ModelBuilder model, Livery paint)
    {
        model.Slab(paint.Main, 0.16f, (0, -0.3f), (1.4f, -0.5f), (3.1f, 1.3f), (2.2f, -1.3f), (0, -1.9f))
            .Turn(roll: -6).At(0.9f, 0.3f, 0).Mirror();
        // Follows the wing's front edge by hand-matched numbers: the slab's corner (3.1, 1.3),
        // shifted by 0.9 and dropped by the roll of 6 degrees, ends near x = 3.98, z = 1.3. Change
        // the wing's outline, roll or position and this rod must follow.
        model.Rod(paint.Glow, 4, new(2.3f, 0.22f, -0.45f), new(3.95f, 0.05f, 1.3f), 0.07f).Mirror();
        model.Rod(Steel, 5, new(0, -0.3f, 2.9f), new(0, -0.3f, 4.6f), 0.14f, 0.05f, 0.03f);
        model.Lathe(paint.Trim, 10, (0.12f, -0.5f), (0.14f, 0), (0.85f, 0.25f), (0.15f, 0.12f), (0, 0.7f))
            .Band(paint.Glow, 3).Turn(pitch: 25).At(0, 1.3f, -1.3f);
    }

    protected override void AddAbilities(Animator animator)
    {
        animator.AddAction("ability1", 0.65f, Throw);
        animator.AddAction("ability2", 0.6f, Plant);
        animator.AddAction("ability3", 0.3f, Sneak);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        BuildLegs(model, paint.Suit, paint.Trim, paint.Suit);
        BuildArms(model, paint.Suit, paint.Trim, Black);
        BuildBody(model, paint);
        BuildHood(model.On(Head).Around(new(0, 1.93f, 0.02f)), paint, look.Skinned);
        BuildRifle(model.On(Gun).Around(Gun.Position), paint);
        BuildCloak(model, paint, look.Skinned);
        // The mast's frame also serves the two pieces below. The crossbars step by (-0.015, 0.12,
        // -0.02) because the mast leans -0.12 and -0.16 over a rise of 0.95, so each 0.12 up
        // shifts them by that much and they stay on it.
        model.On(Gear).Around(Gear.Position).Rod(Steel, 4, Vector3.Zero, new(-0.12f, 0.95f, -0.16f), 0.04f, 0.022f, 0.016f);
        model.Ball(paint.Glow, 0.06f).At(-0.12f, 0.97f, -0.16f);
        model.Box(Steel, 0.24f, 0.025f, 0.025f, 0).At(-0.085f, 0.66f, -0.11f).Row(2, -0.015f, 0.12f, -0.02f);
    }

    private static void BuildEarTufts(ModelBuilder model, Livery paint) =>
        model.Horn(paint.Main, 0.12f, new(0.14f, 0.16f, 0.08f), new(0.3f, 0.26f, 0.04f), new(0.4f, 0.52f, -0.08f), 4)
            .Band(paint.Suit, 2).Mirror();

    private static void BuildHood(ModelBuilder model, Livery paint, bool owl)
    {
        // Sections run from back to front. The first has no width, so it closes the hood in a
        // point: a raised tip trailing to -0.58, or a rounder back at -0.32 for the owl. Band 4 is
        // where the last section narrows back inside the rim, and black makes it read as a hollow.
        model.Hull(
            paint.Main, 7, (owl ? -0.32f : -0.58f, owl ? 0 : 0.14f, 0, 0), (-0.24f, 0.05f, 0.19f, 0.2f), (0, 0.02f, 0.28f, 0.29f),
            (0.22f, 0, 0.26f, 0.28f), (0.25f, 0, 0.23f, 0.25f), (0.14f, 0, 0.19f, 0.21f))
            .Band(paint.Trim, 3).Band(Black, 4);
        if (owl)
        {
            BuildEarTufts(model, paint);
            // Bands count the stretches between profile points from zero, so 2 is the glowing iris
            // from radius 0.085 to 0.035 and 3 the pupil inside it.
            model.Lathe(paint.Main, 8, (0.13f, 0), (0.13f, 0.08f), (0.085f, 0.06f), (0.035f, 0.08f), (0, 0.085f))
                .Band(paint.Glow, 2).Band(Black, 3)
                .Turn(pitch: 90, yaw: 12).At(0.1f, 0.02f, 0.18f).Mirror();
            model.Horn(Brass, 0.06f, new(0, -0.04f, 0.22f), new(0, -0.03f, 0.38f), new(0, -0.2f, 0.35f), 4);
            return;
        }

        model.Slab(paint.Main, 0.06f, (-0.2f, 0), (0, 0.3f), (0.2f, 0)).Turn(pitch: 18).At(0, 0.24f, 0.13f);
        model.Lathe(Iron, 6, (0.09f, 0), (0.085f, 0.1f), (0.065f, 0.1f), (0, 0.12f))
            .Band(paint.Glow, 2).Turn(pitch: 90).At(0.08f, 0.03f, 0.13f);
        model.Ball(paint.Glow, 0.035f, 4).At(-0.09f, 0.07f, 0.2f).Row(2, 0, -0.08f, 0);
        model.Trunk(paint.Trim, 5, (-0.3f, 0.18f, 0.02f, 0.02f), (-0.17f, 0.12f, 0.17f, 0.15f), (-0.07f, 0.12f, 0.18f, 0.14f));
    }

    private static void BuildRifle(ModelBuilder model, Livery paint)
    {
        model.Fin(
            paint.Trim, 0.1f, (-0.42f, 0.04f), (0.7f, 0.05f), (0.62f, -0.07f), (0.03f, -0.08f), (0, -0.2f), (-0.09f, -0.2f),
            (-0.1f, -0.06f), (-0.42f, -0.17f));
        model.Rod(Iron, 5, new(0, 0.01f, 0.6f), new(0, 0.01f, 1.5f), 0.045f, 0.034f);
        model.Box(Black, 0.13f, 0.09f, 0.18f).At(0, 0.01f, 1.52f);
        model.Rod(paint.Glow, 5, new(0, 0.01f, 0.8f), new(0, 0.01f, 0.85f), 0.062f).Row(3, 0, 0, 0.13f);
        model.Rod(Black, 6, new(0, 0.13f, 0.02f), new(0, 0.13f, 0.48f), 0.06f, 0.04f, 0.04f, 0.075f, 0.07f).Band(paint.Main, 3);
        model.Ball(paint.Glow, 0.05f, 5).At(0, 0.13f, 0.47f);
    }

    private void BuildBody(ModelBuilder model, Livery paint)
    {
        model.On(Hips)
            .Trunk(paint.Suit, 7, (0.92f, 0, 0.13f, 0.12f), (1.08f, 0, 0.24f, 0.18f), (1.16f, 0, 0.2f, 0.16f))
            .Band(paint.Trim, 1);
        model.Box(paint.Main, 0.12f, 0.2f, 0.17f).At(0.26f, 1.02f, 0.02f);
        // Starts at 1.14, below the hips' top at 1.16, so that the overlap hides the waist when
        // the chest turns against the hips.
        model.On(Chest).Trunk(paint.Suit, 7, (1.14f, 0, 0.17f, 0.14f), (1.42f, 0.02f, 0.26f, 0.2f), (1.62f, 0, 0.27f, 0.17f));
        model.Box(paint.Trim, 0.08f, 0.56f, 0.05f, 0).Turn(roll: 35).At(0, 1.38f, 0.2f);
        model.Trunk(
            paint.Main, 7, (1.46f, -0.04f, 0.48f, 0.3f), (1.51f, -0.04f, 0.47f, 0.29f), (1.65f, -0.02f, 0.38f, 0.24f),
            (1.76f, 0, 0.15f, 0.15f))
            .Band(paint.Trim, 0);
        // The Gear joint at (-0.16, 1.62, -0.3) lies inside this box, which hides the foot of the
        // mast.
        model.Box(Iron, 0.26f, 0.34f, 0.18f).At(-0.12f, 1.5f, -0.34f);
    }

    private void BuildCloak(ModelBuilder model, Livery paint, bool feathered)
    {
        // Selecting joints also leaves the rifle's frame, so the positions below count from the
        // figure's origin again.
        model.OnBoth(Tails);
        model.Fin(paint.Main, 0.04f, (0.14f, 0), (0.24f, -0.62f), (0.12f, -0.54f), (0, -0.92f), (-0.13f, -0.6f), (-0.14f, 0))
            .Turn(roll: 14, yaw: 72).At(0.12f, 1.46f, -0.17f);
        // Without feathers the condition fails at once and nothing is added. The fan goes from a
        // feather 0.95 long at 8 degrees to one 0.59 long at 68 degrees. These hang on the chest,
        // not on the tails.
        for (var feather = 0; feathered && feather < 5; feather++)
        {
            model.OnBoth(Chest)
                .Rod(paint.Main, 4, Vector3.Zero, new(0, -0.95f + 0.09f * feather, 0), 0.05f, 0.13f, 0.12f, 0).Band(paint.Trim, 2)
                .Scale(1, 1, 0.3f)
                .Turn(roll: 8 + 15 * feather).Turn(pitch: 24).At(0.2f + 0.04f * feather, 1.64f, -0.24f + 0.015f * feather);
        }
    }

    private void Sneak(Pose pose, float t)
    {
        // OutBack overshoots 1 before it settles, so the crouch dips a little deeper than 0.22
        // first. The gun's -18 cancels the chest's lean and the head's -16 leaves 2 degrees of it,
        // which keeps both facing ahead.
        var low = Ease.OutBack.Apply(t);
        pose.Move(Hips, y: -0.22f * low);
        pose.Turn(Chest, pitch: 18 * low);
        pose.Turn(Head, pitch: -16 * low);
        pose.Turn(Gun, pitch: -18 * low);
    }
}
