namespace Grovemark.Net.Replication;

/// <summary>
/// Carries the changes that the holder makes to an animator's parameters to the other peers, and the triggers that are
/// fired through it. A parameter that the holder leaves alone stays as each peer sets it.
/// </summary>
public sealed partial class NetworkAnimator : NetworkBehaviour, IBeforeCopyPreviousState
{
    /// <summary>Values are rounded to this many steps a unit, so that a speed which only wavers sends nothing.</summary>
    private const float StepsPerUnit = 16;

    private int[]? _steps;

    public required Animator Animator { get; init; }

    // The state is laid out once, so parameters that are declared after the spawn stay local.
    private int[] Steps => _steps ??= new int[Animator.Parameters.Count];

    /// <summary>
    /// Fires a trigger on every peer. All peers replay a cast and so call this, but only the holder's call counts, or the
    /// others would see it twice.
    /// </summary>
    public void SetTrigger(string name)
    {
        var index = IndexOf(name);
        if (IsSpawned && index >= 0)
        {
            RPC_Trigger(index);
        }
        else
        {
            Animator.SetTrigger(name);
        }
    }

    void IBeforeCopyPreviousState.BeforeCopyPreviousState()
    {
        for (var i = 0; i < Steps.Length; i++)
        {
            var steps = (int)MathF.Round(Animator.Parameters[i].Value * StepsPerUnit);
            if (steps != Steps[i])
            {
                Steps[i] = steps;
                MarkStateChanged();
            }
        }
    }

    protected override void TransferState(ref StateCursor state)
    {
        for (var i = 0; i < Steps.Length; i++)
        {
            var steps = state.Value(Steps[i]);
            if (steps != Steps[i])
            {
                Steps[i] = steps;
                Animator.Parameters[i].Value = steps / StepsPerUnit;
            }
        }
    }

    [Rpc(RpcSources.StateAuthority, RpcTargets.All)]
    private void OnTrigger(int index)
    {
        if ((uint)index < Animator.Parameters.Count)
        {
            Animator.Parameters[index].IsTriggered = true;
        }
    }

    private int IndexOf(string name)
    {
        var index = Animator.Parameters.Count - 1;
        while (index >= 0 && Animator.Parameters[index].Name != name)
        {
            index--;
        }

        return index;
    }
}
