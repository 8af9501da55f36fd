namespace Grovemark.Engine.Audio;

/// <summary>One strand of a sound, heard while the sound's parameter lies between two values.</summary>
public sealed record SoundLayer(Action<Track> Compose, float From = float.NegativeInfinity, float To = float.PositiveInfinity)
{
    public bool IsHeardAt(float parameter) => parameter >= From && parameter <= To;
}
