namespace Grovemark.Game.Match.Rules;

// What decides a match. Every peer sees the deciding death itself and starts its own ending; the holder's call then
// fixes the result for all.
public abstract partial class GameController
{
    private const float EndSoundDelay = 0.5f;
    private const float EndCallDelay = 2.5f;
    private const float ShutdownDelay = 3;
    private const float EarliestWorkerDeath = 0.5f;
    private const float LatestWorkerDeath = 1.5f;
    private const int RevealSecondsAfterShipLoss = 10;

    private GameResult _result;

    /// <summary>For a player who rejoins after the end call. The deaths that it then sees need not tell the same story.</summary>
    [Networked]
    private partial GameResult CalledResult { get; set; }

    public GameResult GetResult() => _result;

    /// <summary>
    /// Whether the local player's side won. It is also asked after the despawn, so it reads no networked state then.
    /// </summary>
    public abstract bool HasWon();

    public virtual void HunterDied(HunterPlayerCharacterController hunter)
    {
        EndWithHuntersLost(GameResult.HUNTER_KILL, hunter.Transform);
        RaiseHunterDied();
    }

    public virtual void MonsterDied(MonsterPlayerCharacterController monster)
    {
        if (_result == GameResult.NONE)
        {
            MatchEnded(GameResult.MONSTER_KILLED);
            CameraController.GetInstance().SetTopCinematicTarget(monster.Transform);
        }

        RaiseMonsterDied();
    }

    public virtual void SpaceShipDestroyed(SpaceshipController spaceship)
    {
        EndWithHuntersLost(GameResult.SPACESHIP_DESTROYED, spaceship.Transform);
        foreach (var monster in SpawnedCharacters(_monsterPlayers))
        {
            monster.Reveal(NetworkRunner.TickRate * RevealSecondsAfterShipLoss);
        }

        SpaceshipDestroyedAction?.Invoke(spaceship);
    }

    public virtual void GameTimeExpired()
    {
    }

    public virtual void ExitMatch() => ExitTo(KorvalenSceneManager.Scene.MENU);

    public virtual void RestartMatch() => throw new NotImplementedException("Only a tutorial can be restarted.");

    protected static IEnumerable<PlayerCharacterController> SpawnedCharacters(IEnumerable<PlayerWrapperController> slots) =>
        slots.Select(slot => slot.LivingCharacter).OfType<PlayerCharacterController>();

    protected static void ExitTo(KorvalenSceneManager.Scene scene) => SceneController.GetSceneInstance().TransitToScene(() =>
    {
        Shutdown();
        KorvalenSceneManager.Instance.ChangeScene(scene);
    });

    protected virtual void MatchEnded(GameResult result)
    {
        _result = result;
        StartRoutine(EndRoutine(result));
        GameEndedAction?.Invoke();
    }

    private static void Shutdown()
    {
        Time.Scale = 1;
        MultiplayerGameManager.Instance.Shutdown().Forget();
    }

    private void EndWithHuntersLost(GameResult result, Transform cause)
    {
        if (_result != GameResult.NONE)
        {
            return;
        }

        MatchEnded(result);
        foreach (var worker in WorkersController.Current?.GetWorkers() ?? [])
        {
            worker.CallLater(worker.KillCharacter, Rng.Range(EarliestWorkerDeath, LatestWorkerDeath));
        }

        AlertsController.GetInstance().CancelAllWorkerCorpseAlert();
        CameraController.GetInstance().SetTopCinematicTarget(cause);
    }

    private IEnumerator<Wait> EndRoutine(GameResult result)
    {
        GameplayUiController.GetInstance().HidePlayerUI();
        yield return Wait.RealSeconds(EndSoundDelay);

        if (HasWon())
        {
            AudioManager.Instance.MatchWinCharacterAudio(GetLocalPlayerCharacter());
        }

        AudioManager.Instance.MatchEnded();
        yield return Wait.RealSeconds(EndCallDelay);

        // If the holder leaves before it has called the end, whoever takes over does.
        yield return Wait.Until(() => IsDespawned() || _stageLocal == GameStage.ENDED || HasStateAuthority);
        if (!IsDespawned() && _stageLocal != GameStage.ENDED)
        {
            RPC_MatchEnded(result);
        }
    }

    [Rpc(RpcSources.StateAuthority, RpcTargets.All)]
    private void OnMatchEnded(GameResult result)
    {
        if (_stageLocal == GameStage.ENDED)
        {
            return;
        }

        CalledResult = _result = result;
        EnterStage(GameStage.ENDED);
        _resultData = CreateResultData(result);
        GameplayUiController.GetInstance().MatchEnded(_resultData);
        MatchEndedCalls(_resultData);

        // This call dies with the controller, so that it cannot shut down the session of a match that is played next.
        CallLater(Shutdown, ShutdownDelay);
    }
}
