/*
 * Forwards marker requests to the HUD and remembers the corpse markers so that they can be taken
 * down again. A sighting of a monster goes from AlienSpotted through an RPC to OnAlienAlert, where
 * the receiving peer applies its own cooldown and decides whether its player needs the marker.
 * Wake must have run before GetInstance is used, since it sets the instance that GetInstance
 * returns.
 */
namespace Grovemark.Game.Match.Rules;

/// <summary>
/// The relay through which characters, workers and arena objects put markers on the HUD. Only the sighting of a monster
/// crosses the network; each peer raises the others for itself.
/// </summary>
public sealed partial class AlertsController : KorvalenNetworkBehaviour
{
    private const float MarkerHeight = 2;
    private const float CorpseMarkerHeight = 1;
    private const float TooCloseToMark = 7;

    private readonly Dictionary<ICollectable, AlertUIController> _corpseAlerts = [];

    public static AlertsController? Current { get; private set; }

    private static AlertsUiController Markers => GameplayUiController.GetInstance().GetAlertsUIController();

    /// <summary>
    /// Not networked, so each peer runs its own. It is checked before sending, to spare the call,
    /// and again on receipt, because two peers can both send before either hears the other.
    /// </summary>
    private TickTimer AlienSpottedCooldown { get; set; }

    public static AlertsController GetInstance() => Current ?? throw new InvalidOperationException("This scene has no alerts.");

    public bool CanAlertAlienSpotted() => AlienSpottedCooldown.ExpiredOrNotRunning(Runner);

    public void AlienSpotted(KorvalenCharacterController target, bool ignoreCD = false)
    {
        if (!IsDespawned() && (ignoreCD || CanAlertAlienSpotted()))
        {
            RPC_AlienAlert(target, ignoreCD);
        }
    }

    public AlertUIController MonsterAlert(KorvalenCharacterController character) => Markers.ShowMonsterAlert(character);

    public AlertUIController ObjectiveAlert(Vector3 position) => Markers.ShowObjectiveAlert(position);

    public AlertUIController WorkingAlert(Vector3 position) => Markers.WorkingAlert(position + (Vector3.Up * MarkerHeight));

    public AlertUIController StarfuelAlert(Vector3 position) => Markers.ShowStarfuelAlert(position + (Vector3.Up * MarkerHeight));

    public void DestroySpaceshipAlert(SpaceshipController spaceship)
    {
        // Y is replaced, not added to, so the marker stands at height 2 whatever the ship's own
        // height.
        var marker = Markers.ShowDestroySpaceshipAlert(spaceship.Transform.Position with { Y = MarkerHeight });
        spaceship.AddOnDeathAction(_ => marker.Hide());
    }

    public void SpaceShipAttackedAlert(SpaceshipController spaceship) =>
        Markers.ShowSpaceshipAttackedAlert(spaceship.Transform.Position with { Y = MarkerHeight });

    /// <summary>
    /// Add throws on a key it already holds, so a corpse's alert must be cancelled before the
    /// corpse is announced again.
    /// </summary>
    public void CorpseEatAlert(ICollectable corpse) =>
        _corpseAlerts.Add(corpse, Markers.ShowCorpseAlert(corpse.GetPosition() + (Vector3.Up * CorpseMarkerHeight)));

    public void CancelEatCorpseAlert(ICollectable corpse, bool collected)
    {
        // Remove is tried last, so outside play or for a hunter the entry stays until
        // CancelAllWorkerCorpseAlert clears it.
        if (KorvalenHelper.IsGamePlaying() && GameController.GetInstance().IsLocalPlayerMonster()
            && _corpseAlerts.Remove(corpse, out var marker))
        {
            marker.Hide();
        }
    }

    public void CancelAllWorkerCorpseAlert()
    {
        foreach (var marker in _corpseAlerts.Values)
        {
            marker.Hide();
        }

        _corpseAlerts.Clear();
    }

    protected override void Wake() => Current = this;

    /// <summary>
    /// A player without a living character counts as not near, and so still gets the marker.
    /// </summary>
    private static bool IsNearLocalPlayer(KorvalenCharacterController target) =>
        GameController.GetInstance().GetLocalPlayer()?.LivingCharacter is { } own
        && Vector3.Distance(own.GetPosition(), target.GetPosition()) < TooCloseToMark;

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnAlienAlert(KorvalenCharacterController? target, bool ignoreCD)
    {
        if ((!ignoreCD && !CanAlertAlienSpotted()) || target is null || target.IsDespawned())
        {
            return;
        }

        // Set before the checks below, so it also runs on peers that show nothing, and a sighting
        // that ignored the cooldown restarts it.
        AlienSpottedCooldown = TickTimer.CreateFromSeconds(Runner, KorvalenConstants.AlienSpottedAlertCooldown);
        if (!GameController.GetInstance().IsLocalPlayerMonster() && !IsNearLocalPlayer(target))
        {
            MonsterAlert(target);
        }
    }
}
