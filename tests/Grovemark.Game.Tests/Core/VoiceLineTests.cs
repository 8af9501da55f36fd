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

        Assert.Equal(0, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 9))));
        Assert.Equal(lines, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 11))));
        Assert.Equal(0, Heard(() => audio.PlayWorkerDeath(clearing.At(0, 11))));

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
}
