namespace Grovemark.Protocol.Relay;

/// <summary>
/// The encoding of replicated state. An object's state is a row of 32-bit words whose meaning only the game knows;
/// a message lists index and value of some of them.
/// </summary>
public static class StateWords
{
    /// <summary>Up to here the varying form is no longer than the fixed one.</summary>
    private const int SmallLimit = 1 << 20;

    public static void Write(WireWriter writer, int index, int value)
    {
        bool small = value is > -SmallLimit and < SmallLimit;
        writer.Natural((index + 1) << 1 | (small ? 1 : 0));
        if (small)
        {
            writer.Signed(value);
        }
        else
        {
            writer.Fixed32((uint)value);
        }
    }

    public static void WriteEnd(WireWriter writer) => writer.Natural(0);

    public static bool TryRead(ref WireReader reader, out int index, out int value)
    {
        int header = reader.Natural(RelayRules.MaxWordsPerObject << 1 | 1);
        index = (header >> 1) - 1;
        value = index < 0 ? 0 : (header & 1) != 0 ? reader.Signed() : (int)reader.Fixed32();
        return index >= 0;
    }
}
