namespace Grovemark.Engine.Audio;

/// <summary>
/// A sound as its author describes it. Everything but the samples is known up front, so a game without an audio device
/// can tell what plays and for how long without synthesising anything.
/// </summary>
/// <param name="Path">The name that code and content play it by.</param>
/// <param name="Seconds">Its length, or that of one round when it loops.</param>
/// <param name="Layers">What sounds together, in step.</param>
public sealed record SoundEvent(string Path, float Seconds, IReadOnlyList<SoundLayer> Layers)
{
    public SoundEvent(string path, float seconds, Action<Track> compose)
        : this(path, seconds, [new SoundLayer(compose)])
    {
    }

    public AudioChannel Channel { get; init; }

    public bool Loops { get; init; }

    /// <summary>The level of its loudest moment, from 0 to 1, to which the samples are scaled.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>
    /// Metres from the listener at which it has faded to nothing. At 0 it sounds the same wherever it is placed.
    /// </summary>
    public float Range { get; init; }

    /// <summary>Each play is up to this share higher or lower.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How many renderings with different noise there are to pick from.</summary>
    public int Takes { get; init; } = 1;

    public float FadeOutSeconds { get; init; } = 0.15f;

    /// <summary>The name of the parameter that its layers and its interruption follow.</summary>
    public string? Parameter { get; init; }

    /// <summary>The path of a sound that ends this one when <see cref="Parameter"/> reaches 1.</summary>
    public string? Interruption { get; init; }
}
