/*
 * Models a flier in two variants from one skeleton, chosen by the armed flag. The constructor
 * raises and enlarges the armed variant, Build adds gun geometry only for it, and Crash picks a
 * different end for each. Clips keep no state here, because the figure is shared by its rigs; what
 * differs per rig comes from the animator's "speed" parameter.
 */
using static Grovemark.Content.Models.Hunters.Livery;
using static Grovemark.Engine.Animation.Easing;

namespace Grovemark.Content.Models.Equipment;

/// <summary>A one-eyed flier on two ducted fans. The armed one is larger, carries a gun and hovers above its origin.</summary>
internal sealed class DroneFigure : Figure
{
    private readonly Livery _paint;
    private readonly bool _armed;
    private readonly Joint _body;
    private readonly Joint _fan;
    private readonly Joint _gun;

    public DroneFigure(string name, Livery paint, bool armed)
        : base(name)
    {
        _paint = paint;
        _armed = armed;
        _body = Skeleton.Add(Root, new(0, armed ? 1.6f : 0, 0));
        _fan = Skeleton.AddPair(_body, _body.Position + new Vector3(0.78f, 0.08f, -0.05f));
        // Added for the unarmed variant too, so that the "attack" clip has a joint to move;
        // without gun geometry the movement shows nothing.
        _gun = Skeleton.Add(_body, _body.Position + new Vector3(0, -0.35f, 0));
        Size = armed ? 1 : 0.7f;
        Footprint = armed ? 0.7f : 0.45f;
        // The same 0.85 ahead of the gun joint at which the barrel ends in Build; change both
        // together.
        Muzzle = _gun.Position + new Vector3(0, 0, 0.85f);
        Lamp = _body.Position + new Vector3(0, 0, 0.5f);
    }

    protected internal override void Animate(ModelRig rig)
    {
        var animator = rig.Animator;
        var speed = animator.Parameter("speed");
        animator.AddEntrance(0.35f, (pose, t) => pose.Grow(_body, Ease.OutBack.Apply(t) - 1));
        // The value is read inside the clip, so the lean follows the current speed rather than the
        // speed at setup.
        animator.AddCycle("hover", 2, (pose, t) => Hover(pose, t, speed.Value));
        animator.AddAction("attack", 0.2f, (pose, t) => pose.Move(_gun, z: -0.16f * (1 - t)));
        AddDeath(animator, 0.8f, Crash);
    }

    protected override void Build(ModelBuilder model, Look look)
    {
        model.On(_body).Around(_body.Position);
        model.Hull(
            _paint.Main, 8, (-0.65f, 0.05f, 0.1f, 0.08f), (-0.3f, 0, 0.34f, 0.26f), (-0.1f, 0, 0.38f, 0.3f),
            (0.25f, 0, 0.38f, 0.3f), (0.46f, -0.02f, 0.24f, 0.2f))
            .Band(_paint.Trim, 1).Top(Iron, -0.5f);
        model.Lathe(Black, 8, (0.2f, 0), (0.19f, 0.08f), (0.14f, 0.08f), (0, 0.16f))
            .Band(_paint.Glow, 2).Turn(pitch: 90).At(0, -0.02f, 0.44f);
        model.Fin(_paint.Trim, 0.05f, (-0.2f, 0), (-0.62f, 0.4f), (-0.78f, 0.4f), (-0.6f, 0))
            .Turn(roll: -28).At(0.08f, 0.1f, 0).Mirror();
        model.Box(_paint.Glow, 0.1f, 0.04f, 0.26f, 0).At(0, 0.29f, 0.08f);
        // The duct belongs to the body and stays still while the blades spin on the fan joint. Its
        // offset must match the one given to _fan.
        model.Hoop(_paint.Trim, 0.38f, 0.08f, 0.16f, 10).At(0.78f, 0.08f, -0.05f).Mirror();
        model.Box(Iron, 1.6f, 0.06f, 0.12f, 0).At(0, 0, -0.05f);
        model.OnBoth(_fan).Around(_fan.Position).Ball(_paint.Glow, 0.08f, 5);
        model.Box(Steel, 0.12f, 0.02f, 0.28f, 0).Turn(roll: 20).At(0, 0, 0.18f).Radial(3);
        if (_armed)
        {
            model.On(_gun).Around(_gun.Position).Box(Iron, 0.26f, 0.22f, 0.55f).At(0, 0, 0.1f);
            model.Rod(Steel, 6, new(0, 0, 0.3f), new(0, 0, 0.85f), 0.06f, 0.06f, 0.06f, 0.09f).Band(Black, 2);
        }
    }

    private void Hover(Pose pose, float t, float speed)
    {
        pose.Move(_body, y: 0.07f * Wave(t));
        // The nose dips 3 degrees per unit of speed, up to 16: speed 4 gives 12, and from about
        // 5.3 on it stays at 16.
        pose.Turn(_body, pitch: MathF.Min(3 * speed, 16), roll: 3 * Wave(t + 0.2f));
        pose.TurnBoth(_fan, yaw: 360 * 9 * t);
    }

    private void Crash(Pose pose, float t)
    {
        // The armed body falls from 1.6 to 0.3 above the origin, speeding up with t squared. At
        // body height 0 the maximum gives 0, so the unarmed one doesn't fall.
        pose.Move(_body, y: -MathF.Max(_body.Position.Y - 0.3f, 0) * t * t);
        pose.Turn(_body, pitch: 20 * t, yaw: 260 * Ease.OutCubic.Apply(t), roll: 24 * t);
        // The unarmed drone shrinks to nothing instead, after the slight swelling with which
        // InBack starts.
        pose.Grow(_body, _armed ? 0 : -Ease.InBack.Apply(t));
    }
}
