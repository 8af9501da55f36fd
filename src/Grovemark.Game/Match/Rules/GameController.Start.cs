namespace Grovemark.Game.Match.Rules;

// From the full lobby to the first second of play.
public abstract partial class GameController
{
    private int _gameSceneStartedTick;
    private bool _hasRejoinedPlay;

    /// <summary>The host's start of a friendly lobby.</summary>
    public void StartGamePressed() => RPC_StartGamePressed();

    /// <summary>Every peer's lobby calls this; the first call to arrive starts the match there.</summary>
    public void StartGame(bool playAgain) => RPC_StartGame(playAgain);

    /// <summary>The map's scene is up: the slots bring in their monsters and spaceships.</summary>
    public virtual void GameSceneStarted()
    {
        Log.Info("Game Scene Started.");
        foreach (var slot in (PlayerWrapperController[])[.. _hunterPlayers, .. _monsterPlayers])
        {
            slot.GameSceneLoaded();
        }

        GameplayUiController.GetInstance().SetBackButtonEnabled(_isFriendlyBattleLocal);
        MultiplayerGameManager.Instance.CloseSessionSlots();
        if (_hasRejoinedPlay)
        {
            CatchUpAfterRejoin();
        }
    }

    public virtual bool DoSpawnSpaceship() => true;

    public virtual Vector3 GetCurrentSpaceshipLandingPoint(HunterPlayerWrapperController slot) =>
        EnvironmentController.GetInstance().SpaceshipLandingPoints[0];

    public virtual Vector3 GetMonsterSpawnPoint(MonsterPlayerWrapperController slot) =>
        EnvironmentController.GetInstance().GetRandomMonsterSpawnPoint();

    public virtual void PlayerCharacterSpawned(PlayerCharacterController character)
    {
        CheckForGameSceneStartedFinal();
        PlayeSpawnedAction?.Invoke(character);
    }

    public virtual void SpaceshipSpawned(SpaceshipController spaceship, HunterPlayerWrapperController slot) =>
        CheckForGameSceneStartedFinal();

    public virtual void ShipLandingStarted()
    {
    }

    public virtual void ShipLandingFinished(SpaceshipController spaceship)
    {
        Log.Info("Ship landing finished");
        SpaceShipLandedAction?.Invoke();
    }

    public virtual void ShipAscensionStarted() => SpaceShipAscendingdAction?.Invoke();

    /// <summary>Play starts once every monster and every spaceship exists. Hunters come later, out of their ships.</summary>
    protected virtual void CheckForGameSceneStartedFinal()
    {
        if (_stageLocal is not (GameStage.PLAYING or GameStage.ENDED)
            && (!DoSpawnSpaceship() || _hunterPlayers.TrueForAll(slot => slot.Spaceship is not null))
            && _monsterPlayers.TrueForAll(slot => slot.IsCharacterSpawned()))
        {
            GameSceneStartedFinal();
        }
    }

    protected virtual void GameSceneStartedFinal()
    {
        Log.Info("Game Scene Started final.");
        EnterStage(GameStage.PLAYING);
        _gameSceneStartedTick = Runner.Tick;
        GameSceneStartedAction?.Invoke();
        UnfreezeScreenTransitionOnStart();
    }

    protected virtual void UnfreezeScreenTransitionOnStart() =>
        ((GameSceneController)SceneController.GetSceneInstance()).FadeOutTransition();

    protected void LandAllSpaceships() => _hunterPlayers.ForEach(slot => slot.Spaceship?.StartLanding());

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnStartGamePressed() => MultiplayerGameManager.Instance.StartFriendlyGameFinal();

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnStartGame(bool playAgain)
    {
        Log.Info("Start game");
        if (_stageLocal != GameStage.MATCHING)
        {
            Log.Info("Game already started");
            return;
        }

        EnterStage(GameStage.MATCHING_ENDED);
        SendAwayRefusedPlayers();
        if (HasFreeHunterSeat() || HasFreeMonsterSeat())
        {
            AnalyticsManager.TrackError("Wrong player count, this should never happed, fix!");
            SpawnAIPlayers(fakePlayer: false);
        }

        var scene = GetGameScene().GetSceneReference();
        SceneController.GetSceneInstance().TransitToScene(() => MultiplayerGameManager.Instance.SetScene(scene));
        BackendManager.Instance.MatchStarted(
            ProgressManager.Instance.GetCurrentCharacter(), GetGameMode(), _isFriendlyBattleLocal);
        LocalStorageManager.Instance.SetLastSessionId(Runner.SessionInfo.Name, scene.SceneIndex);
        _isAgainstAi |= GetEnemyPlayers().Exists(slot => !slot.GetControllingPlayer().IsRealPlayer);
        RaiseMatchStarted(playAgain);
        LocalStorageManager.Instance.SetMatchStarted(Time.UtcNow);
    }

    // A friendly lobby never checks its sides, and a public one stops checking once it is full, so a slot refused then
    // would otherwise come along into a match that does not count it.
    private void SendAwayRefusedPlayers()
    {
        if (HasStateAuthority)
        {
            _refusedPlayers.ToList().ForEach(TurnAway);
        }
    }
}
