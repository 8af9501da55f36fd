/*
 * Serves as the one networked component that the tests spawn, change and observe. Its properties
 * cover the kinds of value that can be replicated, and its hooks and calls pass through Note into
 * World.Events, whose exact order tests compare. Tests reach the calls through RPC_Shout and
 * RPC_Hurt, and give an object behaviour by setting Ticked.
 */
namespace Grovemark.Net.Tests;

/// <summary>A networked component with a property of every kind, which writes down what happens to it.</summary>
public sealed partial class Sample : NetworkBehaviour, IAfterSpawned, IStateAuthorityChanged, IPlayerLeft
{
    [Networked]
    public partial int Count { get; set; }

    [Networked]
    public partial float Health { get; set; } = 100;

    [Networked]
    public partial (byte, sbyte, short) Small { get; set; }

    [Networked]
    public partial bool Flag { get; set; }

    [Networked]
    public partial DayOfWeek Day { get; set; }

    [Networked]
    public partial Vector3 Velocity { get; set; }

    [Networked]
    public partial PlayerRef Player { get; set; }

    /// <summary>
    /// Longer text is cut to 5 characters, so "too long" reads back as "too l" and can only be
    /// found under that label.
    /// </summary>
    [Networked(Capacity = 5)]
    public partial string Label { get; set; }

    [Networked]
    public partial Sample? Friend { get; set; }

    [Networked(Capacity = 2)]
    public partial NetworkList<Sample> Targets { get; }

    public int Ticks { get; private set; }

    public bool AsksWhenOrphaned { get; set; }

    public Action? Ticked { get; set; }

    /// <summary>
    /// References are written as labels, and a null one as nothing, so that the text can be
    /// compared between peers.
    /// </summary>
    public string Describe() =>
        $"{Object.Id} {Object.StateAuthority} {Object.InputAuthority} {Count} {Health} {Small} {Flag} {Day} "
        + $"{Velocity} {Player} {Label} {Friend?.Label} {Targets.Count} "
        + $"{(Targets.Count > 0 ? Targets[0]?.Label : "")} {Transform.Position} {Transform.Rotation}";

    public void AfterSpawned() => Note("after");

    public void StateAuthorityChanged() => Note(HasStateAuthority ? $"gained at {Count}" : "moved");

    /// <summary>
    /// Asks only if nobody holds the object at the moment of the callback.
    /// </summary>
    public void PlayerLeft(PlayerRef player)
    {
        if (AsksWhenOrphaned && Object.StateAuthority.IsNone)
        {
            Object.RequestStateAuthority();
        }
    }

    protected override void Spawned() => Note(Friend is null ? "spawned" : $"spawned with {Friend.Label}");

    /// <summary>
    /// The runner has already stopped running when a shutdown takes the object away, which tells
    /// the two cases apart.
    /// </summary>
    protected override void Despawned() => Note(Runner.IsRunning ? "despawned" : "shut down");

    protected override void Tick()
    {
        Ticks++;
        Ticked?.Invoke();
    }

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnShout(int number, Sample? about, RpcInfo info) =>
        Note($"heard {number}{about?.Label} from {info.Source.PlayerId}");

    /// <summary>
    /// Runs on the holder alone, whose write to Health then replicates, so the damage is subtracted
    /// once.
    /// </summary>
    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnHurt(float damage) => Health -= damage;

    [Rpc(RpcSources.StateAuthority, RpcTargets.All)]
    private void OnDecree() => Note("decree");

    private void Note(string what) => World.Events.Add($"{Label} {what}");
}
