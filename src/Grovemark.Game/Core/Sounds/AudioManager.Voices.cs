/*
 * Plays the spoken lines about the monster, the workers and the base. Lines that events could
 * trigger in quick succession pass a cooldown of their own, so one kind of line does not silence
 * another. The generator and defence lines go through Announce, which checks the side and plays
 * them after a delay. A worker's death is further held back from a hunter who stands close enough
 * to see it.
 */
namespace Grovemark.Game.Core.Sounds;

// The radio lines, which only hunter players hear.
public sealed partial class AudioManager
{
    private const float AnnouncementDelay = 1;

    /// <summary>A hunter who is this near sees a worker die, and needs no telling.</summary>
    private const float WitnessDistance = 10;

    /// <summary>The workers that come with the first landing are not announced.</summary>
    private const float QuietOpeningSeconds = 10;

    private static readonly SoundInstance AlienSpottedInstance = new("event:/voiceover/vo_hunter_minion_alien_spotted");
    private static readonly SoundInstance WorkerDeathInstance = new("event:/voiceover/vo_hunter_minon_death");
    private static readonly SoundInstance AISPaceshipUnderAttackInstance = new("event:/voiceover/vo_ai_hunter_under_attack");

    private readonly SoundCooldown _alienSpotted = new(seconds: 15);
    private readonly SoundCooldown _workerDeath = new(seconds: 5);
    private readonly SoundCooldown _workerSpawned = new(seconds: 2);
    private readonly SoundCooldown _spaceshipUnderAttack = new(seconds: 10);

    public void AlienRevealed()
    {
        if (_alienSpotted.TryUse() && !IsLocalPlayerMonster)
        {
            AlienSpottedInstance.Start();
        }
    }

    public void PlayWorkerDeath(Vector3 position)
    {
        // The cooldown comes last because TryUse spends it: a death that the hunter saw must not
        // silence the report of a distant one just after it.
        if (!IsLocalPlayerMonster && !IsWitnessed(position) && _workerDeath.TryUse())
        {
            WorkerDeathInstance.Start();
        }
    }

    public void WorkerSpawned(KorvalenCharacterController worker)
    {
        // Spawns before 10 seconds of game time are dropped before they reach the cooldown, so
        // they cannot hold back the first line that is due.
        if (!IsLocalPlayerMonster
            && GameController.GetInstance().GetGameTimeController().GetGameTime() >= QuietOpeningSeconds
            && _workerSpawned.TryUse())
        {
            // Comes from the worker's place, unlike the death line, which is started without a
            // position.
            AudioSystem.PlayOneShot("event:/voiceover/vo_hunter_minion_spawn", worker.GetPosition());
        }
    }

    public void SpaceshipUnderAttack()
    {
        if (_spaceshipUnderAttack.TryUse())
        {
            AISPaceshipUnderAttackInstance.Start();
        }
    }

    public void AlienLifeformSpotted() => AudioSystem.PlayOneShot("event:/voiceover/vo_ai_hunter_alien_lifeform_spotted");

    public void IngameGeneratorActivated() => Announce(IngameGeneratorActivatedFinal);

    public void DefenseSystemActivated()
    {
        // The music and the alarm are for both sides; just the spoken line is kept from monsters.
        // The alarm lasts at most until StopIngameSounds, which the result screen and the menu
        // call.
        SetIngameMusicIntensity(IngameMusicIntensity.HIGH);
        DefenseSystemActivateInstance.Start();
        Announce(DefenseSystemActivatedFinal);
    }

    /// <summary>
    /// False when there is no local player or no living character, so a dead hunter is still told.
    /// A distance of exactly 10 does not count as witnessed.
    /// </summary>
    private static bool IsWitnessed(Vector3 position) =>
        GameController.GetInstance().GetLocalPlayer()?.LivingCharacter is { } hunter
        && Vector3.Distance(hunter.GetPosition(), position) < WitnessDistance;

    private static void IngameGeneratorActivatedFinal() =>
        AudioSystem.PlayOneShot("event:/voiceover/vo_ai_hunter_generator_activated");

    private static void DefenseSystemActivatedFinal() =>
        AudioSystem.PlayOneShot("event:/voiceover/vo_ai_hunter_defense_system_activated");

    /// <summary>
    /// The side is checked when the event happens, not when the delayed line plays.
    /// </summary>
    private void Announce(Action line)
    {
        if (!IsLocalPlayerMonster)
        {
            CallLater(line, AnnouncementDelay);
        }
    }
}
