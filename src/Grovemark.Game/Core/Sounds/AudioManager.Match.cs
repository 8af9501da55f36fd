/*
 * Plays the local player's sounds during a match and steers the intensity of the match music.
 * Damage and evolution ask for an intensity unforced, so they can raise it but not lower it; the
 * local player's spawn and death force it, and so may bring it down. The collecting sound is one
 * shared instance: HunterCollectingStart sets it up, and HunterCollectingStop ends it in one of
 * two ways.
 */
namespace Grovemark.Game.Core.Sounds;

public sealed partial class AudioManager
{
    private const string CollectingParameter = "hunter_picking_up";
    /// <summary>
    /// PlayerDamaged tries its limits from the top, and a health equal to a limit does not count as
    /// below it. At 0.4 the local player gives HIGH and an enemy MEDIUM; at 0.2 any side gives
    /// HIGH; at 0.99 both give LOW, which unforced changes nothing.
    /// </summary>
    private const float OwnDangerHealth = 0.5f;
    private const float OtherDangerHealth = 0.25f;
    private const float OwnHurtHealth = 0.98f;
    private const float EnemyHurtHealth = 0.95f;
    /// <summary>
    /// A hit must do more than this to be heard: 10 is silent, 10.5 is not.
    /// </summary>
    private const float QuietestDamage = 10;

    private static readonly SoundInstance AbilityClickHunterInstance = new("event:/interactive_objects/hunter_click_on_ability");
    private static readonly SoundInstance AbilityClickMonsterInstance =
        new("event:/interactive_objects/monster_click_on_ability");
    private static readonly SoundInstance HunterDealsDamageInstance = new("event:/interactive_objects/hunter_deals_damage");
    private static readonly SoundInstance EvolvePointGainedInstance = new("event:/interactive_objects/monster_evolvepoint");
    private static readonly SoundInstance HunterCollectingInstance = new("event:/interactive_objects/hunter_picking_up");

    private readonly SoundCooldown _hunterDealsDamage = new(seconds: 0.5f);

    private static bool IsLocalPlayerMonster => GameController.GetInstance().IsLocalPlayerMonster();

    /// <summary>Lets the music follow the fight. <paramref name="health"/> is a share from 0 to 1.</summary>
    public void PlayerDamaged(CharacterSide side, float health) => SetIngameMusicIntensity((side, health) switch
    {
        (CharacterSide.PLAYER, < OwnDangerHealth) or (_, < OtherDangerHealth) => IngameMusicIntensity.HIGH,
        (CharacterSide.PLAYER, < OwnHurtHealth) or (CharacterSide.ENEMY, < EnemyHurtHealth) => IngameMusicIntensity.MEDIUM,
        _ => IngameMusicIntensity.LOW,
    });

    public void LocalPlayerSpawned(PlayerCharacter character, SceneObject place)
    {
        PlayAll(character.PlayerSpawnAudio, place.Transform.Position);
        // Forced, because the player may spawn after a death or a fight that left the music
        // higher, and an unforced LOW would be ignored.
        SetIngameMusicIntensity(IngameMusicIntensity.LOW, force: true);
    }

    public void LocalPlayerDied(PlayerCharacter character, SceneObject place)
    {
        AudioSystem.PlayOneShot(character.DeathAudioLocal, place.Transform.Position);
        // Forced as well, so that a fight at HIGH calms down to MEDIUM.
        SetIngameMusicIntensity(IngameMusicIntensity.MEDIUM, force: true);
    }

    /// <summary>Everybody hears it, wherever the monster is.</summary>
    public void AlienEvolved(MonsterPlayerCharacterController monster)
    {
        // The controller's character must be a MonsterCharacter, or the cast throws.
        PlayAll(((MonsterCharacter)monster.GetCharacter()).EvolveAudio, position: null);
        SetIngameMusicIntensity(IngameMusicIntensity.HIGH);
    }

    public void MatchWinCharacterAudio(PlayerCharacter character) => AudioSystem.PlayOneShot(character.WinAudio);

    public void AbilityButtonPressed() =>
        (IsLocalPlayerMonster ? AbilityClickMonsterInstance : AbilityClickHunterInstance).Start();

    public void EvolvePointGained() => EvolvePointGainedInstance.Start();

    public void PlayHunterDealsDamage(float damage)
    {
        // The damage is tested first, so a weak hit does not use up the cooldown and silence a
        // strong one right after it.
        if (damage > QuietestDamage && _hunterDealsDamage.TryUse())
        {
            HunterDealsDamageInstance.Start();
        }
    }

    public void HunterCollectingStart(Vector3 position)
    {
        HunterCollectingInstance.Position = position;
        // An interrupted collection leaves the parameter at 1, and the instance is reused, so it
        // has to be reset before the start.
        HunterCollectingInstance.SetParameter(CollectingParameter, 0);
        HunterCollectingInstance.Start();
    }

    public void HunterCollectingStop(bool success)
    {
        if (success)
        {
            HunterCollectingInstance.Stop();
        }
        else
        {
            // The sound ends by itself, with its interrupted ending.
            HunterCollectingInstance.SetParameter(CollectingParameter, 1);
        }
    }
}
