namespace Grovemark.Game.Characters.Weapons;

/// <summary>Fires a guided weapon at the nearest enemy that it can see. Only its holder chooses, from what it sees.</summary>
public sealed class GuidedWeaponTrigger : NetworkBehaviour
{
    public required GuidedWeaponController Weapon { get; init; }

    protected override void Tick()
    {
        if (HasStateAuthority && Weapon.CanAttack() && FindNearestEnemy() is { } enemy)
        {
            Weapon.ShootGuided(enemy);
        }
    }

    // The weapon's sight line ends only on hit boxes of the other side, which is what tells friend from foe.
    private KorvalenCharacterController? FindNearestEnemy()
    {
        KorvalenCharacterController? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var candidate in CharactersController.GetInstance().GetAllCharacters())
        {
            var distance = Vector3.Distance(candidate.GetPosition(), Transform.Position);
            if (distance < shortest && !candidate.IsDead() && !candidate.IsLightHidden() && Weapon.IsTargetVisible(candidate))
            {
                (nearest, shortest) = (candidate, distance);
            }
        }

        return nearest;
    }
}
