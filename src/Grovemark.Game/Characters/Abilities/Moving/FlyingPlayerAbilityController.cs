/*
 * Moves the caster's transform directly while its navigation agent is off. On the peer with
 * authority, each update either flies, following the height of what lies below, or lands, gliding
 * to a point on the ground. Landing begins when LandingTime is left, when the player cancels, or
 * when walkable ground is too far away, and a set _landingPosition means that it cannot be undone.
 * StopChanneling puts the flier on the ground and hands it back to the agent.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>A flight over walls that ends on walkable ground. A cancel only brings the landing forward.</summary>
public sealed class FlyingPlayerAbilityController : ChanneledPlayerAbilityController
{
    private const float TakeOffSeconds = 0.75f;
    private const float WobbleSeconds = 0.75f;
    private const float ProbeHeight = 5;
    private const float Clearance = 1;
    private const float OverGround = 0.01f;

    private readonly ChannelSpeed _charSpeedModifier = new();
    /// <summary>
    /// Replaces Duration once the flight is cancelled, and is cleared at the next start.
    /// </summary>
    private float? _cancelledDuration;
    private Vector3? _landingPosition;

    public float SpeedModifier { get; init; } = 1;

    public float FlightHeight { get; init; } = 2;

    public float AscensionSpeed { get; init; } = 4;

    public float LandingTime { get; init; } = 2;

    /// <summary>Further than this from walkable ground, the flier is brought back.</summary>
    public float MaxDistanceOfNavmesh { get; init; } = 7;

    public float WobbleIntensity { get; init; } = 0.5f;

    public float WobbleSpeed { get; init; } = 0.5f;

    /// <summary>What the flier climbs over.</summary>
    public required CollisionConfiguration GroundCollision { get; init; }

    protected override float CurrentDuration => _cancelledDuration ?? Duration;

    private Vector3 Position { get => Caster.Transform.Position; set => Caster.Transform.Position = value; }

    protected override void StartChanneling()
    {
        base.StartChanneling();
        (_landingPosition, _cancelledDuration) = (null, null);
        _charSpeedModifier.Apply(GetPlayerMovement(), SpeedModifier, Duration);
        // An active agent would hold the character to the walkable ground.
        GetPlayerMovement().SetNavigationAgentDisabled(true);
    }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        if (!HasStateAuthority)
        {
            return;
        }

        var remaining = CurrentDuration - GetChannelingTime();
        if (_landingPosition is null && remaining >= LandingTime)
        {
            Fly();
        }
        else
        {
            Land(remaining);
        }
    }

    protected override void Cancel()
    {
        // The base method is not called, as it would end the channel in mid-air. With a
        // LandingTime of 2, a cancel after 1 second makes the flight last 3, and the tick then
        // stops it. Once a landing has begun a cancel changes nothing, so it cannot lengthen the
        // flight.
        if (_landingPosition is null)
        {
            _cancelledDuration = GetChannelingTime() + LandingTime;
            _landingPosition = NearestGround();
        }
    }

    protected override void StopChanneling()
    {
        base.StopChanneling();
        _landingPosition = null;
        _charSpeedModifier.Remove(GetPlayerMovement());
        if (HasStateAuthority)
        {
            // A death or a hand-over can end the flight above a wall.
            Position = NearestGround();
            // The agent comes back only after the move to the ground, because it needs walkable
            // ground beneath it. It stays off for a dead caster or a disabled ability.
            GetPlayerMovement().SetNavigationAgentDisabled(Caster.IsDead() || IsDisabled);
        }
    }

    private void Fly()
    {
        Position = Position with
        {
            Y = Maths.MoveTowards(Position.Y, GetFlightHeight(), AscensionSpeed * NetworkRunner.DeltaTime),
        };
        // Too far out, the flier turns back at once, even with more than LandingTime left.
        if (!NavMesh.SamplePosition(Position, MaxDistanceOfNavmesh, out _))
        {
            _landingPosition = NearestGround();
        }
    }

    private void Land(float remaining)
    {
        // Walkable ground straight below is taken as the landing point, so the flier comes down
        // where it is; over a wall it keeps heading for the stored point.
        var ground = NavMesh.SamplePosition(Position.Flat, OverGround, out _) ? Position : _landingPosition ?? NearestGround();
        _landingPosition = ground;
        // Sinks in step with the time: at height 2 with 1 of 2 seconds left, Y is 1. The clamp
        // holds full height while an early landing has more than LandingTime to go.
        var point = ground with { Y = FlightHeight * Maths.Clamp01(remaining / LandingTime) };
        // Each tick covers its share of the time left, which spreads the way evenly. The last tick
        // jumps to the point, which also avoids dividing by zero or less.
        Position = remaining > NetworkRunner.DeltaTime
            ? Vector3.Lerp(Position, point, NetworkRunner.DeltaTime / remaining)
            : point;
    }

    private float GetFlightHeight()
    {
        var elapsed = GetChannelingTime();
        // Rises evenly for 0.75 seconds, then swings around FlightHeight. By default one swing
        // takes 1.5 seconds and spans 1.5 to 2.5.
        var height = elapsed < TakeOffSeconds
            ? FlightHeight * elapsed / TakeOffSeconds
            : FlightHeight + WobbleIntensity * MathF.Sin(MathF.Tau * elapsed * WobbleSpeed / WobbleSeconds);
        var probe = Position + Vector3.Up * ProbeHeight;
        // The probe starts above the flier to find tops higher than it. At height 2, a wall top at
        // 3 gives 4, while a floor at 0 leaves 2.
        return Physics.Raycast(probe, Vector3.Down, out var below, FlightHeight * 2 + ProbeHeight, GroundCollision.CollideLayer)
            ? MathF.Max(height, MathF.Min(height, Clearance) + below.Point.Y)
            : height;
    }

    /// <summary>
    /// Searches from the flier's spot at ground level, and falls back to that spot if no walkable
    /// ground is found.
    /// </summary>
    private Vector3 NearestGround() =>
        NavMesh.SamplePosition(Position.Flat, Physics.MaxRayLength, out var ground) ? ground : Position.Flat;
}
