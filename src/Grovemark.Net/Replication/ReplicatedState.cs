namespace Grovemark.Net.Replication;

/// <summary>
/// One object's networked properties as two rows of words: what they are on this peer, and what the session agrees on.
/// On the holder a difference is a change to send. Elsewhere it is a local write, which stands for a while.
/// </summary>
internal sealed class ReplicatedState
{
    /// <summary>Long enough for the holder to confirm a hit that the shooter has already applied to its own copy.</summary>
    private const float LocalWriteSeconds = 0.5f;

    private readonly NetworkObject _owner;
    private readonly List<Range> _properties = [];
    private readonly int[] _authored;
    private readonly int[] _local;
    private readonly int[] _agreed;
    private readonly float[] _writeAges;
    private readonly bool[] _justSent;
    private bool _isSceneObject;

    public ReplicatedState(NetworkObject owner)
    {
        _owner = owner;
        var cursor = StateCursor.Writing(stackalloc int[RelayRules.MaxWordsPerObject], _properties);
        owner.TransferState(ref cursor);
        _authored = [.. cursor.Passed];
        _local = [.. _authored];
        _agreed = [.. _authored];
        _justSent = new bool[_authored.Length];
        _writeAges = new float[_properties.Count];
    }

    /// <summary>Set when a property may differ from the local row.</summary>
    public bool IsStale { get; set; }

    /// <summary>Puts the authored values back, for an object that a pool hands out again.</summary>
    public void Reset(bool isSceneObject)
    {
        _isSceneObject = isSceneObject;
        _authored.CopyTo(_local, 0);
        _authored.CopyTo(_agreed, 0);
        Restore();
    }

    /// <summary>Fills the record of a new spawn, which the session thereby agrees on.</summary>
    public void Describe(ObjectRecord record)
    {
        Capture();
        _local.CopyTo(_agreed, 0);
        for (var i = 0; i < _local.Length; i++)
        {
            if (_local[i] != 0)
            {
                record.Words[i] = _local[i];
            }
        }
    }

    /// <summary>
    /// Values that change all the time, such as a velocity, are most of the traffic. Unless the matter is urgent or
    /// something else has changed too, they skip every other send.
    /// </summary>
    public bool TryWriteChanges(WireWriter writer, bool isUrgent)
    {
        Capture();
        var isDue = false;
        for (var i = 0; i < _local.Length; i++)
        {
            isDue |= _local[i] != _agreed[i] && (isUrgent || !_justSent[i]);
        }

        for (var i = 0; i < _local.Length; i++)
        {
            _justSent[i] = isDue && _local[i] != _agreed[i];
            if (_justSent[i])
            {
                StateWords.Write(writer, i, _agreed[i] = _local[i]);
            }
        }

        StateWords.WriteEnd(writer);
        return isDue;
    }

    public void ReadChanges(ref WireReader reader)
    {
        Span<int> incoming = stackalloc int[_agreed.Length];
        _agreed.CopyTo(incoming);
        while (StateWords.TryRead(ref reader, out var index, out var value))
        {
            if (index < incoming.Length)
            {
                incoming[index] = value;
            }
        }

        Agree(incoming, keepLocalWrites: true);
    }

    public void Adopt(ObjectRecord record, bool keepLocalWrites)
    {
        Span<int> incoming = stackalloc int[_agreed.Length];
        for (var i = 0; i < incoming.Length; i++)
        {
            incoming[i] = record.Words.GetValueOrDefault(i, _isSceneObject ? _authored[i] : 0);
        }

        Agree(incoming, keepLocalWrites);
    }

    /// <summary>
    /// Counts time in which the holder could have agreed with the local writes, and undoes those that it has not.
    /// </summary>
    public void AgeLocalWrites(float seconds)
    {
        Capture();
        if (_local.SequenceEqual(_agreed))
        {
            return;
        }

        for (var i = 0; i < _properties.Count; i++)
        {
            if (Differ(_local, _agreed, i) && (_writeAges[i] += seconds) >= LocalWriteSeconds)
            {
                TakeAgreed(i);
            }
        }

        Restore();
    }

    private void Agree(ReadOnlySpan<int> incoming, bool keepLocalWrites)
    {
        Capture();
        for (var i = 0; i < _properties.Count; i++)
        {
            if (!keepLocalWrites || Differ(incoming, _agreed, i))
            {
                incoming[_properties[i]].CopyTo(_agreed.AsSpan(_properties[i]));
                TakeAgreed(i);
            }
        }

        Restore();
    }

    private void TakeAgreed(int property) => _agreed.AsSpan(_properties[property]).CopyTo(_local.AsSpan(_properties[property]));

    private bool Differ(ReadOnlySpan<int> one, ReadOnlySpan<int> other, int property) =>
        !one[_properties[property]].SequenceEqual(other[_properties[property]]);

    private void Capture()
    {
        if (!IsStale)
        {
            return;
        }

        var cursor = StateCursor.Writing(stackalloc int[_local.Length]);
        _owner.TransferState(ref cursor);
        for (var i = 0; i < _properties.Count; i++)
        {
            if (Differ(cursor.Passed, _local, i))
            {
                _writeAges[i] = 0;
            }
        }

        cursor.Passed.CopyTo(_local);
        IsStale = false;
    }

    private void Restore()
    {
        var cursor = StateCursor.Reading(_local);
        _owner.TransferState(ref cursor);
        IsStale = false;
    }
}
