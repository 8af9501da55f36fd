namespace Grovemark.Net.Calls;

/// <summary>
/// Marks the handler of a remote call. For a handler <c>OnKill</c> the build writes a public <c>RPC_Kill</c> with the same
/// parameters, which sends the call reliably and runs the handler at once if this peer is among the receivers.
/// </summary>
/// <remarks>
/// Parameters are plain values or nullable networked components. One of type <see cref="RpcInfo"/> is filled in on arrival.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RpcAttribute(RpcSources sources, RpcTargets targets) : Attribute
{
    public RpcSources Sources { get; } = sources;

    public RpcTargets Targets { get; } = targets;
}
