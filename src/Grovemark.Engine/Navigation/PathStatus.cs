namespace Grovemark.Engine.Navigation;

/// <summary>How a search for a path turned out.</summary>
public enum PathStatus
{
    /// <summary>The start or the destination is too far from walkable ground.</summary>
    Invalid,

    /// <summary>The destination cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
