namespace Grovemark.Net.Replication;

/// <summary>Names a networked component in state and calls. It is looked up at each read, so it never dangles.</summary>
public readonly record struct NetworkReference(NetworkId Object, int Behaviour)
{
    public NetworkReference(NetworkBehaviour? target)
        : this(target?.Owner?.Id ?? default, target?.Index ?? 0)
    {
    }

    public T? Resolve<T>(NetworkBehaviour reader)
        where T : NetworkBehaviour => reader.Owner?.Runner.FindObject(Object)?.BehaviourAt(Behaviour) as T;
}
