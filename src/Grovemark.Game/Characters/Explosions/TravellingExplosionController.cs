/*
 * Splits an explosion into a networked decision and a local effect. StartExplosion sets the shared
 * flag, and ExplodeIfDue, which a subclass has to call from its tick, turns that flag into one
 * Explode on a peer that has not yet gone off.
 */
namespace Grovemark.Game.Characters.Explosions;

/// <summary>An explosion that travels first, and goes off on each peer when that learns of it.</summary>
public abstract partial class TravellingExplosionController : ExplosionController
{
    [Networked]
    public partial bool Exploded { get; private set; }

    public required Animator Animator { get; init; }

    protected bool ExplodedLocal { get; private set; }

    protected bool IsTravelling => !IsDespawned() && !IsDisabled() && !ExplodedLocal && !Exploded;

    protected override void StartExplosionOnInit()
    {
    }

    protected override void ExplodeOnSpawn()
    {
    }

    protected override void StartExplosion()
    {
        base.StartExplosion();
        Exploded = true;
    }

    protected override void Explode()
    {
        // Set before the base runs, so that ExplodeIfDue does not explode a second time.
        ExplodedLocal = true;
        Animator.SetBool(AnimationParameters.Exploded, true);
        base.Explode();
    }

    protected void ExplodeIfDue()
    {
        if (!IsDespawned() && Exploded && !ExplodedLocal)
        {
            Explode();
        }
    }
}
