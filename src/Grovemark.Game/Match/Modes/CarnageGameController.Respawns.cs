/*
 * Starts a respawn timer on a dead player's slot when its side can spare a life, and brings the
 * player back when the time is up. HunterDied and MonsterDied set the timer and, on the state
 * authority, raise the death count. CheckRespawns then polls the slots that this peer holds: a
 * monster is spawned directly, while a hunter's ship is sent down and ShipLandingFinished lets the
 * hunter out. PlayerAuthorityGained and RespawnOverdueMonsters catch slots with neither a
 * character nor a countdown after authority has moved.
 */
namespace Grovemark.Game.Match.Modes;

// Dying and coming back: a monster at a spawn place, a hunter out of its ship, which lands again.
public sealed partial class CarnageGameController
{
    private const float LandingSeconds = 3;

    public float HunterRespawnTime { get; init; } = 15;

    public float AlienRespawnTime { get; init; } = 15;

    /// <summary>The countdown that a hunter sees where a teammate will return.</summary>
    public required Template<RespawnTimerController> RespawnTimerTemplate { get; init; }

    public float GetHunterRespawnTime() => HunterRespawnTime;

    /// <summary>
    /// The slot must be in the hunter list, whose order picks the landing point; IndexOf gives -1
    /// for any other slot.
    /// </summary>
    public override Vector3 GetCurrentSpaceshipLandingPoint(HunterPlayerWrapperController slot) =>
        EnvironmentController.GetInstance().SpaceshipLandingPoints[GetHunterPlayers().IndexOf(slot)];

    public override Vector3 GetMonsterSpawnPoint(MonsterPlayerWrapperController slot)
    {
        var places = EnvironmentController.GetInstance();
        if (MonsterDeathCount > 0)
        {
            // After a death, the monster returns far from the hunters in play. The first landing
            // point is added so that the list is never empty, even with no hunter about.
            var hunters = SpawnedCharacters(GetHunterPlayers()).Select(hunter => hunter.GetPosition());
            return places.GetFurthestMonsterSpawnPoint([.. hunters, places.SpaceshipLandingPoints[0]]);
        }

        // Teammates may be spawned by different peers, and start side by side because the seed is made of what all peers share.
        var first = GetMonsterPlayers()[0];
        var seed = unchecked(StableHash(first.AccountId) + StableHash(Runner.SessionInfo.Name));
        return slot == first ? places.GetMonsterSpawnPoint(seed) : places.GetClosestMonsterSpawnPoint(seed);
    }

    public override void HunterDied(HunterPlayerCharacterController hunter)
    {
        CheckCorpseLimit();
        // The life check has to come before the count goes up, because HasLifeToSpare subtracts
        // this death itself. With 2 lives before the death and one teammate counted, 1 < 1 fails,
        // and the last life stays with the teammate.
        if (hunter.GetOwnerPlayer() is HunterPlayerWrapperController slot
            && HasLifeToSpare(GetHunterPlayers(), GetLifesLeftHunter()))
        {
            slot.RespawnTimer = TickTimer.CreateFromSeconds(Runner, HunterRespawnTime);
            if (!IsLocalPlayerMonster() && slot != GetLocalPlayer())
            {
                ShowRespawnTimer((PlayerCharacter)slot.GetCharacter(), slot.ResetHunterSpawn(), slot);
            }

            RaiseRespawnStarted(slot);
        }

        // Only the state authority writes the networked count; the other peers notice the change
        // in CheckDeathCounts.
        if (HasStateAuthority)
        {
            HunterDeathCount++;
        }

        ResetMonsterReinforcement(second: false);
    }

    public override void MonsterDied(MonsterPlayerCharacterController monster)
    {
        if (monster.GetOwnerPlayer() is { } slot && HasLifeToSpare(GetMonsterPlayers(), GetLifesLeftAlien()))
        {
            slot.RespawnTimer = TickTimer.CreateFromSeconds(Runner, AlienRespawnTime);
            RaiseRespawnStarted(slot);
        }

        if (HasStateAuthority)
        {
            MonsterDeathCount++;
        }

        ResetHunterReinforcement(second: false);
    }

    public override void PlayerAuthorityGained(PlayerWrapperController slot)
    {
        base.PlayerAuthorityGained(slot);
        // CheckRespawns ignores hunters until one has died, so a hunter taken over before that is
        // brought in here. A slot whose timer runs is left to CheckRespawns.
        if (GetStage() != GameStage.PLAYING || slot is not HunterPlayerWrapperController { Spaceship: { } ship } hunter
            || !IsOverdue(slot))
        {
            return;
        }

        if (ship.CanSpawn())
        {
            hunter.SpawnHunter();
        }
        else if (ship.GetStage() == SpaceshipController.Stage.ORBIT)
        {
            ship.StartLanding();
        }
    }

    private static bool IsOverdue(PlayerWrapperController slot) => !slot.IsCharacterSpawned() && !slot.RespawnTimer.IsRunning;

    /// <summary>Unlike a string's own hash code, this is the same in every process.</summary>
    private static int StableHash(string text)
    {
        // Even and odd positions feed separate sums, and a NUL character ends the text. For "a",
        // 5381 * 33 = 177573, XOR 97 gives 177604, and the second sum stays 5381.
        Span<int> sums = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != 0; i++)
        {
            sums[i % 2] = unchecked(sums[i % 2] * 33) ^ text[i];
        }

        return unchecked(sums[0] + (sums[1] * 1566083941));
    }

    /// <summary>Whether a life is left after this death and after those who are alive or on their way back.</summary>
    private bool HasLifeToSpare(IEnumerable<PlayerWrapperController> side, int livesBeforeThisDeath) =>
        GetResult() == GameResult.NONE && side.Count(slot => !IsOverdue(slot)) < livesBeforeThisDeath - 1;

    private void ShowRespawnTimer(PlayerCharacter character, Vector3 position, HunterPlayerWrapperController slot) =>
        RespawnTimerTemplate.Instantiate().Initialise(character, position, slot.RespawnTimer, slot.Spaceship);

    private void CheckRespawns()
    {
        foreach (var slot in GetHunterPlayers())
        {
            // With a wait of 15 seconds the ship starts down when 3 are left, 12 after the death.
            // Asking for ORBIT keeps a ship that has left it from being sent again.
            if (HunterDeathCount > 0 && HunterDeathCount < Hunterlifes && IsWaitingHere(slot)
                && slot.Spaceship is { } ship && ship.GetStage() == SpaceshipController.Stage.ORBIT
                && (slot.RespawnTimer.RemainingTime(Runner) ?? 0) <= LandingSeconds)
            {
                ReLandSpaceship(slot, ship);
            }
        }

        foreach (var slot in GetMonsterPlayers())
        {
            if (IsWaitingHere(slot) && slot.RespawnTimer.ExpiredOrNotRunning(Runner))
            {
                slot.RespawnMonster();
            }
        }

        static bool IsWaitingHere(PlayerWrapperController slot) => slot.HasStateAuthority && !slot.IsCharacterSpawned();
    }

    private void ReLandSpaceship(HunterPlayerWrapperController slot, SpaceshipController ship)
    {
        Log.Info($"Reland spaceship = {slot.SceneObject.Name}");
        ship.StartLanding();
        // This peer may hold slots that its own player does not control, and their landings must
        // not move its camera.
        if (slot.GetControllingPlayer() == Runner.LocalPlayer)
        {
            StopSpectate();
            CameraController.GetInstance().SetCinematicTarget(ship.GetCameraTarget());
        }
    }

    private void RespawnOverdueMonsters()
    {
        foreach (var slot in GetMonsterPlayers().Where(IsOverdue))
        {
            slot.RespawnMonster();
            if (slot == GetLocalPlayer())
            {
                StopSpectate();
            }
        }
    }
}
