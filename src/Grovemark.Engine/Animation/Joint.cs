namespace Grovemark.Engine.Animation;

/// <summary>A pivot of a <see cref="Skeleton"/>. Its position is where it rests, in the model's space.</summary>
public sealed class Joint
{
    internal Joint(int index, Joint? parent, Vector3 position)
    {
        Index = index;
        Parent = parent;
        Position = position;
        Twin = this;
    }

    public int Index { get; }

    public Joint? Parent { get; }

    public Vector3 Position { get; }

    /// <summary>The same joint on the other side of the body, or this one when it has none.</summary>
    public Joint Twin { get; internal set; }

    /// <summary>1 on the right of the body and -1 on its left: the factor that mirrors a sideways movement.</summary>
    public float Side => Position.X < 0 ? -1 : 1;
}
