/*
 * Takes a drop through falling, landed, collected and despawned. The state authority sets Landed
 * when the time is up, and each peer then runs FinishLanding, which makes the drop valid for
 * collectors and shows marker and alert to the side it is for. FinishCollecting reports to every
 * peer, where OnCollected closes the drop; the state authority also releases the drone of a
 * hunters' crate, and despawns the object about four seconds later.
 */
namespace Grovemark.Game.Arena.Objectives;

/// <summary>A drop from the sky for one side of Carnage: a meal for a monster, or a crate with a drone for the hunters.</summary>
public sealed partial class ReinforcementController : ObjectiveController
{
    private const int LingerTicks = 4 * NetworkRunner.TickRate;
    private const float AlertHeight = 1.5f;

    private bool _landedLocal;
    private bool _collected;
    private int _spawnedTick;
    private int _collectedTick;
    private AlertUIController? _alert;

    /// <summary>Seconds from the spawn to the landing.</summary>
    public float LandingTime { get; init; } = 2;

    public required SceneObject HunterBox { get; init; }

    public required SceneObject AlienBox { get; init; }

    public required NetworkTemplate Drone { get; init; }

    [Networked]
    private partial bool Landed { get; set; }

    [Networked]
    private partial bool Hunter { get; set; }

    /// <summary>
    /// Has to run before Spawned, which picks the box to show by this value.
    /// </summary>
    public void InitNetworkState(bool hunter) => Hunter = hunter;

    public override bool IsForHunter() => Hunter;

    public override bool IsValid() => _landedLocal && !_collected && !IsDespawned();

    public override void FinishCollecting()
    {
        // Feeds only a monster's character, so for a hunters' crate the call does nothing.
        FeedCollector();
        RPC_Collected(Runner.Tick);
    }

    protected override void Spawned()
    {
        base.Spawned();
        GameController.GetInstance().ReinforcementSpawned(this);
        ObjectiveIndicator.SetActive(false);
        _spawnedTick = Runner.Tick;
        HunterBox.SetActive(Hunter);
        AlienBox.SetActive(!Hunter);
    }

    protected override void Despawned()
    {
        base.Despawned();
        GameController.GetInstance().ReinforcementDespawned(this);
        RemoveAlert();
    }

    protected override void Tick()
    {
        // Only the state authority removes it, and the return keeps the rest of the tick off a
        // despawned object.
        if (_collected && Runner.Tick > _collectedTick + LingerTicks && HasStateAuthority)
        {
            Runner.Despawn(Object);
            return;
        }

        // Tested before Landed is set below, so the state authority finishes its own landing on a
        // later tick than the one that set it.
        if (Landed && !_landedLocal)
        {
            FinishLanding();
        }

        if (!_landedLocal && HasStateAuthority && Runner.Tick > _spawnedTick + (LandingTime * NetworkRunner.TickRate))
        {
            Landed = true;
        }

        FindCollectors();
    }

    protected override void SetBeingCollected(bool collecting)
    {
        base.SetBeingCollected(collecting);
        Animator.SetBool("eaten", collecting);
    }

    private void FinishLanding()
    {
        Log.Info($"Reinforcement landed h:{Hunter}");
        _landedLocal = true;
        Animator.SetBool("landed", true);
        // A collection can be reported before this peer has landed the drop. RemoveAlert has then
        // already run, and a marker or alert put up now would point to a drop that is gone.
        if (!IsForLocalPlayer || _collected)
        {
            return;
        }

        ObjectiveIndicator.SetActive(true);
        if (Hunter)
        {
            _alert = AlertsController.GetInstance().ObjectiveAlert(GetPosition() + (Vector3.Up * AlertHeight));
        }
        else
        {
            AlertsController.GetInstance().CorpseEatAlert(this);
        }
    }

    private void RemoveAlert()
    {
        // Can run on collection and again on despawn, so _alert is cleared once it is hidden.
        if (!Hunter)
        {
            AlertsController.GetInstance().CancelEatCorpseAlert(this, collected: false);
        }
        else if (_alert.Exists())
        {
            _alert.Hide();
            _alert = null;
        }
    }

    private void ReleaseDrone()
    {
        var owner = GameController.GetInstance().GetHunterPlayers().FirstOrDefault();
        Runner.Spawn<ReinforcementDroneController>(
            Drone, GetPosition(), Quaternion.Identity, Runner.LocalPlayer, drone => drone.InitNetworkState(owner));
    }

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnCollected(int tick)
    {
        // Two peers can each finish before they hear of the other.
        if (_collected)
        {
            return;
        }

        (_collected, _collectedTick) = (true, Math.Max(0, tick));
        ObjectiveIndicator.SetActive(false);
        Animator.SetBool("collected", true);
        StopCollecting();
        // The return above keeps a second report from releasing another drone.
        if (Hunter && HasStateAuthority)
        {
            ReleaseDrone();
        }

        RemoveAlert();
    }
}
