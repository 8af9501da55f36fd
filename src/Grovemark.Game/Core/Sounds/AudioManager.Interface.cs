/*
 * Plays the cues of the menus and of the result screen. Most methods start a shared SoundInstance,
 * so a repeated call restarts the cue; CharacterSelected and CurrencyDrop play one-shots instead.
 * Error and success cues come in a hunter and a monster version, chosen at the moment of the call.
 * PlayAll also serves the match sounds, which hand it their characters' lists of paths.
 */
namespace Grovemark.Game.Core.Sounds;

public sealed partial class AudioManager
{
    private static readonly SoundInstance ErrorInstance = new("event:/gui/ui_h_error");
    private static readonly SoundInstance ErrorAlienInstance = new("event:/gui/ui_m_error");
    private static readonly SoundInstance SuccesInstance = new("event:/gui/ui_h_confirm");
    private static readonly SoundInstance SuccesAlienInstance = new("event:/gui/ui_m_confirm");
    private static readonly SoundInstance GeneratorCollectInstance = new("event:/gui/ui_generator_collected");
    private static readonly SoundInstance InvitationReceivedInstance = new("event:/gui/ui_multiplayer_invitation_recieved");
    private static readonly SoundInstance EvolutionClaimedInstance = new("event:/gui/ui_evolution_claimed");
    private static readonly SoundInstance CurrencySpentInstance = new("event:/gui/ui_currency_spent");
    private static readonly SoundInstance TextIncrementInstance = new("event:/gui/ui_text_increment");
    private static readonly SoundInstance AlienJoinedInstance = new("event:/gui/ui_alien_joined");
    private static readonly SoundInstance HunterJoinedInstance = new("event:/gui/ui_hunter_joined");
    private static readonly SoundInstance WinStreakAddInstance = new("event:/gui/ui_winstreak_add");
    private static readonly SoundInstance WinStreakLoseInstance = new("event:/gui/ui_winstreak_lose");
    private static readonly SoundInstance WinStreakRewardInstance = new("event:/gui/ui_winstreak_reward");
    private static readonly SoundInstance RankUpInstance = new("event:/gui/ui_rank_up");
    private static readonly SoundInstance LevelUpgradeInstance = new("event:/gui/ui_char_level_upgrade");
    private static readonly SoundInstance TierUpgradeInstance = new("event:/gui/ui_char_tier_upgrade");
    private static readonly SoundInstance HunterWinScreenInstance = new("event:/interactive_objects/hunter_wins");
    private static readonly SoundInstance HunterLoseScreenInstance = new("event:/interactive_objects/hunter_lose");

    /// <summary>
    /// Takes the side from ProgressManager, whereas the match sounds ask GameController through
    /// IsLocalPlayerMonster. It is read at each call, so the cues follow a change of team at once.
    /// </summary>
    private static bool IsMonsterSide => ProgressManager.Instance.GetCurrentTeamIsMonster();

    public void ErrorAudio() => (IsMonsterSide ? ErrorAlienInstance : ErrorInstance).Start();

    public void SuccessAudio() => (IsMonsterSide ? SuccesAlienInstance : SuccesInstance).Start();

    /// <summary>
    /// For callers that hold the result of an action as a bool; the side is still chosen inside the
    /// two methods.
    /// </summary>
    public void OutcomeAudio(bool success)
    {
        if (success)
        {
            SuccessAudio();
        }
        else
        {
            ErrorAudio();
        }
    }

    /// <summary>
    /// The flag tells the side of whoever joined, not that of the listener.
    /// </summary>
    public void OponnentJoined(bool hunter) => (hunter ? HunterJoinedInstance : AlienJoinedInstance).Start();

    /// <summary>
    /// True plays the cue for a new tier, false the one for a new level.
    /// </summary>
    public void CharacterUpgraded(bool tier) => (tier ? TierUpgradeInstance : LevelUpgradeInstance).Start();

    /// <summary>
    /// Played where the main camera is. Without a main camera the position is null, and the sounds
    /// are started with no place, as in AlienEvolved.
    /// </summary>
    public void CharacterSelected(PlayerCharacter character) =>
        PlayAll(character.PlayerSelectAudio, Camera.Main?.Transform.Position);

    /// <summary>Both sides share the two sounds.</summary>
    public void MatchResultScreen(bool win, bool hunter)
    {
        // The defence system's sound is stopped first, or it could play on under the result;
        // MenuEntered stops it too, but that comes with the menu.
        StopIngameSounds();
        (win ? HunterWinScreenInstance : HunterLoseScreenInstance).Start();
    }

    public void WinStreakAdd() => WinStreakAddInstance.Start();

    public void WinStreakLoose() => WinStreakLoseInstance.Start();

    public void WinStreakReward() => WinStreakRewardInstance.Start();

    public void RankUp() => RankUpInstance.Start();

    public void InvitationReceived() => InvitationReceivedInstance.Start();

    public void GeneratorCollectAudio() => GeneratorCollectInstance.Start();

    public void EvolutionClaimed() => EvolutionClaimedInstance.Start();

    public void CurrencySpent() => CurrencySpentInstance.Start();

    public void TextIncrement() => TextIncrementInstance.Start();

    /// <summary>
    /// No instance is kept for this one, so a new drop does not cut off the one before.
    /// </summary>
    public void CurrencyDrop() => AudioSystem.PlayOneShot("event:/gui/ui_currency_drop");

    /// <summary>
    /// Starts the whole list at once, not one after another. An empty list is silent, and a null
    /// position means that the sound has no place in the scene.
    /// </summary>
    private static void PlayAll(IReadOnlyList<string> paths, Vector3? position)
    {
        foreach (var path in paths)
        {
            AudioSystem.PlayOneShot(path, position);
        }
    }
}
