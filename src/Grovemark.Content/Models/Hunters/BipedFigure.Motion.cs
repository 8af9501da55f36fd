/*
 * Holds the clips that move a biped's joints, each a function from clip time to offsets from the
 * aiming pose. AddBasics registers idling, running, gun handling, reloading and working on a rig's
 * animator, while the protected clips are there for derived figures to register. Offsets from
 * several layers combine, so a clip sets only what it changes. Since the figure is shared, nothing
 * about a single rig may be stored here; it arrives through the pose and the velocity delegate.
 */
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Hunters;

// The clips that hunters and workers share.
internal abstract partial class BipedFigure
{
    /// <summary>How hard the gun kicks, as a factor.</summary>
    protected float Kick { get; init; } = 1;

    protected void AddBasics(ModelRig rig, Func<Vector2> velocity)
    {
        var animator = rig.Animator;
        // Velocity is asked for inside the clip, so the idle stance fades as the rig gets going
        // and returns when it stops.
        animator.AddCycle("idle", 6.4f, (pose, t) => Breathe(pose, t, 1 - Gait.Effort(velocity())));
        _gait.AddTo(rig, velocity, Run);
        AddGunHandling(animator);
        animator.AddSwitch("reloading", 0.8f, Reload).Looping();
        animator.AddSwitch("collectingcollect", 0.7f, Work).Looping();
        animator.AddSwitch("collectingEating", 0.7f, Work).Looping();
    }

    /// <summary>Thrown on the back, with the gun flung aside.</summary>
    protected void Die(Pose pose, float t)
    {
        // The three timings overlap: the gun and hand start to fly at 10% of the clip, the body
        // falls from 12% to 60%, then bounces and is still by 88%. Ramps stay at 1, so the last
        // frame holds the body down at -86 degrees.
        var fall = Ramp(t, 0.12f, 0.6f, Ease.InCubic);
        var bounce = Bump(t, 0.6f, 0.7f, 0.88f);
        var flung = Ramp(t, 0.1f, 0.75f);
        pose.Turn(Root, pitch: -86 * fall + 7 * bounce, yaw: 22 * flung);
        pose.Move(Root, 0.3f * fall, 0.3f * fall, 0.85f * fall);
        pose.Move(Hips, y: -0.22f * Bump(t, 0, 0.3f, 0.7f));
        pose.Turn(Chest, pitch: -24 * Bump(t, 0, 0.12f, 0.5f) + 6 * fall);
        pose.Turn(Head, pitch: -20 * Bump(t, 0, 0.15f, 0.5f) + 20 * bounce, yaw: 42 * Ramp(t, 0.6f, 1));
        pose.Move(Gun, 0.62f * flung, 0, -0.42f * flung);
        pose.Turn(Gun, pitch: 40 * flung, yaw: 88 * flung);
        pose.Move(FreeHand, 0, 1.1f * flung, -1.55f * flung);
        pose.MoveBoth(Foot, x: 0.16f * flung);
        pose.Move(Foot, y: 0.25f * fall);
    }

    /// <summary>An overarm throw with the free hand.</summary>
    protected void Throw(Pose pose, float t)
    {
        // The wind-up peaks at 22%, just where the throw begins, so the chest goes from yaw -32
        // there to +28 at 45%. Both bumps are over at the end, which leaves no offset behind.
        var (back, forth) = (Bump(t, 0, 0.22f, 0.42f), Bump(t, 0.22f, 0.45f, 1));
        pose.Turn(Chest, pitch: 14 * forth - 10 * back, yaw: 28 * forth - 32 * back);
        pose.Turn(Head, yaw: 24 * back - 22 * forth);
        pose.Move(FreeHand, -0.75f * back - 0.45f * forth, 0.7f * back + 0.3f * forth, -0.6f * back + 0.25f * forth);
        pose.Move(Hips, y: -0.08f * forth, z: 0.1f * forth - 0.06f * back);
    }

    /// <summary>Drops to one knee and sets something on the ground.</summary>
    protected void Plant(Pose pose, float t)
    {
        // A small lift comes first and is gone by 35%; the crouch is deepest at 42%, with the hips
        // 0.36 lower.
        var (rise, down) = (Bump(t, 0, 0.15f, 0.35f), Bump(t, 0.12f, 0.42f, 1));
        pose.Move(Hips, y: 0.05f * rise - 0.36f * down);
        pose.Turn(Chest, pitch: 34 * down - 8 * rise, yaw: 16 * down);
        pose.Turn(Gun, pitch: -45 * down);
        pose.Move(FreeHand, -0.35f * down, 0.4f * rise - 0.4f * down, 0);
    }

    /// <summary>Braces, fires something heavy and rides the recoil.</summary>
    protected void Launch(Pose pose, float t, float elevation)
    {
        // Elevation is in degrees, and negative pitch raises the muzzle. For 30, a full brace
        // tilts the gun by -30 and the head by -12, before the kick adds its share.
        var (brace, kick) = (Bump(t, 0, 0.18f, 1), Bump(t, 0.14f, 0.26f, 0.8f));
        pose.Move(Hips, y: -0.14f * brace, z: -0.16f * kick);
        pose.Turn(Chest, pitch: 6 * brace - 20 * kick);
        pose.Turn(Head, pitch: 8 * kick - elevation * 0.4f * brace);
        pose.Move(Gun, y: 0.1f * brace, z: -0.16f * kick);
        pose.Turn(Gun, pitch: -elevation * brace - 12 * kick);
    }

    /// <summary>Low and wide, shaking with the weapon.</summary>
    protected void Brace(Pose pose, float t)
    {
        // Has no way in or out of its own, because the constant offsets are meant to hold while
        // the clip loops. The shaking uses whole multiples of t so that the loop closes.
        pose.Move(Hips, y: -0.11f);
        pose.MoveBoth(Foot, x: 0.08f);
        pose.Turn(Chest, pitch: 7, roll: 0.8f * Wave(2 * t));
        pose.Turn(Gun, pitch: -7 + 1.2f * Wave(3 * t), yaw: Wave(2 * t));
    }

    /// <summary>
    /// Keeps the gun in one of three states. An attack may start from a lowered gun, and it always
    /// ends in aiming; from there the gun sinks back if "aiming" is off.
    /// </summary>
    private void AddGunHandling(Animator animator)
    {
        var layer = animator.AddLayer();
        var lowered = layer.State("lowered").Poses(CarryLow);
        var aiming = layer.State("aiming").Poses(Aim);
        // Recoil is laid over Aim, so the kick starts from the shouldered gun.
        var firing = layer.State("attack", 0.5f).Poses(Aim).Poses(Recoil);
        layer.FromAny(firing).OnTrigger("attack").Fade(0.04f);
        lowered.To(aiming).When("aiming").Fade(0.1f);
        aiming.To(lowered).Unless("aiming").Fade(0.3f);
        firing.To(aiming).AtEnd();
    }

    /// <summary>
    /// Calm scales the sway, the glances and the staggered feet, which would disturb a run.
    /// Breathing and the swing of tails and gear go on at full strength.
    /// </summary>
    private void Breathe(Pose pose, float t, float calm)
    {
        var breath = Wave(2 * t);
        pose.Move(Hips, x: 0.02f * Wave(t) * calm, y: (0.012f * breath - 0.02f) * calm);
        pose.Turn(Chest, pitch: -1.6f * breath);
        pose.Grow(Chest, 0.01f * breath);
        pose.Turn(Head, yaw: 20 * calm * (Bump(t, 0.1f, 0.25f, 0.5f) - Bump(t, 0.55f, 0.75f, 0.95f)));
        pose.Turn(Gun, pitch: 1.5f * Wave(2 * t - 0.15f));
        pose.Turn(Tails, pitch: 2 + 2 * Wave(3 * t), roll: 1.5f * Wave(2 * t));
        pose.Turn(Gear, yaw: 5 * Wave(t));
        pose.Move(Foot, 0.04f * calm, 0, -0.12f * calm);
        pose.Move(Foot.Twin, -0.04f * calm, 0, 0.12f * calm);
    }

    /// <summary>
    /// Drive holds sideways motion in X and forward motion in Y; its length is the effort. The bob
    /// has twice the stride's frequency, one dip per step.
    /// </summary>
    private void Run(Pose pose, float phase, Vector2 drive)
    {
        var effort = drive.Length();
        var (stride, bob) = (Wave(phase + 0.25f), Wave(2 * phase - 0.55f));
        pose.Move(Hips, y: (0.055f * bob - 0.055f) * effort);
        pose.Turn(Hips, pitch: 9 * drive.Y, yaw: -11 * stride * drive.Y, roll: -6 * drive.X);
        pose.Turn(Chest, pitch: 2 * drive.Y, yaw: 15 * stride * drive.Y, roll: 2 * Wave(phase) * effort);
        // Cancels the twist inherited from below: hips -11, chest +15 and head -4 add up to 0, so
        // the eyes stay on the target. The gun's pitch of -11 likewise offsets 9 from the hips and
        // 2 from the chest.
        pose.Turn(Head, pitch: -8 * drive.Y, yaw: -4 * stride * drive.Y);
        pose.Turn(Gun, pitch: -11 * drive.Y + 2 * bob * effort, yaw: -3 * stride * drive.Y);
        pose.Turn(Tails, pitch: (24 + 7 * Wave(2 * phase)) * MathF.Max(drive.Y, 0), roll: 6 * stride * effort - 14 * drive.X);
        pose.Turn(Gear, pitch: -4 * Wave(2 * phase - 0.8f) * effort);
    }

    private void CarryLow(Pose pose, float _)
    {
        pose.Move(Gun, -0.02f, -0.07f, 0.03f);
        pose.Turn(Gun, pitch: 13, yaw: -42);
        pose.Turn(Chest, yaw: 9);
        pose.Turn(Head, yaw: -9);
    }

    /// <summary>
    /// The chest turns 14 degrees sideways and the gun turns back by as much, so the body stands at
    /// an angle while the barrel still points ahead.
    /// </summary>
    private void Aim(Pose pose, float _)
    {
        pose.Turn(Chest, pitch: 4, yaw: 14);
        pose.Turn(Gun, pitch: -4, yaw: -14);
        pose.Move(Gun, x: -0.07f, z: 0.04f);
        pose.Turn(Head, pitch: 3, yaw: -14, roll: -5);
    }

    private void Recoil(Pose pose, float t)
    {
        // Full at the first instant, then fading; a harder kick also lasts longer. At Kick 1 it is
        // over after 45% of the state, at 0.8 after about 40%.
        var kick = Kick * (1 - Ramp(t, 0, 0.45f * MathF.Sqrt(Kick), Ease.OutCubic));
        pose.Move(Gun, z: -0.11f * kick);
        pose.Turn(Gun, pitch: -5 * kick);
        pose.Turn(Chest, pitch: -4 * kick, yaw: 3 * kick);
    }

    private void Reload(Pose pose, float t)
    {
        // The slap starts at 58%, as the hand gets back from fetching at 62%, so the gun jolts
        // when the hand arrives.
        var (fetch, slap) = (Bump(t, 0, 0.3f, 0.62f), Bump(t, 0.58f, 0.66f, 0.9f));
        pose.Turn(Gun, pitch: -42 - 8 * slap, roll: -18);
        pose.Move(Gun, y: 0.05f * slap);
        pose.Move(FreeHand, -0.3f * fetch, -0.06f - 0.2f * fetch, -0.12f - 0.42f * fetch);
        pose.Turn(Head, pitch: 14, yaw: 10);
    }

    private void Work(Pose pose, float t)
    {
        pose.Move(Hips, y: -0.3f + 0.015f * Wave(t), z: -0.06f);
        pose.Move(Foot, z: -0.25f);
        pose.Turn(Chest, pitch: 20, yaw: 10 + 3 * Wave(t));
        pose.Turn(Gun, pitch: -70, yaw: 50);
        pose.Move(Gun, x: 0.28f, z: -0.1f);
        // The two waves are a quarter cycle apart, which moves the hand in a small circle.
        pose.Move(FreeHand, -0.55f + 0.07f * Wave(t), -0.5f + 0.07f * Wave(t + 0.25f), 0);
        pose.Turn(Tails, pitch: 25);
    }
}
