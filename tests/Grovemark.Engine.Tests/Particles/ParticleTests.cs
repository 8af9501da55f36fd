/*
 * Checks that particle playback depends on the time passed and not on the frame rate. The first
 * tests advance a bare ParticleStream by hand; the last runs a parent and child emitter through
 * the frame loop.
 */
namespace Grovemark.Engine.Tests.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// Without variation or a cone the heights can be predicted: a particle of age t stands at 2t.
    /// </summary>
    private static readonly ParticleStyle Fountain = new() { Rate = 20, Life = 1, Variation = 0, Speed = 2, Cone = (0, 0) };

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(300)]
    public void The_picture_is_the_same_however_the_time_is_cut_into_frames(int frames)
    {
        var stream = new ParticleStream(Fountain);
        stream.Play();
        for (var frame = 0; frame < frames; frame++)
        {
            stream.Advance(3.025f / frames);
        }

        var heights = stream.Sample().ToArray().Select(particle => MathF.Round(particle.Position.Y, 2)).Order();

        // Births 0.05 s apart leave ages 0.025 to 0.975 at 3.025 s, hence heights 0.05 to 1.95.
        // The extra 0.025 s keeps births and deaths off the final instant, where rounding could
        // change the count.
        Assert.Equal(Enumerable.Range(0, 20).Select(index => MathF.Round(0.05f + 0.1f * index, 2)), heights);
    }

    [Fact]
    public void With_emission_off_the_particles_die_out_and_the_effect_plays_on()
    {
        var stream = new ParticleStream(Fountain with { Burst = 5 });
        stream.Play();
        Assert.Equal(5, stream.Sample().Length);

        stream.EmissionEnabled = false;
        // Longer than the life of 1 s, so the whole burst has died.
        stream.Advance(1.5f);

        Assert.Equal(0, stream.Sample().Length);
        Assert.True(stream.IsEmitting);
    }

    [IsolatedFact]
    public void An_effect_is_skipped_ahead_held_and_finished_together_with_its_children()
    {
        var finished = 0;
        var child = new ParticleEmitter(Fountain with { Duration = 2.5f }) { Finished = () => finished++ };
        var parent = new ParticleEmitter(Fountain with { Duration = 2 });
        SceneLoader.Add(new SceneObject { Components = [parent], Children = [new SceneObject { Components = [child] }] });

        parent.Play();
        Frames.Step(30);
        // Takes both emitters to exactly 2 s and holds them there, however many frames follow.
        parent.Simulate(2 - parent.PlaybackTime);
        Frames.StepSeconds(5);
        Assert.Equal(2, child.PlaybackTime, 0.001f);

        parent.Play();
        Frames.StepSeconds(1.2f);
        // Play resumed from 2 s, so the clock stands at 3.2: past the parent's end at 3 (duration
        // plus life), but short of the child's at 3.5.
        Assert.Equal((false, true, 0), (parent.IsPlaying, child.IsPlaying, finished));
        Frames.StepSeconds(1);
        Assert.Equal(1, finished);
    }
}
