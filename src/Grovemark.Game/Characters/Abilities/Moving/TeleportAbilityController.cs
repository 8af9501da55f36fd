/*
 * Marks a teleport at the cast and carries it out in a later tick, once TeleportDelay has passed
 * since CastedTick, which the base class sets.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>After a delay, takes the character to the farthest of three random hiding spots.</summary>
public sealed class TeleportAbilityController : PlayerAbilityController
{
    private const int Draws = 3;

    private bool _isTeleporting;

    public float TeleportDelay { get; init; }

    public ParticleEmitter? Particles { get; init; }

    protected override void AbilityCasted()
    {
        base.AbilityCasted();
        Particles?.Play();
        _isTeleporting = true;
    }

    protected override void Tick()
    {
        base.Tick();
        if (!_isTeleporting || !HavePassed(TeleportDelay, CastedTick))
        {
            return;
        }

        // Lowered on every peer before the authority check, so the teleport is tried once, and a
        // caster who died during the delay stays where it is.
        _isTeleporting = false;
        if (HasStateAuthority && !Caster.IsDead())
        {
            GetPlayerMovement().TeleportPosition(DrawFarSpot());
            Particles?.Play();
        }
    }

    private Vector3 DrawFarSpot() => Enumerable.Range(0, Draws)
        .Select(_ => EnvironmentController.GetInstance().GetRandomHidingSpot())
        .MaxBy(spot => Vector3.Distance(spot, Caster.GetPosition()));
}
