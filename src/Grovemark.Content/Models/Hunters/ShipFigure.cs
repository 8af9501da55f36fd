/*
 * Builds and animates a drop ship that borrows its paints, wings and load from the hunter it is
 * given. The constructor makes the hull joint first, then hangs the engine flames and two pairs of
 * legs on it. Build draws the hull in a frame centred on that joint, calls the hunter's
 * BuildShipFittings in the same frame, and only then moves on to the flames and legs. The built
 * shape is the landed one, so flight is a pose that folds the legs away.
 */
using static Grovemark.Content.Models.Hunters.Livery;
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Hunters;

/// <summary>
/// A hunter's drop ship. Its engines burn while "thrusting", its legs come out on "land", and "dead" shakes it apart.
/// </summary>
internal sealed class ShipFigure : Figure
{
    private readonly HunterFigure _hunter;
    private readonly Joint _hull;
    private readonly Joint _flame;
    private readonly Limb[] _legs;

    public ShipFigure(HunterFigure hunter)
        : base($"{hunter.Name}'s ship")
    {
        _hunter = hunter;
        _hull = Skeleton.Add(Root, new(0, 2.1f, 0));
        // Sits at the mouth of the engine drawn in Build: the hull's height of 2.1 less the
        // nozzle's 0.6 gives 1.5, and x and z match the engine's. Move the two together.
        _flame = Skeleton.AddPair(_hull, new(1.5f, 1.5f, -1.9f));
        _legs =
        [
            Skeleton.AddLimbPair(_hull, new(0.6f, 1.7f, 1.2f), new(1.45f, 1.2f, 1.5f), new(1.5f, 0.2f, 1.7f), Root),
            Skeleton.AddLimbPair(_hull, new(0.7f, 1.7f, -0.7f), new(1.9f, 1.25f, -0.8f), new(2.1f, 0.2f, -0.9f), Root),
        ];
        Height = 3.6f;
        Footprint = 3;
        Lamp = new(0, 1.4f, 2.6f);
        // Both muzzles are read from the flame joints, so these lines must follow AddPair.
        Muzzle = _flame.Position;
        SecondMuzzle = _flame.Twin.Position;
    }

    protected internal override void Animate(ModelRig rig)
    {
        var animator = rig.Animator;
        var layer = animator.AddLayer();
        var flying = layer.State("flying").Poses(FoldLegs);
        // The legs need no pose here. The hull starts to dip at 0.45 of a length of 2, which is
        // 0.9, after the fade of 0.6 has brought the legs out.
        var landed = layer.State("landed", 2).Poses((pose, t) => pose.Move(_hull, y: -0.3f * Bump(t, 0.45f, 0.58f, 1)));
        flying.To(landed).When("land").Fade(0.6f);
        landed.To(flying).Unless("land").Fade(0.6f);

        // A ship in the menu is told nothing, and stands on its legs.
        animator.SetBool("land", true);
        animator.AddSwitch("thrusting", 0.6f, Thrust).Looping();
        AddDeath(animator, 2, Shudder);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        var paint = _hunter.LiveryOf(look);
        model.On(_hull).Around(_hull.Position);
        model.Hull(
            paint.Trim, 8, (-2.9f, 0.25f, 0.5f, 0.35f), (-2.1f, 0.1f, 1.05f, 0.75f), (-0.5f, 0, 1.3f, 0.95f),
            (0.1f, 0, 1.3f, 0.95f), (1.4f, -0.05f, 1.1f, 0.8f), (2.5f, -0.25f, 0.66f, 0.45f), (3.1f, -0.35f, 0.25f, 0.16f))
            .Band(paint.Main, 0, 2, 5).Top(Iron, -0.5f);
        // The with expression makes a dimmer copy, so paint.Glow keeps its full strength for the
        // engines and fittings.
        model.Hull(
            Black, 6, (0.4f, 0.7f, 0.55f, 0.3f), (0.7f, 0.66f, 0.7f, 0.45f), (1.5f, 0.5f, 0.62f, 0.45f),
            (1.6f, 0.47f, 0.6f, 0.45f), (2.4f, 0.1f, 0.3f, 0.16f))
            .Band(paint.Glow.Shade(0.6f) with { Glow = 0.5f }, 1, 3);
        model.Box(paint.Main, 0.6f, 0.24f, 2.4f).Taper(0.7f, 0.9f).At(0, 0.86f, -1);
        model.Box(Black, 0.3f, 0.08f, 0.1f, 0).Turn(roll: -38).At(0.78f, 0.68f, -1.5f).Row(4, 0.025f, 0.02f, 0.22f).Mirror();
        model.Ball(Torch, 0.15f).At(0.5f, -0.42f, 2.5f).Mirror();
        model.Lathe(
            paint.Main, 8, (0.3f, -0.6f), (0.55f, -0.66f), (0.45f, -0.35f), (0.64f, -0.2f), (0.64f, 0.45f), (0.56f, 0.7f),
            (0.44f, 0.7f), (0.36f, 0.5f), (0.18f, 0.5f), (0, 0.75f))
            .Band(Iron, 0, 1, 2, 6, 8).Band(paint.Trim, 4, 5).Band(paint.Glow, 7).At(1.5f, 0, -1.9f).Mirror();
        // Must come before the next OnBoth, because the fittings are placed in the hull's frame
        // and set no joint of their own.
        _hunter.BuildShipFittings(model, paint);
        // Only 0.14 deep as built, so an idle engine shows a mere glow. Thrust stretches it into a
        // plume.
        model.OnBoth(_flame)
            .Around(_flame.Position).Lathe(Torch, 6, (0.3f, 0), (0.4f, -0.03f), (0.24f, -0.08f), (0, -0.14f)).Fade(paint.Glow);
        foreach (var leg in _legs)
        {
            model.OnBoth(leg.Upper).Rod(Iron, 4, leg.Upper.Position, leg.Lower.Position, 0.22f, 0.18f);
            model.OnBoth(leg.Lower)
                .Rod(Steel, 6, leg.Lower.Position, leg.End.Position, 0.2f, 0.19f, 0.1f, 0.1f).Band(paint.Main, 0, 1);
            model.Ball(Black, 0.24f).At(leg.Lower.Position);
            // The box is 0.24 tall, so a centre at 0.12 rests the sole on the ground, whatever the
            // height of the end joint.
            model.OnBoth(leg.End).Box(Iron, 0.6f, 0.24f, 0.85f).Taper(0.6f, 0.6f).At(leg.End.Position with { Y = 0.12f });
        }
    }

    private void FoldLegs(Pose pose, float _)
    {
        foreach (var leg in _legs)
        {
            // Draws each foot in by 45% of its own distance from the middle and lifts it by 0.85:
            // the front feet go from x = 1.5 to 0.825, the rear from 2.1 to 1.155.
            pose.MoveBoth(leg.End, -leg.End.Position.X * 0.45f, 0.85f);
        }
    }

    private void Thrust(Pose pose, float t)
    {
        // The two flames flicker at different rates, 5 and 4, so that they don't pulse together.
        pose.Grow(_flame, 0.1f, 19 + 4 * Wave(5 * t), 0.1f);
        pose.Grow(_flame.Twin, 0.1f, 19 + 4 * Wave(4 * t), 0.1f);
        pose.Turn(_hull, pitch: -3, roll: 0.6f * Wave(t));
    }

    /// <summary>
    /// The shaking is multiplied by t, so it starts from nothing and grows. The drop of 0.6 and the
    /// 10 degree roll come in between t = 0.3 and 0.5.
    /// </summary>
    private void Shudder(Pose pose, float t)
    {
        pose.Move(_hull, x: 0.08f * t * Wave(19 * t), y: -0.6f * Ramp(t, 0.3f, 0.5f, Ease.InCubic));
        pose.Turn(_hull, pitch: 6 * t, roll: 10 * Ramp(t, 0.3f, 0.5f) + 2 * t * Wave(13 * t));
    }
}
