/*
 * Poses the motions that creatures share, by shifting and turning joints as t runs from 0 to 1
 * over a clip. The constructor chains the joints from Root through Core, Body and Head to Jaw; a
 * subclass then adds limbs, tail, claw and gait in its own constructor. Animate registers idling,
 * running, eating, attacks, abilities and death, and the poses read those joints when they are
 * played. A subclass supplies its own abilities and can reuse or override poses such as Breathe
 * and Run.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Monsters;

/// <summary>A monster or one of its young, on any number of legs: the joints and the clips that they all have.</summary>
internal abstract class CreatureFigure : Figure
{
    private const float AttackSeconds = 0.5f;
    private const float BiteSeconds = 0.36f;

    private static readonly Material Flesh = Material.Character with
    {
        Rim = new Color(1, 0.55f, 0.75f, 0.45f),
        DissolveColor = new Color(1, 0.3f, 0.4f),
    };

    protected CreatureFigure(string name, Vector3 body, Vector3 neck, Vector3 jaw)
        : base(name)
    {
        // Core and Body start at the same point, so both pivot about the middle of the body. Feet
        // hung from Core stay planted when only Body moves, and go along when Core does.
        Core = Skeleton.Add(Root, body);
        Body = Skeleton.Add(Core, body);
        Head = Skeleton.Add(Body, neck);
        Jaw = Skeleton.Add(Head, jaw);
        Muzzle = jaw + new Vector3(0, 0.1f, 0.5f);
    }

    /// <summary>
    /// Must equal the number of clips in AddAttacks, whose index is compared with attackType: 0 and
    /// 1 swipe from either side, 2 lunges.
    /// </summary>
    public override int AttackTypes => 3;

    public override Material Material => Flesh;

    /// <summary>Carries the body and the feet together, for leaps and rolls.</summary>
    protected Joint Core { get; }

    protected Joint Body { get; }

    protected Joint Head { get; }

    protected Joint Jaw { get; }

    /// <summary>The legs on the right, from front to back.</summary>
    protected List<Limb> Legs { get; } = [];

    /// <summary>The right hand of a creature that strikes with its claws.</summary>
    protected Joint? Claw { get; init; }

    /// <summary>What trails behind, from its base to its tip.</summary>
    protected List<Joint> Tail { get; } = [];

    /// <summary>The ability that takes the feet off the ground, so that they neither step nor sound.</summary>
    protected string? AloftDuring { get; init; }

    /// <summary>
    /// A subclass must fill Legs before it builds this with AlternatingFeet, which copies the feet
    /// out of the list at once.
    /// </summary>
    protected abstract Gait Gait { get; }

    protected internal sealed override void Animate(ModelRig rig)
    {
        var animator = rig.Animator;
        var speed = animator.Parameter("speed");
        animator.AddCycle("idle", 5.6f, (pose, t) => Breathe(pose, t, 1 - Gait.Effort(new Vector2(0, speed.Value))));
        // Without a name there is no parameter, and the null-safe test below then leaves the speed
        // as it is.
        var aloft = AloftDuring is null ? null : animator.Parameter(AloftDuring);
        Gait.AddTo(
            rig, () => new Vector2(0, aloft?.IsOn == true ? 0 : speed.Value), (pose, phase, drive) => Run(pose, phase, drive.Y));
        // One clip holds two bites, 0.72 seconds in all. RaiseBite comes at 0.2 and 0.7, half a
        // clip apart like the two tears in Eat.
        animator.AddSwitch("collectingEating", 2 * BiteSeconds, Eat).Looping().At(0.2f, rig.RaiseBite).At(0.7f, rig.RaiseBite);
        AddAttacks(animator);
        AddAbilities(animator);
        AddDeath(animator, 1.3f, Die);
    }

    protected abstract void AddAbilities(Animator animator);

    /// <summary>Neighbouring feet, along a side and across the body, step in turn.</summary>
    protected (Joint, float)[] AlternatingFeet() =>
        [.. Legs.SelectMany((leg, i) => new[] { (leg.End, i % 2 * 0.5f), (leg.End.Twin, (i + 1) % 2 * 0.5f) })];

    /// <summary>Thin jointed legs that end in a point.</summary>
    protected void BuildInsectLegs(ModelBuilder model, Pelt paint, float thickness, bool spiked)
    {
        foreach (var leg in Legs)
        {
            var (hip, knee, foot) = (leg.Upper.Position, leg.Lower.Position, leg.End.Position);
            model.OnBoth(leg.Upper).Rod(paint.Skin, 5, hip, knee, thickness * 0.8f, thickness, thickness * 0.6f);
            model.OnBoth(leg.Lower)
                .Rod(
                    paint.Plate, 5, Vector3.Lerp(knee, foot, -0.1f), foot, thickness * 0.5f, thickness * 1.35f, thickness,
                    thickness * 0.65f, 0.015f)
                .Band(paint.Bone, 3);
            if (spiked)
            {
                // The spike carries the line of the shin on past the knee. Knee and foot must lie
                // apart, or there is no direction to normalize.
                model.Rod(paint.Vein, 4, knee, knee + Vector3.Normalize(knee - foot) * thickness * 4.5f, thickness * 0.8f, 0);
            }
        }
    }

    /// <summary>Rears up and bellows.</summary>
    protected void Roar(Pose pose, float t)
    {
        var (gather, rear) = (Bump(t, 0, 0.18f, 0.36f), Ramp(t, 0.18f, 0.38f) - Ramp(t, 0.65f, 1));
        pose.Move(Body, y: 0.12f * rear - 0.2f * gather);
        pose.Turn(Body, pitch: 10 * gather - 22 * rear);
        pose.Turn(Head, pitch: -8 * rear, roll: 6 * Wave(7 * t) * rear);
        OpenMouth(pose, rear);
        MoveClaws(pose, 0.4f * rear - 0.2f * gather, 0.6f * rear, 0);
    }

    /// <summary>Squats, strains and lets go of an egg.</summary>
    protected void Lay(Pose pose, float t)
    {
        var (strain, release) = (Bump(t, 0, 0.35f, 0.55f), Bump(t, 0.35f, 0.55f, 1));
        pose.Move(Body, y: 0.08f * release - 0.3f * strain);
        pose.Turn(Body, pitch: 12 * release - 16 * strain, roll: 3 * Wave(9 * t) * strain);
        pose.Grow(Body, 0.1f * strain, -0.08f * strain, 0);
        OpenMouth(pose, strain);
        CurlTail(pose, 22 * strain);
    }

    /// <summary>
    /// A share of 1 opens the jaw by 38 degrees. Shares are not clamped here: Lunge passes up to
    /// 1.2, for 45.6 degrees, and down to -0.3, which clenches past the rest pose.
    /// </summary>
    protected virtual void OpenMouth(Pose pose, float share) => pose.Turn(Jaw, pitch: 38 * share);

    /// <summary>
    /// Does nothing for a creature without a Claw. A positive outward value spreads the two hands.
    /// </summary>
    protected void MoveClaws(Pose pose, float outward, float up, float forward)
    {
        if (Claw is not null)
        {
            pose.MoveBoth(Claw, outward, up, forward);
        }
    }

    /// <summary>
    /// Where the links hang from one another, equal turns add up: 14 degrees on each of three links
    /// bend the tip by 42.
    /// </summary>
    protected void CurlTail(Pose pose, float degrees)
    {
        foreach (var joint in Tail)
        {
            pose.Turn(joint, pitch: degrees);
        }
    }

    /// <summary>Draws the feet in under the body.</summary>
    protected void Tuck(Pose pose, float share)
    {
        foreach (var leg in Legs)
        {
            // With a share of 1, a foot at x 1.1 under a hip 0.88 high goes inward by 0.44 and up
            // by about 0.37.
            pose.MoveBoth(leg.End, -leg.End.Position.X * 0.4f * share, leg.Upper.Position.Y * 0.42f * share);
        }
    }

    protected virtual void Breathe(Pose pose, float t, float calm)
    {
        // Breath makes two turns per clip, and head, jaw and claws lag it by 0.15 to 0.3 of a
        // turn. Whole numbers of turns let the end of the cycle meet its start.
        var breath = Wave(2 * t);
        pose.Move(Body, y: 0.03f * breath * calm);
        pose.Grow(Body, 0.016f * breath, 0.016f * breath, 0);
        pose.Turn(Body, pitch: -1.5f * breath);
        pose.Turn(
            Head, pitch: 3 * Wave(2 * t - 0.2f), yaw: 18 * calm * (Bump(t, 0.05f, 0.2f, 0.45f) - Bump(t, 0.5f, 0.7f, 0.95f)));
        OpenMouth(pose, 0.15f + 0.15f * Wave(2 * t - 0.3f));
        MoveClaws(pose, 0, 0.03f * Wave(2 * t - 0.15f), 0);
        SwayTail(pose, 2 * t, 9 * calm);
    }

    protected virtual void Run(Pose pose, float phase, float effort)
    {
        // Subtracting 0.05 keeps the bob between -0.1 and 0, so the running body dips below its
        // rest height but is not lifted above it.
        pose.Move(Body, y: (0.05f * Wave(2 * phase - 0.55f) - 0.05f) * effort);
        pose.Turn(Body, pitch: 4 * effort, yaw: 4 * Wave(phase + 0.25f) * effort, roll: 2.5f * Wave(phase) * effort);
        pose.Turn(Head, pitch: -4 * effort, yaw: -4 * Wave(phase + 0.25f) * effort);
        SwayTail(pose, phase, 10 * effort);
    }

    private void AddAttacks(Animator animator)
    {
        var layer = animator.AddLayer();
        var rest = layer.State("rest");
        Action<Pose, float>[] clips = [(pose, t) => Swipe(pose, t, 1), (pose, t) => Swipe(pose, t, -1), Lunge];
        foreach (var (type, clip) in clips.Index())
        {
            var attack = layer.State("attack", AttackSeconds).Poses(clip);
            layer.FromAny(attack).OnTrigger("attack").WhenEquals("attackType", type).Fade(0.05f);
            attack.To(rest).AtEnd();
        }
    }

    private void SwayTail(Pose pose, float turns, float degrees)
    {
        for (var link = 0; link < Tail.Count; link++)
        {
            pose.Turn(Tail[link], yaw: degrees * Wave(turns - 0.14f * link));
        }
    }

    // The damage is dealt when the attack starts, so the wind-up is short and the follow-through long.
    private void Swipe(Pose pose, float t, float side)
    {
        // Back peaks at 0.16, which is 0.08 seconds into the clip, and strike at 0.34, after 0.17
        // seconds; strike then fades over the remaining 0.33 seconds.
        var (back, strike) = (Bump(t, 0, 0.16f, 0.32f), Bump(t, 0.16f, 0.34f, 1));
        pose.Move(Body, z: 0.38f * strike - 0.12f * back);
        pose.Turn(
            Body, pitch: 6 * strike - 8 * back, yaw: side * (22 * back - 26 * strike), roll: side * (9 * back - 6 * strike));
        pose.Turn(Head, yaw: side * (12 * strike - 12 * back));
        OpenMouth(pose, back + 0.3f * strike);
        if (Claw is not null)
        {
            // Twin is the left hand. Move and Turn act on one joint without mirroring, so the
            // sideways shift and the yaw take their sign from side.
            var claw = side > 0 ? Claw : Claw.Twin;
            pose.Move(claw, side * (0.5f * back - 0.55f * strike), 0.9f * back + 0.45f * strike, 0.65f * strike - 0.1f * back);
            pose.Turn(claw, pitch: -70 * back - 30 * strike, yaw: side * (30 * back - 45 * strike));
        }
    }

    private void Lunge(Pose pose, float t)
    {
        var (back, strike) = (Bump(t, 0, 0.2f, 0.36f), Bump(t, 0.2f, 0.38f, 1));
        pose.Move(Body, y: 0.14f * back - 0.12f * strike, z: 0.5f * strike - 0.16f * back);
        pose.Turn(Body, pitch: 11 * strike - 18 * back);
        pose.Turn(Head, pitch: -12 * back - 6 * strike);
        OpenMouth(pose, 1.2f * back - 0.3f * strike);
        MoveClaws(pose, 0.15f * back - 0.3f * strike, 1.1f * back + 0.15f * strike, 0.3f * back + 0.6f * strike);
    }

    private void Eat(Pose pose, float t)
    {
        var tear = 0.5f + 0.5f * Wave(2 * t);
        pose.Move(Body, y: -Body.Position.Y * 0.2f);
        pose.Turn(Body, pitch: 20 - 6 * tear);
        pose.Turn(Head, pitch: 26 - 20 * tear, yaw: 14 * Wave(t), roll: 12 * Wave(t));
        OpenMouth(pose, 0.9f - tear);
        MoveClaws(pose, -0.12f, 0.4f, 0.25f);
        CurlTail(pose, 4 * tear);
    }

    /// <summary>Rears and keels over: on its side with two legs, on its back with more.</summary>
    private void Die(Pose pose, float t)
    {
        var (rear, fall) = (Bump(t, 0, 0.18f, 0.5f), Ramp(t, 0.2f, 0.58f, Ease.InCubic));
        var (bounce, curl) = (Bump(t, 0.58f, 0.67f, 0.82f), Ramp(t, 0.5f, 1));
        pose.Turn(Body, pitch: -26 * rear);
        // Legs counts pairs, so more than one means at least four feet. Core carries the feet over
        // with the body, and the next line brings it to a height of 0.66 from whatever height it
        // had.
        pose.Turn(Core, roll: (Legs.Count > 1 ? 166 : 100) * fall - 8 * bounce);
        pose.Move(Core, y: (0.66f - Core.Position.Y) * fall + 0.12f * bounce);
        pose.Turn(Head, pitch: 14 * curl - 25 * rear, yaw: -20 * curl);
        OpenMouth(pose, rear + 0.6f * curl);
        MoveClaws(pose, -0.3f * curl, 0.5f * rear + 0.25f * curl, 0);
        // The twitch shrinks with 1 - t, so at the end the legs rest at a share of exactly 0.55.
        Tuck(pose, curl * (0.55f + 0.4f * Wave(5 * t) * (1 - t)));
        CurlTail(pose, -14 * curl);
    }
}
