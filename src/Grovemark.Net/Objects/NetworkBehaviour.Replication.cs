namespace Grovemark.Net.Objects;

// What the generated code of [Networked] properties and [Rpc] methods stands on.
public abstract partial class NetworkBehaviour
{
    protected const int MaxCallWords = 16;

    protected RpcInfo LocalCallInfo => new(Owner?.Runner.LocalPlayer ?? PlayerRef.None);

    protected internal void MarkStateChanged() => Owner?.State?.IsStale = true;

    /// <summary>Passes each replicated value through the cursor, always the same ones in the same order.</summary>
    protected virtual void TransferState(ref StateCursor state)
    {
    }

    /// <summary>A template's factory may set starting values, until it adds the component to an object.</summary>
    protected void CheckStateAccess(string property)
    {
        if (Owner is not { HasState: true } && IsAdded)
        {
            throw new InvalidOperationException(
                $"Error when accessing {property}. Networked properties can only be accessed when Spawned() has been called.");
        }
    }

    /// <summary>Sends a call to the other peers, and answers whether this one is to run it too.</summary>
    protected bool SendCall(uint method, RpcSources sources, RpcTargets targets, ReadOnlySpan<int> arguments)
    {
        if (Owner is null)
        {
            return true;
        }

        if (!Owner.IsValid || (sources == RpcSources.StateAuthority && !HasStateAuthority))
        {
            return false;
        }

        var runsHere = targets == RpcTargets.All || HasStateAuthority;
        var routing = (sources == RpcSources.StateAuthority ? CallRouting.FromHolderOnly : 0)
            | (targets == RpcTargets.StateAuthority ? CallRouting.ToHolderOnly : 0)
            | (runsHere ? CallRouting.RanOnSender : 0);
        Runner.Outbox?.Call(Owner.Id, routing, Index, method, arguments);
        return runsHere;
    }

    /// <summary>The relay knows only what a sender claims about a method, so the receiver checks the real rules.</summary>
    protected bool AcceptsCall(RpcInfo info, RpcSources sources, RpcTargets targets) =>
        (sources == RpcSources.All || info.Source == Object.StateAuthority) && (targets == RpcTargets.All || HasStateAuthority);

    protected virtual void ReceiveCall(uint method, ref StateCursor arguments, RpcInfo info)
    {
    }

    internal void Transfer(ref StateCursor state) => TransferState(ref state);

    internal void Dispatch(PlayerRef sender, ref WireReader call)
    {
        var method = call.Fixed32();
        Span<int> words = stackalloc int[MaxCallWords];
        for (var i = 0; i < words.Length; i++)
        {
            words[i] = call.HasMore ? call.Signed() : 0;
        }

        try
        {
            var arguments = StateCursor.Reading(words);
            ReceiveCall(method, ref arguments, new RpcInfo(sender));
        }
        catch (Exception exception)
        {
            Log.Error($"A remote call to {this} failed", exception);
        }
    }
}
