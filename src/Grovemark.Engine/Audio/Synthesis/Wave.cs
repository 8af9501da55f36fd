namespace Grovemark.Engine.Audio.Synthesis;

/// <summary>The shapes of an oscillator, from the purest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
