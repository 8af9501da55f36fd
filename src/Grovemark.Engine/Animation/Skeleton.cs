namespace Grovemark.Engine.Animation;

/// <summary>The joints of a model. One skeleton is shared by all of the model's skins and by every copy in the scene.</summary>
public sealed class Skeleton
{
    private readonly List<Joint> _joints = [];
    private readonly List<Limb> _limbs = [];

    public Skeleton() => Root = Append(null, Vector3.Zero);

    /// <summary>The joint on the ground under the model, which carries all others.</summary>
    public Joint Root { get; }

    public IReadOnlyList<Joint> Joints => _joints;

    public IReadOnlyList<Limb> Limbs => _limbs;

    public Joint Add(Joint parent, Vector3 position) => Append(parent, position);

    /// <summary>Adds a joint and its mirror image, and returns the former.</summary>
    public Joint AddPair(Joint parent, Vector3 position)
    {
        var joint = Append(parent, position);
        joint.Twin = Append(parent.Twin, position with { X = -position.X });
        joint.Twin.Twin = joint;
        return joint;
    }

    /// <summary>Adds a limb from a point of the body to an existing joint. The knee must lie off the straight line.</summary>
    public Limb AddLimb(Joint body, Vector3 hip, Vector3 knee, Joint end)
    {
        var upper = Append(body, hip);
        _limbs.Add(new Limb(upper, Append(upper, knee), end));
        return _limbs[^1];
    }

    /// <summary>
    /// Adds a limb and its mirror image, and returns the former. Their ends move with <paramref name="anchor"/>.
    /// </summary>
    public Limb AddLimbPair(Joint body, Vector3 hip, Vector3 knee, Vector3 end, Joint anchor)
    {
        var upper = AddPair(body, hip);
        var limb = new Limb(upper, AddPair(upper, knee), AddPair(anchor, end));
        _limbs.AddRange(limb, limb.Twin);
        return limb;
    }

    private Joint Append(Joint? parent, Vector3 position)
    {
        if (_joints.Count == IJointPose.MaxJoints)
        {
            throw new InvalidOperationException($"A skeleton has at most {IJointPose.MaxJoints} joints.");
        }

        _joints.Add(new Joint(_joints.Count, parent, position));
        return _joints[^1];
    }
}
