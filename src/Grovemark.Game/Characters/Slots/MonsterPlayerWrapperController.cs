/*
 * Spawns a monster when the scene loads and again on a respawn, each time only if this peer holds
 * the seat and no living character fills it. The base tick notices a changed point count and calls
 * ProgressPointsChanged, which evolves the monster at the threshold. Spawns and point changes both
 * end by refreshing the evolve indicator.
 */
namespace Grovemark.Game.Characters.Slots;

/// <summary>A monster's seat. It spawns the monster where the mode says, and evolves it when it has eaten enough.</summary>
public sealed class MonsterPlayerWrapperController : PlayerWrapperController
{
    public MonsterPlayerCharacterController? GetMonsterPlayerCharacter() =>
        GetPlayerCharacterController() as MonsterPlayerCharacterController;

    public bool IsEvolved() => IsCharacterSpawned() && GetMonsterPlayerCharacter()?.IsEvolved() == true;

    public override MonsterCharacter GetCharacter() => (MonsterCharacter)base.GetCharacter();

    public override float GetDamage() => base.GetDamage() * (IsEvolved() ? GetCharacter().EvolveModifier.DamageModifier : 1);

    public override void GameSceneLoaded()
    {
        Log.Info("Monster scene loaded");
        if (IsLocalPlayer())
        {
            LightingController.SetLightMode(LightingController.LightMode.MONSTER);
            CameraController.Current?.UnsetCinematicTarget(0);
        }

        if (CanSpawnCharacter)
        {
            SpawnCharacter();
        }
    }

    /// <summary>May be called on every peer: only the holder of a seat without a living monster acts.</summary>
    public void RespawnMonster()
    {
        if (!CanSpawnCharacter)
        {
            return;
        }

        SpawnCharacter();
        if (IsLocalPlayer())
        {
            CameraController.Current?.UnsetSpectateTarget();
        }
    }

    public override void PlayerCharacterSpawned(PlayerCharacterController character)
    {
        // The base call must come first: it records the character and marks it as spawned, and the
        // indicator and IsEvolved read both.
        base.PlayerCharacterSpawned(character);
        CheckForUiUpdate();
    }

    public void CheckForUiUpdate() => GetMonsterPlayerCharacter()?.GetEvolveIndicator()
        ?.SetProgress(ProgressPoints, GameController.GetInstance().GetPointsNeededForEvolve(), IsEvolved());

    protected override Vector3 GetSpawnPosition() => GameController.GetInstance().GetMonsterSpawnPoint(this);

    protected override Quaternion GetSpawnRotation() => Quaternion.FromYaw(Rng.Range(0f, 360f));

    /// <summary>
    /// Runs on each peer that sees a new count, but only the holder of the monster, who may not
    /// hold the seat, evolves it. The base call stores the count; without it this would run again
    /// every tick.
    /// </summary>
    protected override void ProgressPointsChanged()
    {
        Log.Info("Add progress point");
        base.ProgressPointsChanged();
        if (IsCharacterSpawned() && !IsEvolved() && ProgressPoints >= GameController.GetInstance().GetPointsNeededForEvolve()
            && GetMonsterPlayerCharacter() is { HasStateAuthority: true } monster)
        {
            monster.SetEvolved();
        }

        CheckForUiUpdate();
    }
}
