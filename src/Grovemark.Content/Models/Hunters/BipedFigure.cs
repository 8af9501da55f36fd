/*
 * Turns a Physique into the skeleton of a two-legged gunner and offers derived figures the helpers
 * that build legs and arms on it. The hands are children of the gun and the feet children of the
 * root, so the limbs reach for their ends: moving the gun takes both hands along, and lowering the
 * hips bends the knees while the feet stay planted.
 */
namespace Grovemark.Content.Models.Hunters;

/// <summary>Someone on two legs with a gun in both hands. It is modelled aiming straight ahead.</summary>
internal abstract partial class BipedFigure : Figure
{
    private readonly Limb _leg;
    private readonly Limb _rightArm;
    private readonly Limb _leftArm;
    private readonly Gait _gait;

    protected BipedFigure(string name, Physique physique)
        : base(name)
    {
        // Must be set first, since AddArm reads it; the gun joint must exist by then too.
        Physique = physique;
        var (hip, stance) = (physique.Hip, physique.Stance);
        Hips = Skeleton.Add(Root, new(0, hip, 0));
        Chest = Skeleton.Add(Hips, new(0, hip + 0.14f, 0));
        Head = Skeleton.Add(Chest, new(0, physique.Shoulder + 0.12f, 0.02f));
        Gear = Skeleton.Add(Chest, physique.Gear);
        Tails = Skeleton.Add(Hips, new(0, hip + 0.1f, -0.05f));
        Gun = Skeleton.Add(Chest, physique.Gun);
        // The right leg is given and the left is its twin. Hip height and stance set its
        // proportions: a hip at 0.95 puts the knee at about 0.54.
        _leg = Skeleton.AddLimbPair(
            Hips, new(stance * 0.75f, hip, 0), new(stance, hip * 0.57f, 0.13f), new(stance * 1.1f, 0.16f, -0.02f), Root);
        _rightArm = AddArm(1, new(0.01f, -0.14f, -0.04f), new(0.24f, -0.16f, -0.2f));
        _leftArm = AddArm(-1, new(-0.05f, -0.11f, 0.27f), new Vector3(-0.2f, -0.13f, 0.06f) * MathF.Sqrt(physique.Bulk));
        // The feet step half a cycle apart.
        _gait = new Gait((_leg.End, 0), (_leg.End.Twin, 0.5f)) { Reach = hip * 1.04f };
        // A default framing of the head, which a derived constructor may replace.
        CloseUp = (Head.Position + new Vector3(0, 0.08f, 0.05f), 1.25f);
    }

    protected Physique Physique { get; }

    protected Joint Hips { get; }

    protected Joint Chest { get; }

    protected Joint Head { get; }

    protected Joint Gear { get; }

    /// <summary>Carries what hangs from the belt and trails behind in a run.</summary>
    protected Joint Tails { get; }

    protected Joint Gun { get; }

    /// <summary>
    /// The left hand. Its offsets in clips come on top of the gun's movement, which it inherits.
    /// </summary>
    protected Joint FreeHand => _leftArm.End;

    protected Joint Foot => _leg.End;

    protected void BuildLegs(ModelBuilder model, Paint cloth, Paint armour, Paint boot)
    {
        var bulk = Physique.Bulk;
        var (hip, knee, ankle) = (_leg.Upper.Position, _leg.Lower.Position, _leg.End.Position);
        model.OnBoth(_leg.Upper).Rod(cloth, 6, hip + Vector3.UnitY * 0.05f, knee, 0.13f * bulk, 0.145f * bulk, 0.1f * bulk);
        model.OnBoth(_leg.Lower).Rod(armour, 6, knee, ankle, 0.1f * bulk, 0.13f * bulk, 0.1f * bulk, 0.12f * bulk).Band(boot, 2);
        model.Around(knee, bulk, pitch: 6).Box(armour, 0.15f, 0.22f, 0.11f, 0.3f).Taper(1.25f, 1).At(0, 0, 0.085f);
        // Placed at ground level below the ankle, so the sole touches the floor. The root of the
        // bulk keeps boots from swelling as fast as the legs: 1.75 gives about 1.32.
        model.OnBoth(_leg.End).Around(ankle with { Y = 0 }, MathF.Sqrt(bulk), yaw: 8);
        model.Box(boot, 0.26f, 0.22f, 0.44f).Sharpen(0.85f, 0.6f).Band(Livery.Black, 0).At(0, 0.09f, 0.08f);
    }

    protected void BuildArms(ModelBuilder model, Paint sleeve, Paint gauntlet, Paint glove)
    {
        // The arms grip the gun at different places, so they are built one by one instead of
        // mirrored.
        var bulk = Physique.Bulk;
        foreach (var arm in (Limb[])[_rightArm, _leftArm])
        {
            var (shoulder, elbow, hand) = (arm.Upper.Position, arm.Lower.Position, arm.End.Position);
            model.On(arm.Upper).Rod(sleeve, 6, shoulder, elbow, 0.1f * bulk, 0.11f * bulk, 0.08f * bulk);
            // The gauntlet starts a little behind the elbow to cover the joint and stops at 85% of
            // the way, where the glove takes over.
            model.On(arm.Lower)
                .Rod(
                    gauntlet, 6, Vector3.Lerp(elbow, hand, -0.14f), Vector3.Lerp(elbow, hand, 0.85f), 0.07f * bulk, 0.12f * bulk,
                    0.1f * bulk, 0.085f * bulk);
            model.On(arm.End).Around(hand, MathF.Sqrt(bulk)).Ball(glove, 0.095f, 5);
        }
    }

    /// <summary>
    /// Puts the elbow midway between shoulder and hand, then shifts it by the bend. For Brakk's
    /// right arm, (0.7, 1.76, 0) and (0.27, 1.18, 0.66) with the bend give about (0.73, 1.31,
    /// 0.13).
    /// </summary>
    private Limb AddArm(float side, Vector3 grip, Vector3 bend)
    {
        var shoulder = new Vector3(side * Physique.ShoulderWidth, Physique.Shoulder - 0.04f, 0);
        var hand = Skeleton.Add(Gun, Gun.Position + grip);
        return Skeleton.AddLimb(Chest, shoulder, (shoulder + hand.Position) / 2 + bend, hand);
    }
}
