/*
 * Checks which voice lines the AudioManager starts for hunters and for monsters, by listening to
 * AudioSystem.Started and filtering on the event path. Each test subscribes first and then causes
 * game events. Time is stepped between the events, because a line that has just been heard is held
 * back for a while.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Core;

public sealed class VoiceLineTests
{
    [IsolatedTheory]
    [InlineData(Vesper, 1)]
    [InlineData(Gnash, 0)]
    public void Only_a_hunter_is_told_and_neither_twice_in_a_row_nor_of_what_happens_at_their_feet(int character, int lines)
    {
        using var clearing = new Clearing(character);
        var audio = AudioManager.Instance;
        var heard = 0;
        AudioSystem.Started += sound => heard += sound.Path.StartsWith("event:/voiceover/", StringComparison.Ordinal) ? 1 : 0;

        // A death 9 m away is silent and one 11 m away is heard, so the limit lies between them.
        // The repeat at 11 m comes at once and is held back.
        Assert.Equal(0, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 9))));
        Assert.Equal(lines, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 11))));
        Assert.Equal(0, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 11))));

        // No time has passed since the worker's line, so the holding back is counted for each kind
        // of line. This one is still silent after 10 s and is heard again after 16 s.
        Assert.Equal(lines, Heard(audio.AlienRevealed));
        clearing.Game.StepSeconds(10);
        Assert.Equal(0, Heard(audio.AlienRevealed));
        clearing.Game.StepSeconds(6);
        Assert.Equal(lines, Heard(audio.AlienRevealed));

        int Heard(Action cause)
        {
            heard = 0;
            cause();
            return heard;
        }
    }

    [IsolatedTheory]
    [InlineData(Vesper, "generator_activated generator_activated generator_activated defense_system_activated")]
    [InlineData(Gnash, "")]
    public void Hunters_hear_of_each_generator_and_of_the_defence_system_instead_of_the_last_one(int character, string lines)
    {
        using var stage = new QuietMatch(MatchPlan.Containment, character).Settle();
        var heard = new List<string>();
        AudioSystem.Started += sound =>
        {
            if (sound.Path.StartsWith("event:/voiceover/vo_ai_hunter_", StringComparison.Ordinal))
            {
                heard.Add(sound.Path["event:/voiceover/vo_ai_hunter_".Length..]);
            }
        };

        // The first three activations each give a generator line; the fourth gives the defence
        // system's line in place of its own.
        for (var generator = 0; generator < 4; generator++)
        {
            ((ContainmentGameController)stage.Match).GeneratorActivated();
            stage.Game.StepSeconds(1.5f);
        }

        Assert.Equal(lines, string.Join(' ', heard));
    }
}
