namespace Grovemark.Game.Match.Networking;

/// <summary>
/// Replicates the pose of a moving thing. Its holder moves the transform directly. Every other peer draws it a moment
/// behind and smoothly, but runs its ticks against the latest pose received.
/// </summary>
public class KorvalenNetworkTransform : NetworkTransformState, IBeforeAllTicks, IAfterAllTicks, IBeforeCopyPreviousState
{
    private const float SamePositionSquared = 1e-10f;
    private const float SameRotationDot = 0.999999f;

    private bool _simulation;
    private bool _render;
    private Vector3 _renderPosition;
    private Quaternion _renderRotation;

    private bool IsMovedHere => Runner.IsSinglePlayer || HasStateAuthority;

    private bool IsAsRendered =>
        Vector3.DistanceSquared(Transform.LocalPosition, _renderPosition) < SamePositionSquared
        && Quaternion.Dot(Transform.LocalRotation, _renderRotation) > SameRotationDot;

    void IBeforeAllTicks.BeforeAllTicks()
    {
        if (IsMovedHere)
        {
            return;
        }

        if (_render && _simulation && IsAsRendered)
        {
            CopyFromState();
        }

        (_simulation, _render) = (false, false);
    }

    void IAfterAllTicks.AfterAllTicks()
    {
        if (!Runner.IsSinglePlayer)
        {
            CopyToState();
            _simulation = true;
        }
    }

    void IBeforeCopyPreviousState.BeforeCopyPreviousState() => CopyToState();

    /// <summary>Puts the transform on the replicated pose.</summary>
    protected virtual void CopyToEngine() => CopyFromState();

    protected override void Spawned()
    {
        base.Spawned();
        if (HasStateAuthority)
        {
            CopyToState();
        }
        else
        {
            CopyToEngine();
        }
    }

    protected override void Render()
    {
        if (!IsMovedHere)
        {
            Interpolate();
            (_renderPosition, _renderRotation, _render) = (Transform.LocalPosition, Transform.LocalRotation, true);
        }
    }
}
