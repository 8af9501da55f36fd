namespace Grovemark.Net.Replication;

/// <summary>A bounded, replicated list of networked components. An entry reads as null once it has despawned.</summary>
public sealed class NetworkList<T>(NetworkBehaviour owner, int capacity)
    where T : NetworkBehaviour
{
    private readonly NetworkReference[] _entries = new NetworkReference[capacity];

    public int Count { get; private set; }

    public int Capacity => _entries.Length;

    public T? this[int index] => Entries[index].Resolve<T>(owner);

    private Span<NetworkReference> Entries => _entries.AsSpan(0, Count);

    /// <summary>Appends the entry, or answers false when the list is full.</summary>
    public bool Add(T entry)
    {
        if (Count == Capacity)
        {
            return false;
        }

        _entries[Count++] = new NetworkReference(entry);
        owner.MarkStateChanged();
        return true;
    }

    public void Clear()
    {
        Entries.Clear();
        Count = 0;
        owner.MarkStateChanged();
    }

    public bool Contains(T entry) => Entries.Contains(new NetworkReference(entry));

    /// <summary>Walks the entries that are still spawned.</summary>
    public Enumerator GetEnumerator() => new(this);

    public void Transfer(ref StateCursor state) => Count = state.List(_entries.AsSpan(), Count);

    public struct Enumerator(NetworkList<T> list)
    {
        private int _next;
        private T? _current;

        public readonly T Current => _current ?? throw new InvalidOperationException("The walk is not on an entry.");

        public bool MoveNext()
        {
            _current = null;
            while (_current is null && _next < list.Count)
            {
                _current = list[_next++];
            }

            return _current is not null;
        }
    }
}
