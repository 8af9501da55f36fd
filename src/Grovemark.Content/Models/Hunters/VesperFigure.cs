/*
 * Models the all-rounder in two outfits that share legs, arms, coat, rifle and shoulder lamp.
 * Build draws the shared parts, then adds a poncho for a skinned look or armour for a plain one;
 * BuildHelmet makes its own choice between hat and visor cap. BuildHelmet, BuildRifle and BuildHat
 * are static and draw in the frame the caller has set, while the other parts select their joints
 * themselves. The points set in the constructor repeat measurements from the mesh, so the two must
 * be changed together.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Hunters;

/// <summary>
/// The all-rounder: visored helmet, shoulder lamp and long coat. As the Outlaw she wears a wide hat and a poncho.
/// </summary>
internal sealed class VesperFigure : HunterFigure
{
    public VesperFigure()
        : base("Vesper", new Physique(), Of(0x1F6FD9, 0xD5DEEE, 0x27345C, 0x20D0F0), Of(0xB8452C, 0xF0D9A8, 0x4A2E26, 0xF08A14))
    {
        // The barrel in BuildRifle ends at z = 1 in the gun's frame.
        Muzzle = Gun.Position + new Vector3(0, 0, 1);
        // The tip of the lens as BuildLamp places it. It lies 0.24 along the lamp, or 0.317 after
        // the scale of 1.32; a pitch of 66 turns that into 0.13 up and 0.29 forward from (-0.5,
        // 1.98, 0).
        Lamp = new(-0.5f, 2.11f, 0.29f);
        CloseUp = (Head.Position + new Vector3(-0.1f, 0.08f, 0.05f), 1.42f);
    }

    public override void BuildCrewHat(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        if (look.Skinned)
        {
            // BuildHat serves both the hunter and her crew. Only the height differs: 0.12 on a
            // worker's round helmet and 0.08 on her own.
            BuildHat(model, paint, 0.12f);
            return;
        }

        model.Fin(paint.Main, 0.12f, (0.27f, 0.16f), (0.12f, 0.36f), (-0.3f, 0.36f), (-0.3f, 0.05f), (0, 0.2f));
    }

    public override void BuildShipFittings(ModelBuilder model, Livery paint)
    {
        model.Slab(paint.Main, 0.22f, (0, 1.1f), (2.7f, -1.1f), (2.9f, -2.3f), (1.6f, -1.5f), (0, -1.5f))
            .Turn(roll: 7).At(0.9f, 0.15f, 0).Mirror();
        // Shares the wing's turn and position, so it lies in the same plane. Being 0.27 thick
        // against 0.22, it shows on both faces of the wing.
        model.Slab(paint.Trim, 0.27f, (1.9f, -0.4f), (2.3f, -0.72f), (2.3f, -1.98f), (1.9f, -1.72f))
            .Turn(roll: 7).At(0.9f, 0.15f, 0).Mirror();
        // Placed without the wing's turn, so its height is worked out: 2.9 out along a wing raised
        // 7 degrees adds 0.35 to the wing's own 0.15, which gives 0.5 at the tip.
        model.Rod(paint.Glow, 4, new(3.7f, 0.5f, -2.3f), new(3.6f, 0.5f, -0.6f), 0.1f, 0.1f, 0).Mirror();
        model.Fin(paint.Main, 0.16f, (-1.2f, 0), (-2.7f, 1.4f), (-3.2f, 1.4f), (-2.7f, 0))
            .Turn(roll: -20).At(0.45f, 0.45f, 0).Mirror();
    }

    protected override void AddAbilities(Animator animator)
    {
        // Sets the "attack" trigger as either launch begins, so that whatever answers an attack
        // plays along with the Launch pose. The third ability doesn't use it.
        void RaiseGun() => animator.SetTrigger("attack");
        animator.AddAction("ability1", 0.6f, (pose, t) => Launch(pose, t, elevation: 32)).OnEnter(RaiseGun);
        animator.AddAction("ability2", 0.7f, (pose, t) => Launch(pose, t, elevation: 0)).OnEnter(RaiseGun);
        // Loops, so the short pose can be held for longer than its 0.3.
        animator.AddAction("ability3", 0.3f, Brace).Looping();
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = LiveryOf(look);
        BuildLegs(model, paint.Suit, look.Skinned ? paint.Suit : paint.Trim, Iron);
        BuildArms(model, paint.Main, paint.Trim, Black);
        BuildCoat(model, paint);
        // The origin is the middle of the head, which is why the helmet's heights run from about
        // -0.24 to 0.26.
        BuildHelmet(model.On(Head).Around(new(0, 1.95f, 0.03f)), paint, look.Skinned);
        BuildRifle(model.On(Gun).Around(Gun.Position), paint);
        BuildLamp(model);
        if (look.Skinned)
        {
            BuildPoncho(model, paint);
        }
        else
        {
            BuildArmour(model, paint);
        }
    }

    /// <summary>
    /// Large, clear of the helmet and tipped up, so that its lens faces a camera above: at match distance the lamp is what
    /// tells her from the other hunters.
    /// </summary>
    private void BuildLamp(ModelBuilder model)
    {
        // The scale and the pitch apply to everything drawn until the next On. A change to any
        // number here also moves the lens, and with it the Lamp point in the constructor.
        model.On(Chest).Around(new(-0.5f, 1.98f, 0), scale: 1.32f, pitch: 66);
        model.Lathe(
            Iron, 8, (0.06f, -0.16f), (0.1f, -0.1f), (0.1f, 0.06f), (0.14f, 0.12f), (0.15f, 0.19f), (0.12f, 0.2f), (0, 0.24f))
            .Band(Brass, 3, 4).Band(Torch, 5);
        model.Hoop(Torch, 0.145f, 0.03f, 0.03f, 8).At(0, 0.2f, 0);
        // Choosing the chest again clears the tilted, enlarged frame, so the bracket is given in
        // plain figure metres.
        model.On(Chest).Rod(Black, 4, new(-0.4f, 1.62f, -0.05f), new(-0.49f, 1.9f, -0.1f), 0.06f, 0.05f);
    }

    /// <summary>
    /// The outline runs from the inner edge, out under the brim, back over it and up the crown.
    /// Strips 0 and 1, the underside, keep the dark paint; strip 4, from height 0.05 to 0.12, is
    /// the brass hatband, and the others are lighter.
    /// </summary>
    private static void BuildHat(ModelBuilder model, Livery paint, float y) => model
        .Lathe(
            paint.Suit, 10, (0.24f, 0), (0.46f, 0.01f), (0.56f, 0.07f), (0.44f, 0.05f), (0.25f, 0.05f), (0.24f, 0.12f),
            (0.2f, 0.28f), (0, 0.24f))
        .Band(paint.Suit.Shade(1.7f), 2, 3, 5, 6).Band(Brass, 4).Scale(0.95f, 1, 1.08f).Turn(pitch: -6).At(0, y, 0);

    private static void BuildHelmet(ModelBuilder model, Livery paint, bool outlaw)
    {
        model.Trunk(
            outlaw ? Iron : paint.Trim, 8, (-0.24f, 0.05f, 0.13f, 0.16f), (-0.1f, 0.01f, 0.23f, 0.26f), (0.08f, 0, 0.25f, 0.28f),
            (0.21f, -0.02f, 0.18f, 0.22f), (0.26f, -0.03f, 0.07f, 0.1f));
        // The visor is set 0.07 forward, so its front reaches 0.315 against the shell's 0.28 and
        // stands clear of it. Strip 1, between -0.04 and 0.05, is the glowing slit.
        model.Trunk(
            Black, 8, (-0.11f, 0.09f, 0.17f, 0.19f), (-0.04f, 0.07f, 0.235f, 0.235f), (0.05f, 0.07f, 0.245f, 0.245f),
            (0.08f, 0.07f, 0.24f, 0.24f))
            .Band(paint.Glow, 1);
        model.Lathe(paint.Main, 6, (0.12f, 0), (0.1f, 0.07f), (0.05f, 0.07f), (0, 0.09f))
            .Band(paint.Glow, 2).Turn(roll: -90).At(0.22f, -0.02f, -0.05f).Mirror();
        if (outlaw)
        {
            BuildHat(model, paint, 0.08f);
            // The first ring has no width, which brings the scarf to a point below the chin. Its
            // top ring reaches 0.35 forward, outside the visor's 0.315, so it hides the visor's
            // lower edge.
            model.Trunk(paint.Main, 6, (-0.42f, 0.24f, 0, 0), (-0.22f, 0.09f, 0.24f, 0.24f), (-0.07f, 0.07f, 0.26f, 0.28f));
            return;
        }

        model.Slab(paint.Main, 0.06f, (-0.25f, 0), (-0.2f, 0.28f), (0, 0.39f), (0.2f, 0.28f), (0.25f, 0))
            .Turn(pitch: 12).At(0, 0.17f, 0);
        model.Fin(paint.Main, 0.1f, (0.24f, 0.13f), (0.12f, 0.29f), (-0.2f, 0.33f), (-0.42f, 0.26f), (-0.25f, 0.02f));
        model.Fin(paint.Trim, 0.04f, (0, 0), (-0.3f, 0.26f), (-0.16f, -0.04f)).At(0.27f, 0.03f, -0.05f).Mirror();
        model.Box(Iron, 0.16f, 0.12f, 0.12f).Taper(1.3f, 1).At(0, -0.17f, 0.22f);
    }

    private static void BuildRifle(ModelBuilder model, Livery paint)
    {
        model.Fin(
            Iron, 0.12f, (-0.36f, 0.04f), (0.55f, 0.06f), (0.55f, -0.08f), (0.04f, -0.09f), (0, -0.22f), (-0.1f, -0.22f),
            (-0.09f, -0.07f), (-0.36f, -0.15f));
        // The rifle is layered by width: 0.12 for the frame, 0.16 for this casing and 0.175 for
        // the glowing strip. A part no wider than the one beneath would vanish into its sides.
        model.Fin(
            paint.Trim, 0.16f, (0.02f, 0.11f), (0.55f, 0.11f), (0.72f, 0.03f), (0.68f, -0.05f), (0.3f, -0.05f), (0.22f, 0),
            (-0.04f, 0));
        model.Fin(paint.Main, 0.09f, (0.1f, -0.08f), (0.22f, -0.08f), (0.28f, -0.31f), (0.16f, -0.33f));
        model.Rod(Black, 6, new(0, 0.01f, 0.6f), new(0, 0.01f, 1), 0.04f, 0.04f, 0.04f, 0.065f, 0.055f).Band(Steel, 3);
        model.Rod(paint.Main, 6, new(0, -0.1f, 0.42f), new(0, -0.1f, 0.78f), 0.055f);
        model.Box(paint.Glow, 0.175f, 0.03f, 0.26f, 0).At(0, 0.045f, 0.42f);
        model.Box(Black, 0.07f, 0.08f, 0.22f, 0).Taper(0.8f, 0.7f).At(0, 0.14f, 0.16f);
    }

    private void BuildCoat(ModelBuilder model, Livery paint)
    {
        model.On(Hips)
            .Trunk(paint.Suit, 8, (0.86f, 0, 0.16f, 0.14f), (1.02f, 0, 0.28f, 0.21f), (1.12f, 0, 0.27f, 0.21f)).Band(Black, 1);
        model.Box(Brass, 0.13f, 0.11f, 0.05f).At(0, 1.07f, 0.2f);
        model.On(Chest)
            .Trunk(
                paint.Main, 8, (1.1f, 0, 0.23f, 0.17f), (1.4f, 0.01f, 0.34f, 0.25f), (1.6f, 0, 0.38f, 0.23f),
                (1.7f, -0.01f, 0.18f, 0.15f));
        model.Lathe(paint.Main, 8, (0.19f, 1.64f), (0.29f, 1.82f), (0.25f, 1.81f), (0.1f, 1.66f))
            .Band(paint.Suit, 2).At(0, 0, -0.06f);
        // Each panel below is given for one side and drawn on both, so that it swings with its own
        // tail joint.
        model.OnBoth(Tails);
        model.Fin(paint.Main, 0.05f, (0.17f, 0), (0.2f, -0.56f), (-0.24f, -0.76f), (-0.16f, 0))
            .Turn(roll: 15).At(0.27f, 1.1f, -0.02f);
        // Follows the lower edge of the panel above with the same turn and position. Its extra
        // 0.015 of thickness makes it show as a hem on both faces.
        model.Fin(paint.Trim, 0.065f, (0.2f, -0.5f), (0.21f, -0.58f), (-0.25f, -0.78f), (-0.24f, -0.7f))
            .Turn(roll: 15).At(0.27f, 1.1f, -0.02f);
        model.Fin(paint.Main, 0.05f, (0.14f, 0), (0.28f, -0.78f), (-0.06f, -0.88f), (-0.14f, 0))
            .Turn(roll: 18, yaw: 76).At(0.14f, 1.1f, -0.17f);
    }

    private void BuildArmour(ModelBuilder model, Livery paint)
    {
        model.On(Chest).Box(paint.Trim, 0.34f, 0.36f, 0.16f).Taper(1.45f, 1.2f).At(0, 1.44f, 0.18f);
        model.Box(paint.Glow, 0.09f, 0.09f, 0.04f, 0).Turn(roll: 45).At(0, 1.5f, 0.275f);
        model.Box(Iron, 0.42f, 0.44f, 0.2f).Taper(1.15f, 1).At(0, 1.46f, -0.3f);
        model.Rod(Steel, 6, new(0.11f, 1.28f, -0.41f), new(0.11f, 1.68f, -0.41f), 0.06f, 0.07f, 0.07f, 0.06f)
            .Band(paint.Glow, 1).Mirror();
        // The origin moves to the shoulder, so the dome is built round zero and leans outward as a
        // whole.
        model.OnBoth(Chest).Around(new(0.45f, 1.57f, 0), roll: -24);
        model.Dome(paint.Trim, 0.23f, 0.19f, 0.23f).Band(paint.Main, 0);
    }

    private void BuildPoncho(ModelBuilder model, Livery paint)
    {
        // The heights are measured from the ground, so the scale must leave y at 1: a factor of
        // 1.1 would lift the hem from 1.36 to about 1.5. Widening x and z is what keeps the cloth
        // outside the coat.
        model.On(Chest)
            .Trunk(
                paint.Main, 7, (1.36f, -0.05f, 0.64f, 0.44f), (1.44f, -0.05f, 0.62f, 0.41f), (1.52f, -0.04f, 0.58f, 0.37f),
                (1.6f, -0.03f, 0.52f, 0.32f), (1.74f, 0, 0.2f, 0.18f))
            .Band(paint.Trim, 0, 2).Band(Paint.Matte(0x2A9D8F), 1).Scale(1.04f, 1, 1.15f).At(0, 0, 0.05f);
        // Five rounds, each 0.09 further across and 0.03 higher than the last, which makes the
        // belt slant up from x = -0.2 to 0.16.
        model.Rod(Brass, 4, new(-0.2f, 1.12f, 0.2f), new(-0.2f, 1.24f, 0.22f), 0.03f, 0.03f, 0.01f).Row(5, 0.09f, 0.03f, 0.005f);
    }
}
