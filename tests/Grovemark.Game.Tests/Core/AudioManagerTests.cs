/*
 * Drives the audio manager with scene changes, damage and hits, and judges it by the sounds that
 * the audio system announces as started. The constructor installs the game content and then begins
 * collecting, so the list holds what a test itself sets off. Music narrows that list to the music
 * still playing, and MusicState reads the intensity from it. After a change of scene the tests
 * step three seconds of frames, so that the former track has ended before they expect a single
 * one.
 */
using Intensity = Grovemark.Game.Core.Sounds.AudioManager.IngameMusicIntensity;

namespace Grovemark.Game.Tests.Core;

public sealed class AudioManagerTests
{
    private readonly List<SoundInstance> _started = [];

    public AudioManagerTests()
    {
        GameContent.Install();
        AudioSystem.Started += _started.Add;
    }

    private static AudioManager Audio => AudioManager.Instance;

    private IEnumerable<SoundInstance> Music =>
        _started.Distinct().Where(sound => sound.IsPlaying && sound.Path.StartsWith("event:/music/", StringComparison.Ordinal));

    /// <summary>
    /// Single throws unless exactly one piece is playing, so this cannot be read while two tracks
    /// overlap.
    /// </summary>
    private Intensity MusicState => (Intensity)Music.Single().GetParameter("music_state");

    [IsolatedFact]
    public void Only_one_music_plays_however_the_scenes_follow_each_other()
    {
        Audio.MenuEntered();
        Assert.Empty(_started);
        Audio.MenuEntered(force: true);
        var loops = new HashSet<string>();
        // Each of the twelve matches must leave one track playing, and together they must use
        // exactly two different loops.
        for (var match = 0; match < 12; match++)
        {
            Audio.GameEntered();
            Frames.StepSeconds(3);
            loops.Add(Assert.Single(Music).Path);
        }

        Audio.MenuEntered();
        Frames.StepSeconds(3);
        Assert.Equal(("event:/music/menu_music_loop", 2), (Assert.Single(Music).Path, loops.Count));
    }

    [IsolatedFact]
    public void The_music_only_rises_until_it_is_forced_or_a_new_match_begins()
    {
        Audio.GameEntered();
        Audio.SetIngameMusicIntensity(Intensity.HIGH);
        Audio.SetIngameMusicIntensity(Intensity.MEDIUM);
        Assert.Equal(Intensity.HIGH, MusicState);
        Audio.SetIngameMusicIntensity(Intensity.MEDIUM, force: true);
        Assert.Equal(Intensity.MEDIUM, MusicState);
        Audio.MatchEnded();
        Audio.GameEntered();
        Frames.StepSeconds(3);
        Assert.Equal(Intensity.LOW, MusicState);
    }

    [IsolatedFact]
    public void The_music_follows_whose_health_has_fallen_how_far()
    {
        Audio.GameEntered();
        (CharacterSide Side, float Health, Intensity Expected)[] cases =
        [
            (CharacterSide.PLAYER, 0.99f, Intensity.LOW),
            (CharacterSide.PLAYER, 0.97f, Intensity.MEDIUM),
            (CharacterSide.PLAYER, 0.49f, Intensity.HIGH),
            (CharacterSide.ALLY, 0.3f, Intensity.LOW),
            (CharacterSide.ALLY, 0.2f, Intensity.HIGH),
            (CharacterSide.ENEMY, 0.96f, Intensity.LOW),
            (CharacterSide.ENEMY, 0.3f, Intensity.MEDIUM),
        ];
        // Each case is first forced back to LOW, because an unforced call cannot lower the
        // intensity and an earlier HIGH would hide the result. The thresholds differ by side:
        // health of 0.3 leaves the music LOW for an ally but raises it to MEDIUM for an enemy.
        Assert.All(cases, hit =>
        {
            Audio.SetIngameMusicIntensity(Intensity.LOW, force: true);
            Audio.PlayerDamaged(hit.Side, hit.Health);
            Assert.Equal(hit.Expected, MusicState);
        });
    }

    [IsolatedFact]
    public void A_refused_hit_sound_neither_plays_nor_restarts_the_cooldown()
    {
        Audio.PlayHunterDealsDamage(10);
        Assert.Empty(_started);
        // The hits fall at 0, 0.3 and 0.6 seconds and two of them sound. The middle one is
        // refused; had it restarted the cooldown, the third would come 0.3 seconds later and be
        // refused as well.
        for (var hit = 0; hit < 3; hit++)
        {
            Audio.PlayHunterDealsDamage(50);
            Frames.StepSeconds(0.3f);
        }

        Assert.Equal(2, _started.Count);
    }
}
