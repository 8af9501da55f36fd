/*
 * Models a stocky hunter: its measurements and paints, its mesh and its ability movements. The
 * constructor hands the physique and two liveries to the base class, then sets points measured
 * from joints that already exist. Build works through the body on one shared builder. The static
 * helpers draw on whatever joint and frame the caller has just set, while BuildBody picks its own
 * joints. A skinned look swaps the face for a diving helmet with tanks, and the crane's claws for
 * an anchor.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Hunters;

/// <summary>
/// The stocky engineer, with a tool pack and a crane arm. As the Deep Diver he has a brass helmet, tanks and an anchor.
/// </summary>
internal sealed class RookFigure : HunterFigure
{
    private static readonly Physique Stocky = new()
    {
        Hip = 0.8f,
        Shoulder = 1.5f,
        ShoulderWidth = 0.52f,
        Stance = 0.29f,
        Bulk = 1.35f,
        Gun = new(0.2f, 1.22f, 0.52f),
        Gear = new(0.3f, 1.8f, -0.55f),
    };

    public RookFigure()
        : base("Rook", Stocky, Plain, Of(0x1F9C94, 0xCC8F30, 0x1E3D4D, 0x46D060))
    {
        // The barrels in BuildShotgun end 0.85 in front of the gun joint, so a change to their
        // length must be made here too.
        Muzzle = Gun.Position + new Vector3(0, 0, 0.85f);
        Lamp = new(0, 2, 0.35f);
        Footprint = 0.85f;
        Kick = 2.2f;
        CloseUp = (new(0, 1.8f, 0.1f), 1.45f);
    }

    /// <summary>
    /// Static, like Stocky, because the constructor passes it to its base before any instance
    /// member can be used.
    /// </summary>
    public static Livery Plain { get; } = Of(0xEE7F14, 0xF2CF72, 0x35507A, 0x1CB4F0);

    /// <summary>
    /// Chooses no joint: WorkerFigure.Build has already put the builder on the head, and the
    /// heights here count from the head's middle.
    /// </summary>
    public override void BuildCrewHat(ModelBuilder model, Look look)
    {
        if (look.Skinned)
        {
            model.Hoop(Brass, 0.23f, 0.07f, 0.1f, 8).Turn(pitch: 90).At(0, 0, 0.27f);
            model.Lathe(Brass, 6, (0.12f, 0.27f), (0.05f, 0.36f), (0.13f, 0.38f), (0.13f, 0.43f));
            return;
        }

        // At height 0.12 the worker's round helmet of radius 0.31 is about 0.29 wide from its
        // middle. The factor takes the crown there from 0.27 to 0.30, so that it covers the
        // helmet.
        BuildHardHat(model, LiveryOf(look), 1.12f);
    }

    public override void BuildShipFittings(ModelBuilder model, Livery paint)
    {
        model.Box(paint.Main, 1.2f, 1.1f, 2.3f, 0.12f).At(1.75f, 0, 0.3f).Mirror();
        // Straps at z -0.4, 0.3 and 1.0, centred on the pod. They are 0.06 wider and taller than
        // the pod, or they would be hidden inside it.
        model.Box(Black, 1.26f, 1.16f, 0.16f, 0).At(1.75f, 0, -0.4f).Row(3, 0, 0, 0.7f).Mirror();
        model.Lathe(Iron, 8, (0.5f, 0.7f), (0.42f, 1.2f), (0.2f, 1.3f)).At(0, 0, -1.5f);
        // Each point is x, y, z and thickness. The first lies inside the turret, whose top is at
        // 1.3 for the same z, so the arm has no visible gap at its root.
        model.Tube(paint.Trim, 4, (0, 1.1f, -1.5f, 0.26f), (0, 2.1f, -2.1f, 0.22f), (0, 1.9f, 0.2f, 0.13f));
        model.Ball(paint.Glow, 0.2f).At(0, 1.85f, 0.25f);
    }

    /// <summary>
    /// Called by HunterFigure.Animate after the basic movements and before the death. The crane's
    /// swing is laid over the body's pose for the first and third abilities, while the second
    /// leaves the crane alone.
    /// </summary>
    protected override void AddAbilities(Animator animator)
    {
        animator.AddAction("ability1", 0.8f, Plant).Poses(SwingCrane);
        animator.AddAction("ability2", 0.55f, Plant);
        animator.AddAction("ability3", 0.65f, Throw).Poses(SwingCrane);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        BuildLegs(model, paint.Suit, paint.Main, look.Skinned ? paint.Trim : Iron);
        BuildArms(model, paint.Suit, paint.Main, Iron);
        BuildBody(model, paint);
        // With the frame's origin on the joint, the crane's points are offsets from the very pivot
        // that SwingCrane turns.
        BuildCrane(model.On(Gear).Around(Gear.Position), paint, look.Skinned);
        BuildShotgun(model.On(Gun).Around(Gun.Position), paint);
        // This frame stays in force for the helmet or the face below.
        model.On(Head).Around(new(0, 1.82f, 0.1f));
        if (look.Skinned)
        {
            BuildDivingHelmet(model, paint);
            // On drops the head's frame, so the tanks are in figure metres again. Band counts the
            // strips between neighbouring rings from 0: strip 2 runs from 1.5 to 1.6, and a ring
            // added below it would move the glow.
            model.On(Chest)
                .Lathe(paint.Trim, 8, (0.1f, 0.85f), (0.19f, 0.95f), (0.19f, 1.5f), (0.19f, 1.6f), (0.19f, 1.8f), (0.06f, 1.95f))
                .Band(paint.Glow, 2)
                .At(0.22f, 0, -0.78f).Mirror();
        }
        else
        {
            BuildFace(model, paint);
        }
    }

    /// <summary>
    /// A larger size widens the hat without raising it, since the height factor stays 1. The depth
    /// gets a further 1.1, and the lamp moves forward with size to stay on the front of the crown.
    /// </summary>
    private static void BuildHardHat(ModelBuilder model, Livery paint, float size)
    {
        model.Lathe(paint.Main, 8, (0.34f, 0.07f), (0.34f, 0.1f), (0.27f, 0.12f), (0.24f, 0.25f), (0.12f, 0.33f), (0, 0.34f))
            .Scale(size, 1, size * 1.1f);
        model.Fin(paint.Trim, 0.1f, (0.28f, 0.12f), (0.2f, 0.33f), (0, 0.38f), (-0.2f, 0.33f), (-0.3f, 0.12f))
            .Scale(size, 1, size);
        model.Lathe(Iron, 6, (0.09f, 0), (0.1f, 0.1f), (0.08f, 0.1f), (0, 0.13f))
            .Band(Torch, 2).Turn(pitch: 90).At(0, 0.22f, 0.24f * size);
    }

    private static void BuildFace(ModelBuilder model, Livery paint)
    {
        var (skin, beard) = (Paint.Matte(0xEBA87C), Paint.Matte(0x7E3018));
        model.Ball(skin, 0.24f, 0.24f, 0.24f);
        model.Box(skin.Shade(0.95f), 0.1f, 0.1f, 0.1f).Taper(0.6f, 0.6f).At(0, -0.05f, 0.25f);
        // Rings are height, forward offset, half width and half depth, so the beard starts as a
        // narrow tip at the bottom and widens towards the face.
        model.Trunk(
            beard, 7, (-0.48f, 0.27f, 0.04f, 0.03f), (-0.32f, 0.18f, 0.2f, 0.14f), (-0.14f, 0.06f, 0.27f, 0.21f),
            (-0.05f, 0, 0.26f, 0.17f));
        model.Horn(beard.Shade(1.25f), 0.055f, new(0, -0.11f, 0.27f), new(0.16f, -0.1f, 0.3f), new(0.24f, -0.22f, 0.24f), 4)
            .Mirror();
        model.Lathe(Black, 6, (0.1f, 0), (0.095f, 0.08f), (0.07f, 0.08f), (0, 0.09f))
            .Band(paint.Glow, 2).Turn(pitch: 90).At(0.1f, 0.02f, 0.18f).Mirror();
        BuildHardHat(model, paint, 1);
    }

    private static void BuildDivingHelmet(ModelBuilder model, Livery paint)
    {
        model.Ball(paint.Trim, 0.36f, 10).At(0, 0.04f, 0);
        model.Hoop(paint.Trim, 0.32f, 0.14f, 0.1f, 10).At(0, -0.22f, 0);
        // The last strip runs from the rim at 0.38 in to 0.36 at the centre, which sets the
        // glowing pane slightly behind its rim. The two bars below cross it at 0.385.
        model.Lathe(Iron, 8, (0.24f, 0.2f), (0.23f, 0.38f), (0.18f, 0.38f), (0, 0.36f))
            .Band(paint.Glow, 2).Turn(pitch: 88).At(0, 0.03f, 0);
        model.Box(Iron, 0.025f, 0.38f, 0.03f, 0).At(0.065f, 0.04f, 0.385f).Mirror();
        model.Lathe(Iron, 6, (0.14f, 0.25f), (0.13f, 0.39f), (0.09f, 0.39f), (0, 0.38f))
            .Band(paint.Glow, 2).Turn(roll: -72).At(0, 0.03f, 0).Mirror();
        // The hose ends at (-0.22, 0.1, -0.88) in the head's frame. Adding the frame's origin (0,
        // 1.82, 0.1) gives (-0.22, 1.92, -0.78), just inside the top of the left tank, so moving
        // the tanks means moving this point.
        model.Tube(
            Black, 5, (0, 0.36f, 0, 0.06f), (0, 0.5f, -0.2f, 0.05f), (-0.12f, 0.4f, -0.6f, 0.05f), (-0.22f, 0.1f, -0.88f, 0.05f));
    }

    private static void BuildCrane(ModelBuilder model, Livery paint, bool anchor)
    {
        // The rods, the joints and the load take their ends from these two points, so the arm can
        // be reshaped here. The thin strut meets the upper arm 45% of the way from elbow to tip,
        // at about (0.3, 0.67, 0.12).
        Vector3 elbow = new(0.2f, 0.62f, -0.2f), tip = new(0.42f, 0.72f, 0.5f);
        model.Lathe(Black, 6, (0.17f, -0.05f), (0.13f, 0.12f));
        model.Rod(paint.Main, 4, Vector3.Zero, elbow, 0.11f, 0.09f);
        // Six widths give five strips; the second and fourth are black, which makes the hazard
        // stripes.
        model.Rod(paint.Trim, 4, elbow, tip, 0.1f, 0.095f, 0.09f, 0.085f, 0.08f, 0.07f).Band(Black, 1, 3);
        model.Rod(Iron, 6, elbow - Vector3.UnitX * 0.11f, elbow + Vector3.UnitX * 0.11f, 0.12f);
        model.Rod(Steel, 4, new(0.03f, 0.1f, 0.08f), Vector3.Lerp(elbow, tip, 0.45f), 0.03f);
        model.Ball(Iron, 0.1f).Band(paint.Glow, 1).At(tip);
        if (anchor)
        {
            model.Rod(Steel, 4, tip, tip - Vector3.UnitY * 0.5f, 0.02f, 0.045f);
            // Mirror comes before At, so the flukes are paired about the shank. The other order
            // would put the second one across the middle of the frame.
            model.Horn(Steel, 0.06f, new(0, -0.48f, 0), new(0.24f, -0.5f, 0), new(0.24f, -0.24f, 0), 4).Mirror().At(tip);
        }
        else
        {
            model.Horn(Steel, 0.05f, Vector3.Zero, new(0, -0.1f, 0.26f), new(0, -0.34f, 0.06f), 4).Radial(3).At(tip);
        }
    }

    private static void BuildShotgun(ModelBuilder model, Livery paint)
    {
        model.Fin(
            Iron, 0.17f, (-0.3f, 0.03f), (0.05f, 0.1f), (0.34f, 0.1f), (0.34f, -0.1f), (0.03f, -0.1f), (0, -0.22f),
            (-0.11f, -0.22f), (-0.1f, -0.08f), (-0.3f, -0.13f));
        // The fifth width flares the muzzle, and strip 3, the last of four, blackens just that
        // flare.
        model.Rod(Steel, 6, new(0.06f, 0.02f, 0.3f), new(0.07f, 0.02f, 0.85f), 0.07f, 0.07f, 0.07f, 0.07f, 0.095f)
            .Band(Black, 3).Mirror();
        model.Box(paint.Main, 0.25f, 0.14f, 0.32f).At(0, -0.08f, 0.46f);
        model.Box(paint.Main, 0.2f, 0.07f, 0.26f).At(0, 0.1f, 0.16f);
        model.Box(Alarm, 0.21f, 0.09f, 0.04f, 0).At(0, 0, 0.08f).Row(3, 0, 0, 0.07f);
    }

    private void BuildBody(ModelBuilder model, Livery paint)
    {
        model.On(Hips)
            .Trunk(paint.Suit, 8, (0.66f, 0, 0.24f, 0.2f), (0.86f, 0.02f, 0.44f, 0.34f), (0.98f, 0.02f, 0.46f, 0.36f))
            .Band(Black, 1);
        model.Box(Steel, 0.2f, 0.15f, 0.06f).At(0, 0.92f, 0.36f);
        model.Box(Paint.Matte(0x8A5230), 0.16f, 0.24f, 0.24f).At(0.47f, 0.84f, 0.05f).Mirror();
        model.On(Chest)
            .Trunk(
                paint.Main, 8, (0.96f, 0.02f, 0.42f, 0.33f), (1.14f, 0.04f, 0.48f, 0.39f), (1.24f, 0.04f, 0.49f, 0.39f),
                (1.5f, 0, 0.48f, 0.32f), (1.64f, 0, 0.24f, 0.2f))
            .Band(paint.Trim, 1);
        model.Box(Iron, 0.86f, 0.82f, 0.4f, 0.15f).At(0, 1.38f, -0.5f);
        model.Box(paint.Main, 0.92f, 0.16f, 0.46f).At(0, 1.72f, -0.5f);
        model.Box(paint.Glow, 0.1f, 0.3f, 0.04f, 0).At(-0.2f, 1.35f, -0.7f).Row(3, 0.2f, 0, 0);
        model.Fin(
            Steel, 0.05f, (-0.04f, 0), (-0.04f, 0.3f), (-0.13f, 0.38f), (-0.09f, 0.54f), (-0.05f, 0.42f), (0.05f, 0.42f),
            (0.09f, 0.54f), (0.13f, 0.38f), (0.04f, 0.3f), (0.04f, 0))
            .Turn(yaw: 90).Turn(roll: 18).At(-0.28f, 1.72f, -0.5f);
        // OnBoth draws what follows for either side, so the pads need no Mirror. It holds until
        // the next On, which Build calls straight after this method.
        model.OnBoth(Chest).Around(new(0.58f, 1.55f, 0), roll: -22);
        model.Box(paint.Main, 0.42f, 0.24f, 0.44f, 0.3f).Taper(0.85f, 0.85f);
        model.Box(Black, 0.06f, 0.25f, 0.43f, 0).Taper(1, 0.75f).At(-0.06f, 0.005f, 0).Row(2, 0.13f, 0, 0);
    }

    /// <summary>
    /// Tips the crane back 20 degrees by t = 0.15, then throws it forward to 48 at t = 0.45, by
    /// when the backward bump has ended, and lets it settle by t = 1.
    /// </summary>
    private void SwingCrane(Pose pose, float t) =>
        pose.Turn(
            Gear, pitch: 48 * Easing.Bump(t, 0.15f, 0.45f, 1) - 20 * Easing.Bump(t, 0, 0.15f, 0.35f),
            yaw: -20 * Ease.ThereAndBack.Apply(t));
}
