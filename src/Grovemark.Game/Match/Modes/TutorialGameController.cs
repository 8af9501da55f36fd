/*
 * Drives a short scripted match whose course depends on the type of PlayerCharacter. Spawned adds
 * the opponent, and AddPlayer starts the scene when both seats are taken. In the hunter tutorial
 * the ship lands as soon as it appears; in the monster tutorial it waits for LandShip. The
 * player's death leads to the restart panel, the opponent's to the base class. At the end,
 * MatchResultContinue reports the tutorial, and ExitMatch goes from the hunter tutorial to the
 * monster one, and from there to the menu.
 */
namespace Grovemark.Game.Match.Modes;

/// <summary>
/// The mode of the two tutorials: a fixed character against one scripted opponent. The player's death restarts the
/// scene, and only the opponent's ends the match.
/// </summary>
public sealed class TutorialGameController : GameController
{
    private const float WorkerInterval = 0.5f;
    private const float RestartPanelDelay = 3;

    private bool _enabledWorkerEatAlerts;

    /// <summary>A monster makes this the monster tutorial.</summary>
    public required PlayerCharacter PlayerCharacter { get; init; }

    /// <summary>How many workers leave the ship in the hunter tutorial.</summary>
    public int WorkerCount { get; init; } = 2;

    private HunterPlayerWrapperController Hunter => GetHunterPlayers()[0];

    public void LandShip() => Hunter.Spaceship?.StartLanding();

    public void AscendShip() => Hunter.Spaceship?.StartAscending();

    public void EnableWorkerEatAlert() => _enabledWorkerEatAlerts = true;

    public override bool IsTutorial() => true;

    public override bool HasWon() => true;

    public override PlayerCharacter GetLocalPlayerCharacter() => PlayerCharacter;

    /// <summary>
    /// Read from the character, not from a slot, so the side is known before any player has joined.
    /// </summary>
    public override bool IsLocalPlayerMonster() => PlayerCharacter.GetCharacterType() == CharacterType.MONSTER;

    public override int GetHunterCount() => 1;

    public override int GetMonsterCount() => 1;

    public override int GetAiPlayerPower(PlayerCharacter character) => 0;

    /// <summary>
    /// Takes the first entry of the table and ignores skulls, so the opponent does not vary with
    /// the player's rank.
    /// </summary>
    public override PlayerCharacter GetAiPlayerCharacter(bool monster, int skulls) =>
        monster ? CharacterTable.GetInstance().GetMonsters()[0] : CharacterTable.GetInstance().GetHunters()[0];

    public override void SpawnAIPlayers(bool fakePlayer) =>
        SpawnAiPlayer(GetAiPlayerCharacter(!IsLocalPlayerMonster(), 0), GetAiPlayer());

    protected override void Spawned()
    {
        base.Spawned();
        if (IsLocalPlayerMonster())
        {
            GameplayUiController.GetInstance().InitialisePlayer(PlayerCharacter);
        }

        SpawnAIPlayers(fakePlayer: false);
        EventManager.Instance.TriggerEvent(
            IsLocalPlayerMonster() ? KorvalenEvent.TUTORIAL_MONSTER_STARTED : KorvalenEvent.TUTORIAL_HUNTER_STARTED);
        AudioManager.Instance.GameEntered();
    }

    public override void AddPlayer(PlayerWrapperController slot)
    {
        base.AddPlayer(slot);
        // Tested for each slot that joins, so the order of player and opponent does not matter;
        // the second one starts the scene.
        if (!HasFreeHunterSeat() && !HasFreeMonsterSeat())
        {
            GameSceneStarted();
        }
    }

    public override void PlayerCharacterSpawned(PlayerCharacterController character)
    {
        base.PlayerCharacterSpawned(character);
        if (character.GetSide() == CharacterSide.PLAYER)
        {
            DisableUntaughtControls(GameplayUiController.GetInstance().GetControls());
        }
    }

    public override void SpaceshipSpawned(SpaceshipController spaceship, HunterPlayerWrapperController slot)
    {
        base.SpaceshipSpawned(spaceship, slot);
        if (!IsLocalPlayerMonster())
        {
            spaceship.StartLanding();
        }
    }

    public override void ShipLandingFinished(SpaceshipController spaceship)
    {
        base.ShipLandingFinished(spaceship);
        // For a monster player, the hunter stays in the ship unless the monster has evolved by the
        // time it lands; the workers come out either way.
        if (!IsLocalPlayerMonster() || GetMonsterPlayers()[0].IsEvolved())
        {
            Hunter.SpawnHunter();
        }

        if (IsLocalPlayerMonster())
        {
            WorkersController.GetInstance().SpawnAllWorkers(Hunter);
        }
        else
        {
            StartRoutine(ReleaseWorkers(spaceship));
        }
    }

    public override bool ShouldAlertWorkerEat() => _enabledWorkerEatAlerts && base.ShouldAlertWorkerEat();

    public override int GetWorkerAliveCount()
    {
        var scripted = TutorialWorkersController.GetInstance();
        // Scripted workers and those of WorkersController are added up; without that controller
        // its share is 0. With 5 scripted, 2 of them dead, and no controller, the result is 3.
        return scripted.GetWorkers().Count - scripted.GetDeadWorkerCount()
            + (WorkersController.Current?.GetWorkers().Count ?? 0);
    }

    public override int GetWorkerDeadCount() =>
        TutorialWorkersController.GetInstance().GetDeadWorkerCount()
            + (WorkersController.Current?.GetDeadWorkers().Count ?? 0);

    public override void HunterDied(HunterPlayerCharacterController hunter)
    {
        if (IsLocalPlayerMonster())
        {
            base.HunterDied(hunter);
        }
        else if (GetResult() == GameResult.NONE)
        {
            // Once a result stands, the player's death no longer asks for a restart.
            RestartDueDeath();
        }
    }

    public override void MonsterDied(MonsterPlayerCharacterController monster)
    {
        if (IsLocalPlayerMonster() && GetResult() == GameResult.NONE)
        {
            CameraController.GetInstance().SetTopCinematicTarget(monster.Transform);
            // The camera is given the body for 3 seconds before the panel opens.
            CallLater(RestartDueDeath, RestartPanelDelay);
        }
        else
        {
            base.MonsterDied(monster);
        }
    }

    /// <summary>
    /// Left empty so that a lost ship sets off nothing from the base class.
    /// </summary>
    public override void SpaceShipDestroyed(SpaceshipController spaceship)
    {
    }

    public override void RestartMatch() => MultiplayerGameManager.Instance.RestartMatch(
        IsLocalPlayerMonster() ? KorvalenSceneManager.Scene.TUTORIAL_MONSTER : KorvalenSceneManager.Scene.TUTORIAL_HUNTER);

    public override void ExitMatch() =>
        ExitTo(IsLocalPlayerMonster() ? KorvalenSceneManager.Scene.MENU : KorvalenSceneManager.Scene.TUTORIAL_MONSTER);

    public override void MatchResultContinue()
    {
        var hud = GameplayUiController.GetInstance();
        hud.WaitingPanel.ShowWaitingPanel(true);
        // The answer comes through the callback. On failure the retry panel gets this same method,
        // so each retry shows the waiting panel and reports again; the player leaves only after a
        // success.
        BackendManager.Instance.TutorialCompleted(!IsLocalPlayerMonster(), success =>
        {
            if (success)
            {
                ExitMatch();
                return;
            }

            hud.WaitingPanel.ShowWaitingPanel(false);
            hud.ShowRetryConnectionPanel(MatchResultContinue);
        });
    }

    protected override void Wake()
    {
        base.Wake();
        ProgressManager.Instance.SetCurrentCharacter(PlayerCharacter);
    }

    protected override void UnfreezeScreenTransitionOnStart()
    {
    }

    protected override void CheckCorpseLimit()
    {
    }

    protected override void MatchEnded(GameResult result)
    {
        base.MatchEnded(result);
        EventManager.Instance.TriggerEvent(
            IsLocalPlayerMonster() ? KorvalenEvent.TUTORIAL_MONSTER_COMPLETED : KorvalenEvent.TUTORIAL_HUNTER_COMPLETED);
    }

    protected override bool ShouldShowWinStreak() => false;

    /// <summary>
    /// Copies the base result and replaces four fields, so a tutorial shows no win streak and is
    /// marked as friendly and against an AI.
    /// </summary>
    protected override MatchResultData CreateResultData(GameResult result) =>
        base.CreateResultData(result) with { Friendly = true, WinStreak = 0, WinStreakNextReward = 0, Ai = true };

    protected override void MatchEndedCalls(MatchResultData resultData)
    {
    }

    private static void RestartDueDeath() => GameplayUiController.GetInstance().ShowRestartPanel();

    /// <summary>
    /// Runs at each spawn of the player, so controls that were switched on in the meantime are off
    /// again.
    /// </summary>
    private static void DisableUntaughtControls(ControlsUIController controls)
    {
        controls.SetAbility1Enabled(false);
        controls.SetAbility2Enabled(false);
        controls.SetAbility3Enabled(false);
        controls.FireJoystickEnabled(false);
        controls.ReloadButton.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> ReleaseWorkers(SpaceshipController spaceship)
    {
        for (var i = 0; i < WorkerCount; i++)
        {
            // The wait comes before each worker, so with 2 workers they appear 0.5 and 1 second
            // after the landing.
            yield return Wait.Seconds(WorkerInterval);
            // Read again for each worker, as the ship may have moved during the wait.
            var door = spaceship.GetSpawnPoint();
            TutorialWorkersController.GetInstance().SpawnWorker(door.Position, door.Rotation);
        }
    }
}
