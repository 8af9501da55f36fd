/*
 * Checks which animator changes travel from an object's holder to another peer. Both worlds
 * register the puppet template before the holder spawns it, so that each can build its own copy.
 * Both sides then change parameters, and Parameters reads them back for comparison.
 */
namespace Grovemark.Net.Tests.Replication;

public sealed class NetworkAnimatorTests
{
    private static NetworkTemplate Puppet => NetworkTemplates.Named("puppet");

    /// <summary>
    /// Looked up on each use, because the answer depends on which peer's world is running. It
    /// relies on the puppet being the first object.
    /// </summary>
    private static NetworkAnimator Synchroniser => World.Runner.Objects[0].RequireComponent<NetworkAnimator>();

    [IsolatedFact]
    public void The_holders_parameter_changes_and_synchronised_triggers_reach_the_others_and_nothing_else_does()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (holder, other) = (group.Join(), group.Join());
        group.RunAll(() => { NetworkTemplates.Register(Puppet.Name, BuildPuppet); });
        holder.Run(() => { World.Runner.Spawn(Puppet); });
        group.StepUntilAll(() => World.Runner.Objects.Count == 1);

        // Without authority, the direct change stays local and the synchronised trigger has no
        // effect even here, as the next assertion shows.
        other.Run(() =>
        {
            Synchroniser.Animator.SetBool("aiming", true);
            Synchroniser.SetTrigger("cast");
        });
        Assert.Equal((0, true, false, false), other.Run(Parameters));
        holder.Run(() =>
        {
            Synchroniser.Animator.SetFloat("speed", 2.5f);
            // Set on the animator itself, this trigger stays with the holder, while the one set
            // through the synchroniser also reaches the other peer.
            Synchroniser.Animator.SetTrigger("attack");
            Synchroniser.SetTrigger("cast");
        });
        group.StepSeconds(2);

        // The holder comes first. The other peer keeps its own aiming value, since the holder
        // never changed that parameter and so nothing overwrote it.
        Assert.Equal([(2.5f, false, true, true), (2.5f, true, false, true)], group.RunAll(Parameters));
    }

    private static (float Speed, bool Aiming, bool Attack, bool Cast) Parameters()
    {
        var animator = Synchroniser.Animator;
        return (animator.GetFloat("speed"), animator.GetBool("aiming"), animator.GetBool("attack"), animator.GetBool("cast"));
    }

    private static SceneObject BuildPuppet()
    {
        var animator = new Animator();
        Array.ForEach(["speed", "aiming", "attack", "cast"], name => animator.Parameter(name));
        return new SceneObject("Puppet") { Components = [animator, new NetworkAnimator { Animator = animator }] };
    }
}
