/*
 * Checks how sounds keep time, mix, fade and follow their parameters: first without an output,
 * then through a real `Mixer`. `Open` registers a sound, installs a new mixer as the output and
 * waits until the sound is prepared; `Listen` steps the frames, mixes two seconds and measures the
 * end of them. The bank, the output, the listener and the volumes are static state that the tests
 * change, and each test is an `IsolatedFact`.
 */
namespace Grovemark.Engine.Tests.Audio;

public sealed class AudioTests
{
    private static readonly SoundEvent Hum = new("hum", 1, Tone(200)) { Loops = true, Range = 40 };

    [IsolatedFact]
    public void Without_an_output_sounds_keep_their_time_and_nothing_is_synthesised()
    {
        SoundBank.Add(new SoundEvent("shot", 1, _ => Log.Error("Synthesised")));
        var shot = new SoundInstance("shot");
        Time.Scale = 0;

        shot.Start();
        Frames.StepSeconds(0.8f);
        // The sound lasts 1 s. Started again at 0.8, it is still playing at 1.6 and over by 1.9,
        // so a restart counts from zero. The time scale of 0 must not hold it up.
        shot.Start();
        Frames.StepSeconds(0.8f);
        Assert.True(shot.IsPlaying);
        Frames.StepSeconds(0.3f);
        Assert.False(shot.IsPlaying);

        AudioSystem.PlayOneShot("missing");
        Assert.True(TestLog.Contains("No sound has the path missing"));
    }

    [IsolatedFact]
    public void An_emitter_is_heard_from_its_side_fades_with_distance_and_stops_with_its_object()
    {
        var mixer = Open(Hum);
        var source = new SceneObject { LocalPosition = new(5, 0, 0) }.With(new SoundEmitter("hum") { PlayOnEnable = true });
        source.SetParent(null);
        AudioSystem.Listener = new SceneObject();
        var near = Listen(mixer);
        Assert.True(near.Y > near.X * 1.2f);

        // Now on the left and five times as far, yet within the hum's range of 40, so it must be
        // fainter but still heard.
        source.Transform.Position = new Vector3(-25, 0, 0);
        var far = Listen(mixer);
        Assert.True(far.X > far.Y * 2);
        Assert.InRange(far.X, 0.01f, near.Y / 2);

        AudioSystem.SetVolume(AudioChannel.Sfx, 0.5f);
        Assert.Equal(far.X / 2, Listen(mixer).X, 0.002f);

        source.Destroy();
        Assert.Equal(Vector2.Zero, Listen(mixer));
    }

    [IsolatedFact]
    public void A_restart_does_not_overlap_and_a_din_does_not_clip()
    {
        var mixer = Open(Hum);
        var hum = new SoundInstance("hum");
        for (var i = 0; i < 3; i++)
        {
            hum.Start();
            // Copies that overlapped would add up and raise the peak above the volume of one.
            Assert.Equal(Hum.Volume, Listen(mixer).X, 0.01f);
        }

        for (var i = 0; i < 10; i++)
        {
            AudioSystem.PlayOneShot("hum");
        }

        // Ten more looping hums play on top of the first. Their peak must come close to 1 without
        // reaching it.
        Assert.InRange(Listen(mixer).X, 0.9f, 0.96f);
    }

    [IsolatedFact]
    public void A_parameter_picks_the_layers_or_interrupts_the_sound()
    {
        // The first layer sounds only on the left and up to state 1, the second only on the right
        // and from state 2, so each side tells which layer plays.
        SoundLayer[] layers = [new(Tone(200, pan: -1), To: 1), new(Tone(300, pan: 1), From: 2)];
        var mixer = Open(new SoundEvent("music", 1, layers) { Loops = true, Parameter = "state" });
        var music = new SoundInstance("music");
        music.SetParameter("state", 1);
        music.Start();
        Assert.True(Listen(mixer) is { X: > 0.4f, Y: 0 });
        music.SetParameter("state", 2);
        Assert.True(Listen(mixer) is { X: 0, Y: > 0.4f });

        // Raising `failed` must stop the hum and start `music` in its place. The music started
        // earlier is not in the list, as the handler is added after it.
        SoundBank.Add(Hum with { Parameter = "failed", Interruption = "music" });
        List<string> started = [];
        AudioSystem.Started += instance => started.Add(instance.Path);
        var work = new SoundInstance("hum");
        work.Start();
        work.SetParameter("failed", 1);
        Assert.False(work.IsPlaying);
        Assert.Equal(["hum", "music"], started);
    }

    private static Action<Track> Tone(float hertz, float pan = 0) => track =>
        track.Add(Signal.Tone(Wave.Sine, 1, hertz), pan: pan);

    private static Mixer Open(SoundEvent sound)
    {
        SoundBank.Add(sound);
        AudioSystem.Output = new Mixer();
        AudioSystem.Output.PrepareAsync([sound]).GetAwaiter().GetResult();
        return AudioSystem.Output;
    }

    /// <summary>The left and right peak once every fade is over.</summary>
    private static Vector2 Listen(Mixer mixer)
    {
        Frames.Step(2);
        var output = new Vector2[2 * Signal.SampleRate];
        mixer.Mix(output);
        // Takes the largest value of each side by itself, from the last 1000 samples only, so that
        // fades at the start do not count.
        return output.TakeLast(1000).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
