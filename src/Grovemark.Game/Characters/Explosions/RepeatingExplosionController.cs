namespace Grovemark.Game.Characters.Explosions;

/// <summary>An area that explodes several times, starting at its first tick. Each peer finds the targets for itself.</summary>
public sealed class RepeatingExplosionController : AreaDamageController
{
    private const float NoRolloff = 0.99f;

    private int _explosionCount;
    private TickTimer _nextExplosionTimer;

    public required int Count { get; init; }

    public required float Interval { get; init; }

    // Unlike the plain explosion's, its damage falls by the same share as the distance grows.
    protected override float RolloffSpan => 1 - DamageMaxRolloff;

    public override float GetRolloff(Vector3 point) => DamageMaxRolloff >= NoRolloff ? 1 : base.GetRolloff(point);

    protected override void Tick()
    {
        base.Tick();
        if (!IsDisabled() && _explosionCount < Count && _nextExplosionTimer.ExpiredOrNotRunning(Runner))
        {
            Explode();
        }
    }

    private void Explode()
    {
        _explosionCount++;
        _nextExplosionTimer = TickTimer.CreateFromSeconds(Runner, Interval);
        foreach (var target in FindTargets())
        {
            ApplyDamage(target);
        }
    }
}
