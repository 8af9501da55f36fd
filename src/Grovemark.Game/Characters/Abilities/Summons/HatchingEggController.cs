namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>An egg that hatches at the end of its life, unless it is killed first.</summary>
public sealed class HatchingEggController : ProjectileController
{
    /// <summary>The animator's parameter, which climbs from 0 to 1 over the second half of the egg's life.</summary>
    public const string HatchingSpeed = "hatchingSpeed";

    public required NetworkTemplate HatchlingPrefab { get; init; }

    public required Animator Animator { get; init; }

    private bool IsWhole => !ProjectileCharacter.IsDead();

    public override void Die()
    {
        base.Die();
        Animator.SetBool(AnimationParameters.Dead, true);
    }

    protected override void Tick()
    {
        base.Tick();
        if (IsWhole)
        {
            var ripeness = (Runner.Tick - InitTick) * NetworkRunner.DeltaTime / TimeToLive;
            Animator.SetFloat(HatchingSpeed, Maths.Clamp01(ripeness * 2 - 1));
        }
    }

    protected override void LifeEnded()
    {
        if (IsWhole)
        {
            if (HasStateAuthority)
            {
                this.SpawnHatchling(HatchlingPrefab, Transform.Position, OwnerPlayer);
            }

            Animator.SetBool(AnimationParameters.Exploded, true);
        }

        base.LifeEnded();
    }
}
