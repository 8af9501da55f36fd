/*
 * Models the heaviest hunter: its proportions feed the shared biped skeleton, and Build dresses
 * that skeleton in armour, tanks, a twin gun and a rack on the Gear joint. A skinned look adds
 * horns and trophies to the same joints, so the clips work for both. The crew hat and ship
 * fittings reuse its colours and shapes on other models, in whatever frame the caller has set on
 * the builder. Its ability clips lean on the joints and on Brace from the biped.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Hunters;

/// <summary>Walking armour with fuel tanks and a missile rack. As the Warlord it has horns, spikes and a banner.</summary>
internal sealed class BrakkFigure : HunterFigure
{
    /// <summary>
    /// Joint heights and offsets are in model space. Bulk doesn't move the gun or shoulders; it
    /// thickens the limbs and widens the left elbow.
    /// </summary>
    private static readonly Physique Huge = new()
    {
        Hip = 0.95f,
        Shoulder = 1.8f,
        ShoulderWidth = 0.7f,
        Stance = 0.38f,
        Bulk = 1.75f,
        Gun = new(0.26f, 1.32f, 0.7f),
        Gear = new(-0.5f, 2.15f, -0.3f),
    };

    public BrakkFigure()
        : base("Brakk", Huge, Of(0x5F48C4, 0xC4C4DA, 0x2E2C48, 0xF57A10), Of(0x454858, 0xD69E2A, 0x8E1F2B, 0x18D0A0))
    {
        // Both muzzles match the ends of the mirrored barrels in BuildGun, 0.14 to either side and
        // 1.05 ahead of the gun joint. Move them together, or shots will leave from beside the
        // barrels.
        Muzzle = Gun.Position + new Vector3(0.14f, 0, 1.05f);
        SecondMuzzle = Gun.Position + new Vector3(-0.14f, 0, 1.05f);
        Lamp = new(0, 1.7f, 0.55f);
        Height = 2.6f;
        Footprint = 1.05f;
        Kick = 0.8f;
        // Replaces the framing set by the base constructor, which has already run.
        CloseUp = (new(0, 2.05f, 0.15f), 1.75f);
    }

    public override void BuildCrewHat(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        model.Box(paint.Main, 0.66f, 0.22f, 0.62f, 0.3f).Taper(0.75f, 0.8f).At(0, 0.22f, 0);
        model.Box(paint.Main, 0.44f, 0.14f, 0.2f).At(0, -0.2f, 0.22f);
        if (look.Skinned)
        {
            // The horns are placed relative to the current frame, so the hat must be centred on
            // the wearer's head.
            BuildHorns(model);
        }
    }

    public override void BuildShipFittings(ModelBuilder model, Livery paint)
    {
        model.Slab(paint.Main, 0.5f, (0, 1.5f), (1.9f, 0.7f), (2.2f, -1.2f), (0, -1.4f))
            .Turn(roll: -10).At(0.9f, 0.3f, 0).Mirror();
        model.Box(paint.Trim, 0.9f, 0.7f, 1.6f).At(2.5f, 0.55f, 0).Mirror();
        // The row is laid before the mirror, which gives two on either side.
        model.Rod(paint.Glow, 5, new(2.3f, 0.55f, 0.75f), new(2.3f, 0.55f, 1.25f), 0.16f, 0.14f, 0).Row(2, 0.4f, 0, 0).Mirror();
        model.Dome(Iron, 0.7f, 0.55f, 0.8f).At(0, 0.8f, -1);
        model.Rod(Steel, 6, new(0.2f, 1.1f, -0.6f), new(0.2f, 1.3f, 0.8f), 0.11f).Mirror();
    }

    protected override void AddAbilities(Animator animator)
    {
        // Brace holds a constant stance, so looping it keeps the hunter low without a visible
        // restart; Inject below plays once, as it returns to rest by itself.
        animator.AddAction("ability1", 0.3f, Brace).Looping();
        animator.AddAction("ability2", 0.8f, Inject);
        animator.AddAction("ability3", 0.35f, FireRack).Looping();
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        BuildLegs(model, Iron, paint.Main, paint.Trim);
        BuildArms(model, Iron, paint.Main, Black);
        BuildBody(model, paint);
        // The frame is set here, so the coordinates inside BuildGun count from the gun joint.
        BuildGun(model.On(Gun).Around(Gun.Position), paint);
        // The rack sits 0.26 above the Gear joint, so turning that joint in FireRack swings it
        // round a point below it.
        model.On(Gear).Around(Gear.Position + new Vector3(0, 0.26f, 0), pitch: -14).Box(paint.Trim, 0.6f, 0.42f, 0.66f, 0.15f);
        model.Box(paint.Main, 0.63f, 0.45f, 0.16f).At(0, 0, -0.1f);
        // One warhead becomes three across and two high, six in total, centred on the front of the
        // rack.
        model.Rod(Alarm, 5, new(-0.17f, -0.09f, 0.3f), new(-0.17f, -0.09f, 0.5f), 0.075f, 0.07f, 0)
            .Band(Iron, 0).Row(3, 0.17f, 0, 0).Row(2, 0, 0.18f, 0);
        model.Rod(Iron, 6, new(0, -0.1f, -0.05f), new(0.08f, -0.6f, 0), 0.16f, 0.1f, 0.1f, 0.14f).Band(Steel, 1);
        // This frame stays in force for the helmet, the visor and the horns further down. It lies
        // slightly above and ahead of the Head joint, which remains the pivot.
        model.On(Head).Around(new(0, 2, 0.22f));
        model.Trunk(
            paint.Trim, 8, (-0.18f, 0, 0.25f, 0.26f), (-0.02f, 0.02f, 0.27f, 0.28f), (0.06f, 0.02f, 0.27f, 0.28f),
            (0.2f, 0, 0.22f, 0.24f), (0.26f, -0.02f, 0.1f, 0.12f))
            .Band(Black, 1);
        model.Box(paint.Glow, 0.36f, 0.065f, 0.16f, 0).Sharpen(0.7f, 1).At(0, 0.02f, 0.22f);
        model.Box(paint.Glow, 0.07f, 0.16f, 0.05f, 0).At(0, -0.06f, 0.27f);
        // The horns must come first, while the head's frame still applies; BuildTrophies switches
        // to the shoulders and would carry them off.
        if (look.Skinned)
        {
            BuildHorns(model);
            BuildTrophies(model, paint);
        }
    }

    private static void BuildHorns(ModelBuilder model) =>
        model.Horn(Paint.Matte(0xF5EBD0), 0.11f, new(0.2f, 0.12f, 0.04f), new(0.62f, 0.14f, 0.2f), new(0.46f, 0.62f, 0.36f))
            .Mirror();

    private static void BuildGun(ModelBuilder model, Livery paint)
    {
        model.Box(Iron, 0.44f, 0.3f, 0.7f).At(0, 0.02f, 0.16f);
        model.Box(paint.Trim, 0.5f, 0.14f, 0.46f).Sharpen(0.9f, 0.6f).At(0, 0.17f, 0.3f);
        // A single barrel is modelled and mirrored; its far end is what the two muzzles in the
        // constructor refer to.
        model.Rod(Steel, 6, new(0.14f, 0, 0.45f), new(0.14f, 0, 1.05f), 0.12f, 0.12f, 0.09f, 0.09f, 0.13f, 0.13f)
            .Band(paint.Glow, 2).Band(Black, 4).Mirror();
        model.Rod(paint.Main, 8, new(-0.17f, -0.24f, 0.2f), new(0.17f, -0.24f, 0.2f), 0.17f);
    }

    private void BuildBody(ModelBuilder model, Livery paint)
    {
        // Reaches up to 1.25 while the chest starts at 1.18, and this overlap hides the seam when
        // the chest turns against the hips.
        model.On(Hips).Trunk(paint.Suit, 8, (0.8f, 0, 0.25f, 0.22f), (1.02f, 0, 0.44f, 0.32f), (1.25f, 0, 0.38f, 0.3f));
        model.Box(paint.Trim, 0.2f, 0.36f, 0.12f).Taper(1.7f, 1).At(0, 0.92f, 0.32f);
        model.Box(paint.Main, 0.14f, 0.4f, 0.46f).Turn(roll: 20).At(0.54f, 0.98f, 0).Mirror();
        model.On(Chest)
            .Trunk(
                paint.Main, 8, (1.18f, 0, 0.38f, 0.32f), (1.5f, 0.04f, 0.62f, 0.5f), (1.88f, 0, 0.68f, 0.48f),
                (2.1f, -0.16f, 0.42f, 0.3f));
        model.Box(paint.Trim, 0.5f, 0.36f, 0.16f).Taper(1.5f, 1).At(0, 1.64f, 0.46f);
        model.Lathe(Black, 8, (0.14f, 0), (0.13f, 0.06f), (0.1f, 0.06f), (0, 0.09f))
            .Band(paint.Glow, 2).Turn(pitch: 90).At(0, 1.66f, 0.53f);
        model.Lathe(
            Paint.Matte(0xE2512F), 8, (0.1f, 1.05f), (0.23f, 1.18f), (0.23f, 1.55f), (0.23f, 1.68f), (0.23f, 1.98f),
            (0.08f, 2.14f), (0.08f, 2.24f))
            .Band(paint.Glow, 2).Band(Steel, 0, 5).At(0.26f, 0, -0.62f).Mirror();
        // Not mirrored: one hose runs from the tank on this side round to the front.
        model.Tube(
            Black, 5, (0.3f, 1.15f, -0.6f, 0.06f), (0.62f, 1.1f, -0.35f, 0.06f), (0.6f, 1.15f, 0.15f, 0.06f),
            (0.36f, 1.24f, 0.45f, 0.06f));
        // Tilts a frame onto the shoulder, so the plate can be modelled upright. OnBoth makes the
        // opposite one.
        model.OnBoth(Chest).Around(new(0.78f, 1.78f, 0), roll: -20);
        model.Lathe(paint.Main, 8, (0.38f, -0.06f), (0.41f, 0.05f), (0.36f, 0.06f), (0.31f, 0.25f), (0.14f, 0.35f))
            .Band(paint.Trim, 0, 1);
    }

    private void BuildTrophies(ModelBuilder model, Livery paint)
    {
        // Must equal the frame of the shoulder plates in BuildBody, or the spikes will float off
        // them.
        model.OnBoth(Chest).Around(new(0.78f, 1.78f, 0), roll: -20);
        model.Rod(paint.Trim, 4, new(0, 0.22f, 0.17f), new(0, 0.62f, 0.36f), 0.09f, 0).Radial(3);
        // Going back to the plain Chest joint gives a single pole instead of a pair. The banner
        // below is placed by hand to meet it, from 2.42 up to 2.92.
        model.On(Chest).Rod(Iron, 4, new(0.4f, 1.9f, -0.4f), new(0.46f, 3.15f, -0.5f), 0.035f, 0.035f, 0.035f, 0.035f, 0);
        model.Fin(paint.Suit.Shade(1.4f), 0.04f, (0, 0.5f), (-0.85f, 0.42f), (-0.58f, 0.24f), (-0.85f, 0.02f), (0, 0))
            .Turn(yaw: -75).At(0.45f, 2.42f, -0.48f);
        // Hung from Tails, so the idle and running clips make it swing.
        model.On(Tails).Box(paint.Suit, 0.7f, 0.7f, 0.05f, 0).Taper(0.8f, 1).Turn(pitch: 10).At(0, 0.7f, -0.38f);
    }

    private void Inject(Pose pose, float t)
    {
        // Three overlapping beats: the hand is raised, jabs at 36% just as the raise ends, and the
        // surge peaks at 55% with the chest a tenth larger. All three are back at 0 when the clip
        // ends.
        var (raise, jab, surge) = (
            Easing.Bump(t, 0, 0.2f, 0.36f), Easing.Bump(t, 0.2f, 0.36f, 0.7f), Easing.Bump(t, 0.35f, 0.55f, 1));
        pose.Move(FreeHand, -0.6f * raise - 0.2f * jab, 0.7f * raise + 0.45f * jab, -0.4f * jab);
        pose.Turn(Chest, pitch: 10 * jab - 18 * surge);
        pose.Grow(Chest, 0.1f * surge);
        pose.Turn(Head, pitch: -14 * surge);
    }

    private void FireRack(Pose pose, float t)
    {
        // Full at the start and gone at the end, so each loop begins with a new jolt. The constant
        // parts hold the crouch and the tilted rack between shots: the rack goes from -40 degrees
        // back to -32, not to rest.
        var kick = 1 - Ease.OutCubic.Apply(t);
        pose.Move(Hips, y: -0.12f - 0.04f * kick);
        pose.Turn(Chest, pitch: 8 - 4 * kick, roll: 3 * kick);
        pose.Turn(Gear, pitch: -32 - 8 * kick);
        pose.Move(Gear, y: 0.14f, z: -0.1f * kick);
    }
}
