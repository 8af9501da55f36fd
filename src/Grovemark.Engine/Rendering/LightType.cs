namespace Grovemark.Engine.Rendering;

/// <summary>The shape of a light.</summary>
public enum LightType
{
    /// <summary>A pool of light on whatever is within its range.</summary>
    Point,

    /// <summary>A torch cone along the object's forward direction; pointed down, a round pool.</summary>
    Spot,

    /// <summary>Moonlight or a studio lamp, along the object's forward direction. The first three count.</summary>
    Directional,
}
