/*
 * Picks another character for the camera once the local player has been dead for a while, and
 * picks again every few seconds while the wait goes on. Tick calls CalculateSpectate, and
 * StopSpectate clears the state when the player returns.
 */
namespace Grovemark.Game.Match.Modes;

// What the camera shows while the local player is dead.
public sealed partial class CarnageGameController
{
    private const float SpectateHopTime = 3;
    private const int SecondsOnOwnCorpse = 2;

    private bool _spectating;
    private float _lastSpectateCameraChangeTime;

    /// <summary>
    /// The death must be two seconds old. After that, either a return is being counted down or the
    /// side is on its last life or has none.
    /// </summary>
    private bool ShouldSpectate() =>
        GetLocalPlayer() is { } slot && !slot.IsCharacterSpawned()
        && Runner.Tick - slot.GetLastDeathTick() >= SecondsOnOwnCorpse * NetworkRunner.TickRate
        && (slot.RespawnTimer.IsRunning || (IsLocalPlayerMonster() ? GetLifesLeftAlien() : GetLifesLeftHunter()) <= 1);

    private void CalculateSpectate()
    {
        if (ShouldSpectate() && (!_spectating || Time.SinceSceneLoad - _lastSpectateCameraChangeTime > SpectateHopTime))
        {
            _spectating = true;
            _lastSpectateCameraChangeTime = Time.SinceSceneLoad;
            CameraController.GetInstance().SetSpectateTarget(GetSpectateTarget().Transform);
        }
    }

    private void StopSpectate()
    {
        _spectating = false;
        CameraController.GetInstance().UnsetSpectateTarget();
    }

    /// <summary>
    /// The sources are joined in order of preference and read lazily, so the first character found
    /// wins; a hunter's teammates come through the hunter list. It throws only when every source is
    /// empty.
    /// </summary>
    private KorvalenCharacterController GetSpectateTarget()
    {
        var workers = WorkersController.GetInstance().GetWorkers();
        var everybody = CharactersController.GetInstance().GetAllCharacters();
        IEnumerable<KorvalenCharacterController> teammates = SpawnedCharacters(IsLocalPlayerMonster() ? GetMonsterPlayers() : []);

        return teammates
            .Concat(SpawnedCharacters(GetHunterPlayers()))
            .Concat(workers.Where(worker => !worker.IsDead()))
            .Concat(workers)
            .Concat(everybody.Where(character => character.IsEatable()))
            .Concat(everybody)
            .FirstOrDefault() ?? throw new InvalidOperationException("Nothing to spectate");
    }
}
