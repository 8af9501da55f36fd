namespace Grovemark.Protocol.Relay;

/// <summary>The receiving half of a reliable stream: puts segments back in order and splits them into messages.</summary>
internal sealed class StreamReceiver(int maxMessageBytes)
{
    private const int MaxLengthBytes = 5;

    private readonly WireWriter[] _early = [.. Enumerable.Range(0, StreamSender.Window).Select(_ => new WireWriter())];
    private readonly WireWriter _stream = new();
    private int _read;
    private int _expected;

    /// <summary>Bit n is set when segment <see cref="_expected"/> + n is here.</summary>
    private uint _present;

    public void WriteAcknowledgements(WireWriter datagram) => datagram.Fixed16((ushort)_expected).Varying(_present);

    public void Accept(ushort number, ReadOnlySpan<byte> bytes)
    {
        int ahead = (short)(number - _expected);

        // A reader that has fallen far behind acknowledges nothing more, which holds the sender back.
        if (ahead is < 0 or >= StreamSender.Window || _stream.Length - _read > 2 * RelayRules.MaxBacklogBytes)
        {
            return;
        }

        _early[(_expected + ahead) % StreamSender.Window].Clear().Bytes(bytes);
        _present |= 1u << ahead;
        _stream.Discard(_read);
        _read = 0;
        for (; (_present & 1) != 0; _present >>= 1)
        {
            _stream.Bytes(_early[_expected++ % StreamSender.Window].Written);
        }
    }

    public bool TryRead(out ReadOnlySpan<byte> message)
    {
        message = default;
        var unread = _stream.Written[_read..];
        if (!HasWholeLength(unread))
        {
            return false;
        }

        var reader = new WireReader(unread);
        int length = reader.Natural(maxMessageBytes);
        if (length > reader.Rest.Length)
        {
            return false;
        }

        message = reader.Bytes(length);
        _read = _stream.Length - reader.Rest.Length;
        return true;
    }

    private static bool HasWholeLength(ReadOnlySpan<byte> bytes)
    {
        foreach (byte each in bytes)
        {
            if (each < 0x80)
            {
                return true;
            }
        }

        return bytes.Length >= MaxLengthBytes;
    }
}
