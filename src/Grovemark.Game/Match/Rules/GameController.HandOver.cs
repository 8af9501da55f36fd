namespace Grovemark.Game.Match.Rules;

// Carrying on when a player leaves or this peer's link dies.
public abstract partial class GameController
{
    private const float LobbyLeaverDespawnDelay = 1;

    public virtual void PlayerLeft(PlayerRef player)
    {
        Log.Info($"Player left = {player}");
        if (_isFriendlyBattleLocal && _stageLocal == GameStage.PLAYING)
        {
            ClientLostConnectionLocallyDuringGameplay();
            GameplayUiController.GetInstance().ShowLostConnectionPanel();
            Shutdown();
            return;
        }

        RefreshAuthorityAfterPlayerLeaves(player);
        if (player == _timeoutingPlayer)
        {
            StopWaitingForPlayer();
        }
    }

    public void ClientLostConnectionLocallyDuringGameplay()
    {
        Log.Warning("Lost connection locally");
        GameplayUiController.GetInstance().HidePlayerUI();
        _stageLocal = GameStage.LOST_CONNECTION;
    }

    /// <summary>This peer has taken over a slot, whose player may have left with work undone.</summary>
    public virtual void PlayerAuthorityGained(PlayerWrapperController slot)
    {
        Log.Info($"Player authority gained {slot.SceneObject.Name}");
        if (_refusedPlayers.Contains(slot))
        {
            TurnAway(slot);
        }
        else if (IsFriendlyLobbyOpen())
        {
            StartRoutine(DespawnLeaver(slot));
        }
        else if (_stageLocal == GameStage.MATCHING_ENDED && !slot.IsCharacterSpawned() && IsMapLoaded())
        {
            BringIntoMap(slot);
        }
    }

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (IsDespawned() || !HasStateAuthority)
        {
            return;
        }

        // Only a peer that waits for somebody ever lifts a pause, so one that waits for nobody must not inherit it.
        GetGameTimeController().Pause(_timeoutingPlayer != PlayerRef.None);

        if (_stageLocal == GameStage.PLAYING && _result != GameResult.NONE)
        {
            RPC_MatchEnded(_result);
        }
        else if (_stageLocal == GameStage.MATCHING_ENDED && Runner.Scene != GetGameScene().GetSceneReference().SceneIndex)
        {
            MultiplayerGameManager.Instance.SetScene(GetGameScene().GetSceneReference());
        }
    }

    private static void BringIntoMap(PlayerWrapperController slot)
    {
        if (slot is MonsterPlayerWrapperController monster)
        {
            monster.RespawnMonster();
        }
        else if (slot is HunterPlayerWrapperController { Spaceship: null } hunter)
        {
            hunter.SpawnSpaceship();
        }
    }

    private void CatchUpAfterRejoin()
    {
        // A rejoiner cannot wait for a dead monster: if the seat is its own, only its play would bring that monster back.
        if (_stageLocal == GameStage.MATCHING)
        {
            GameSceneStartedFinal();
        }

        if (CalledResult != GameResult.NONE && _stageLocal != GameStage.ENDED)
        {
            MatchEnded(CalledResult);
            OnMatchEnded(CalledResult);
        }
    }

    // Until the map is up there is nowhere to spawn, and its start will bring in every slot that this peer holds by then.
    private bool IsMapLoaded() => SceneController.Current is GameSceneController scene && scene.HasStarted(this);

    private bool IsFriendlyLobbyOpen() => _stageLocal == GameStage.MATCHING && _isFriendlyBattleLocal
        && MultiplayerGameManager.Instance.GetNetworkingClient().GetMatchingStatus() == NetworkingClient.MatchingStatus.Waiting;

    private IEnumerator<Wait> DespawnLeaver(PlayerWrapperController slot)
    {
        yield return Wait.RealSeconds(LobbyLeaverDespawnDelay);
        Runner.Despawn(slot.Object);
    }

    private void RefreshAuthorityAfterPlayerLeaves(PlayerRef player)
    {
        if (HasStateAuthority || IsOrphan(Object))
        {
            foreach (var orphan in Runner.Objects.Where(IsOrphan).ToList())
            {
                orphan.RequestStateAuthority();
            }
        }

        bool IsOrphan(NetworkObject candidate) =>
            candidate.StateAuthority == PlayerRef.None || candidate.StateAuthority == player;
    }
}
