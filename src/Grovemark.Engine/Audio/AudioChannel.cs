namespace Grovemark.Engine.Audio;

/// <summary>The volume channels that the player sets. Every sound belongs to one.</summary>
public enum AudioChannel
{
    Sfx,
    Music,
    Ambient,
}
