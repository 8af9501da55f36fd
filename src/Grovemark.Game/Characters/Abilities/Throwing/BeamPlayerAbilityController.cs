namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>
/// A channel that spawns a projectile at every interval, on the ground where the character's line of fire ends.
/// </summary>
public sealed class BeamPlayerAbilityController : ChanneledPlayerAbilityController
{
    private TickTimer _timer;

    public required NetworkTemplate ProjectilePrefab { get; init; }

    public float BeamRange { get; init; } = 10;

    public required float Interval { get; init; }

    /// <summary>Metres by which the projectile stays short of the beam's end, so that it is not inside a wall.</summary>
    public float ProjectileCollisionOffset { get; init; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    /// <summary>Is moved to each place where a projectile is spawned.</summary>
    public SceneObject? CollisionObject { get; init; }

    /// <summary>Metres from the character to the first thing in its line of fire.</summary>
    public float GetBeamLength() => Vector3.Distance(Caster.GetPosition().Flat, FindEnd());

    protected override void StartChanneling()
    {
        base.StartChanneling();
        _timer = TickTimer.CreateFromSeconds(Runner, Interval);
    }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        if (!HasStateAuthority || !_timer.ExpiredOrNotRunning(Runner))
        {
            return;
        }

        _timer = TickTimer.CreateFromSeconds(Runner, Interval);
        SpawnNetworkProjectile(FindEnd(), Quaternion.Identity);
    }

    private void SpawnNetworkProjectile(Vector3 end, Quaternion rotation)
    {
        var place = Vector3.MoveTowards(end, Caster.GetPosition(), MathF.Max(ProjectileCollisionOffset, 0));
        CollisionObject?.Transform.Position = place;
        this.SpawnProjectile(ProjectilePrefab, place, rotation, Caster.Slot);
    }

    private Vector3 FindEnd() =>
        GroundRays.Cast(Caster.GetPosition(), Caster.Transform.Forward, BeamRange, CollisionConfiguration.CollideLayer);
}
