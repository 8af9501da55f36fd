namespace Grovemark.Engine.Animation;

/// <summary>Something that an <see cref="Animator"/> steps through time.</summary>
internal interface IAnimatorDriver
{
    /// <summary>Goes back to the start and shows it, raising no events.</summary>
    void Rewind();

    void Advance(float seconds);
}
