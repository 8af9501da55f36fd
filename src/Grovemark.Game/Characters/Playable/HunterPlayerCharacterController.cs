/*
 * Turns a dead hunter into a corpse that can be eaten, and keeps its marker and the corpse alert
 * in step with that. The peer that runs CharacterEaten applies the meal at once and sends word of
 * it by RPC; other peers apply it in Tick when the networked Eaten flag reaches them. Both paths
 * end in HunterEaten, which starts the timed removal of the body. Tick checks _eatenLocal so that
 * it does not repeat a meal this peer has already handled.
 */
namespace Grovemark.Game.Characters.Playable;

/// <summary>A hunter. Its corpse stays until a monster has eaten it or the match clears it away.</summary>
public sealed partial class HunterPlayerCharacterController : PlayerCharacterController
{
    private const float RemainsTime = 30;

    /// <summary>
    /// Set as soon as this peer handles the meal, so IsEatable turns false here before the
    /// networked flag has made its round trip.
    /// </summary>
    private bool _eatenLocal;

    public required Transform CameraTarget { private get; init; }

    public required EatableCorpseHidingController EatableCorpseHidingController { private get; init; }

    [Networked]
    private partial bool Eaten { get; set; }

    public HunterCharacterMovementController GetHunterMovement() => RequireComponent<HunterCharacterMovementController>();

    public Transform GetCameraTarget() => CameraTarget;

    public override bool ShouldHaveStateAuthority() => ShouldSimulateAgainst(GameController.GetInstance().GetMonsterPlayers());

    public override bool IsEatable() =>
        !IsDespawned() && IsDead() && !Eaten && !_eatenLocal && GameController.GetInstance().CanCorpsesBeEaten();

    public override void CharacterEaten(MonsterPlayerCharacterController eater)
    {
        HunterEaten();
        RPC_CharacterEaten();
    }

    public override void Die()
    {
        base.Die();
        var match = GameController.GetInstance();
        // IsEatable includes the match's own rule, so where corpses can't be eaten a monster
        // player gets neither marker nor alert.
        if (match.IsLocalPlayerMonster() && IsEatable())
        {
            CharacterIndicator?.SetAsObjective();
            if (match.ShouldAlertWorkerEat() && GetEatableTarget() is { } corpse)
            {
                AlertsController.GetInstance().CorpseEatAlert(corpse);
            }
        }
        else
        {
            CharacterIndicator?.SetDisabled(true);
        }

        match.HunterDied(this);
    }

    public override void DestroyCharacterObjectDelayed(float delay)
    {
        WithdrawCorpseAlert();
        GetEatableTarget()?.Disable();
        GetAnimationsController()?.SinkBody(delay);
        // The base removal waits for the sinking too: after a meal the delay is 30, so it is
        // passed 30 + SinkTime.
        base.DestroyCharacterObjectDelayed(delay + SinkTime);
    }

    /// <summary>
    /// Empty so that this step removes nothing after a death; the body has to stay where a monster
    /// can find it, and HunterEaten schedules its removal.
    /// </summary>
    protected override void DeathDespawn()
    {
    }

    protected override void Tick()
    {
        base.Tick();

        // The lethal health and the meal may arrive together, and the death has to be seen first.
        if (!IsDespawned() && IsDead() && !_eatenLocal && Eaten)
        {
            HunterEaten();
        }
    }

    protected override void Despawned()
    {
        WithdrawCorpseAlert();
        base.Despawned();
    }

    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnCharacterEaten() => Eaten = true;

    private void HunterEaten()
    {
        _eatenLocal = true;
        CharacterIndicator?.SetDisabled(true);
        EatableCorpseHidingController.SetEaten();
        DestroyCharacterObjectDelayed(RemainsTime);
    }

    private void WithdrawCorpseAlert()
    {
        if (GetEatableTarget() is { } corpse)
        {
            AlertsController.Current?.CancelEatCorpseAlert(corpse, collected: false);
        }
    }
}
