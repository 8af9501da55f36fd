/*
 * Stands at the place where the character was when the marker was initialised, and checks in every
 * Update whether that is still worth showing. A despawned, dead or outdated target ends it through
 * Hide, and so does the player coming near.
 */
namespace Grovemark.Game.Hud.Markers;

/// <summary>Marks where a monster was spotted. It does not follow, and ends once the monster is seen to have left.</summary>
public sealed class EnemyAlertUIController : AlertUIController
{
    private const float PlayerArrived = 10;
    private const float TargetLeft = 8;

    private KorvalenCharacterController? _target;

    public required Image EnemyIcon { get; init; }

    public void InitialiseEnemyAlert(KorvalenCharacterController character)
    {
        _target = character;
        EnemyIcon.Sprite = (character.GetCharacter() as MonsterCharacter)?.CharacterIcon;
        Initialise(character.GetPosition());
    }

    public override void Initialise(Vector3 position)
    {
        base.Initialise(position);
        // The sprite must be set by now; it is null when the character is no MonsterCharacter.
        EnemyIcon.Enabled = EnemyIcon.Sprite is not null;
    }

    protected override void Update()
    {
        if (_target is not null && !IsTerminated && (_target.IsDespawned() || _target.IsDead() || IsOutdated(_target)))
        {
            Hide();
        }
    }

    /// <summary>
    /// The base would show the marker again once the player walks away; here nearness ends it.
    /// </summary>
    protected override void HideProximityPlayer(bool near)
    {
        if (near)
        {
            Hide();
        }
    }

    /// <summary>
    /// While the target is light-hidden, neither distance ends the marker. Without a local
    /// character DistanceToPlayer is null, its comparison is false, and only the target's distance
    /// counts.
    /// </summary>
    private bool IsOutdated(KorvalenCharacterController target) =>
        !target.IsLightHidden()
        && (DistanceToPlayer < PlayerArrived || Vector3.Distance(target.GetPosition(), AlertPosition.Flat) > TargetLeft);
}
