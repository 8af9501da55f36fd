namespace Grovemark.Engine.Animation;

/// <summary>How a movement gathers and loses speed between its start and its end.</summary>
public enum Ease
{
    Linear,
    Smooth,
    InCubic,
    OutCubic,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Overshoots several times, like a spring.</summary>
    OutElastic,

    /// <summary>Rises to 1 at the middle and is back at 0 at the end.</summary>
    ThereAndBack,
}
