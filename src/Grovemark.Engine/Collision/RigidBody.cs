namespace Grovemark.Engine.Collision;

/// <summary>
/// Lets its object fly, fall and bounce as a ball, off the ground at height 0 and off the colliders of a mask. It rests until it
/// is given a velocity or a push, so the copy on another peer never fights the replicated pose.
/// </summary>
public sealed class RigidBody : Component
{
    public const float Gravity = 9.81f;

    /// <summary>Metres a second below which a body neither bounces nor slides on.</summary>
    private const float RestingSpeed = 0.5f;

    private const float LongestStep = 0.02f;
    private const float ShortestStep = 0.002f;

    private Vector3 _velocity;
    private bool _isMoving;

    public float Radius { get; init; } = 0.2f;

    /// <summary>What it bounces off besides the ground.</summary>
    public LayerMask CollidesWith { get; init; }

    public bool UseGravity { get; init; } = true;

    /// <summary>The share of its speed into a surface with which it comes back.</summary>
    public float Bounciness { get; init; } = 0.35f;

    /// <summary>The speed that it loses along a surface for each unit of speed with which it presses on it.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsFrozen { get; private set; }

    public Vector3 Velocity
    {
        get => _velocity;
        set => (_velocity, _isMoving) = IsFrozen ? default : (value, true);
    }

    /// <summary>Holds it where it is, for good.</summary>
    public void Freeze() => (IsFrozen, _isMoving, _velocity) = (true, false, Vector3.Zero);

    /// <summary>Pushes it away from a point for one fixed step, as a mass of 1 kg. The force falls to 0 at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = Transform.Position - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        Velocity += direction * (force * Time.FixedDelta * Maths.Clamp01(1 - (away.Length() / radius)));
    }

    protected override void Update()
    {
        for (float left = Time.Delta; left > 0 && _isMoving;)
        {
            // No step is longer than the ball's radius, or it could pass through a wall.
            float step = MathF.Min(left, Math.Clamp(Radius / 2 / _velocity.Length(), ShortestStep, LongestStep));
            Advance(step);
            left -= step;
        }
    }

    private void Advance(float seconds)
    {
        _velocity.Y -= UseGravity ? Gravity * seconds : 0;
        var position = BounceOffColliders(Transform.Position + (_velocity * seconds));
        if (position.Y < Radius && _velocity.Y < 0)
        {
            position.Y = Radius;
            Bounce(Vector3.Up);
            _isMoving = _velocity.Y > 0 || _velocity.Length() > RestingSpeed;
            _velocity = _isMoving ? _velocity : Vector3.Zero;
        }

        Transform.Position = position;
        if (AngularVelocity != Vector3.Zero)
        {
            Quaternion turn = Quaternion.AngleAxis(AngularVelocity.Length() * seconds, AngularVelocity.Normalized);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }

    private Vector3 BounceOffColliders(Vector3 position)
    {
        foreach (var collider in CollidesWith == LayerMask.None ? [] : Physics.NearSphere(position, Radius, CollidesWith))
        {
            var away = position - collider.ClosestPoint(position);
            if (away.Length() < Radius && !collider.IsTrigger && !collider.SceneObject.IsWithin(SceneObject))
            {
                position += away.Normalized * (Radius - away.Length());
                Bounce(away.Normalized);
            }
        }

        return position;
    }

    private void Bounce(Vector3 normal)
    {
        float impact = -Vector3.Dot(_velocity, normal);
        if (impact > 0)
        {
            Vector3 along = Vector3.MoveTowards(_velocity + (normal * impact), Vector3.Zero, impact * Friction);
            _velocity = along + (normal * (impact > RestingSpeed ? impact * Bounciness : 0));
        }
    }
}
