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

    private Intensity MusicState => (Intensity)Music.Single().GetParameter("music_state");

    [IsolatedFact]
    public void Only_one_music_plays_however_the_scenes_follow_each_other()
    {
        Audio.MenuEntered();
        Assert.Empty(_started);
        Audio.MenuEntered(force: true);
        var loops = new HashSet<string>();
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
}
