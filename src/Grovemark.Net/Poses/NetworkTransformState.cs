namespace Grovemark.Net.Poses;

/// <summary>
/// Replicates a local position and rotation. The holder writes them into the state, from where they are sent; elsewhere
/// the state is the latest pose received, and <see cref="Interpolate"/> shows the way there smoothly.
/// </summary>
public abstract class NetworkTransformState : NetworkBehaviour
{
    private readonly PoseHistory _history = new();
    private PoseSample _sent;
    private int _teleports;

    public Vector3 StatePosition { get; protected set; }

    public Quaternion StateRotation { get; protected set; } = Quaternion.Identity;

    internal int Slot { get; set; }

    /// <summary>Moves the transform so that no peer shows the way between.</summary>
    public virtual void Teleport(Vector3? position = null, Quaternion? rotation = null)
    {
        Transform.SetPose(position ?? Transform.Position, rotation ?? Transform.Rotation);
        CopyToState();
        if (HasStateAuthority)
        {
            _teleports = (_teleports + 1) % PoseSample.TeleportWrap;
        }
    }

    protected void CopyToState() => (StatePosition, StateRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected void CopyFromState() => (Transform.LocalPosition, Transform.LocalRotation) = (StatePosition, StateRotation);

    /// <summary>Puts the transform where its holder had it a moment ago, whatever has been done to it here since.</summary>
    protected void Interpolate()
    {
        SetState(_history.Latest);
        (Transform.LocalPosition, Transform.LocalRotation) = _history.At(Runner.RenderTimeOf(Object.StateAuthority));
    }

    internal PoseSample Sample(bool atRest) => new(Slot, _teleports, atRest, StatePosition, StateRotation);

    /// <summary>A pose is sent while it changes, and once more, exactly, when it has stopped.</summary>
    internal bool TrySample(out PoseSample pose)
    {
        var unchanged = Sample(_sent.AtRest) == _sent;
        var isNews = !(unchanged && _sent.AtRest);
        pose = _sent = Sample(atRest: unchanged);
        return isNews;
    }

    internal void Receive(double time, PoseSample pose)
    {
        _history.Add(time, pose);
        SetState(_history.Latest);
    }

    internal void RestWhereItStands()
    {
        CopyToState();
        _history.Restart(_sent = Sample(atRest: true));
    }

    /// <param name="pose">The relay's latest, or null if the transform has never moved.</param>
    internal void Adopt(PoseSample? pose)
    {
        var known = pose ?? _history.Latest;
        _history.Restart(known);
        _teleports = known.Teleports;
        _sent = known;
        SetState(known);
        CopyFromState();
    }

    private void SetState(PoseSample pose) => (StatePosition, StateRotation) = (pose.Position, pose.Rotation);
}
