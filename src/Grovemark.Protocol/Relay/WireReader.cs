using System.Buffers.Binary;
using System.Text;

namespace Grovemark.Protocol.Relay;

/// <summary>
/// Reads what <see cref="WireWriter"/> wrote, trusting none of it: whatever is short, out of range or not finite
/// throws <see cref="MalformedMessageException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public readonly bool HasMore => !Rest.IsEmpty;

    public byte Byte() => Bytes(1)[0];

    public bool Bool() => Byte() != 0;

    public ushort Fixed16() => BinaryPrimitives.ReadUInt16LittleEndian(Bytes(sizeof(ushort)));

    public uint Fixed32() => BinaryPrimitives.ReadUInt32LittleEndian(Bytes(sizeof(uint)));

    public uint Varying()
    {
        uint value = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            byte next = Byte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
            {
                return value;
            }
        }

        throw new MalformedMessageException("A number is too long.");
    }

    public int Natural(int max = int.MaxValue)
    {
        uint value = Varying();
        return value <= max ? (int)value : throw new MalformedMessageException($"{value} is above the limit of {max}.");
    }

    public int Signed()
    {
        uint value = Varying();
        return (int)(value >> 1) ^ -(int)(value & 1);
    }

    public float Float()
    {
        float value = BitConverter.UInt32BitsToSingle(Fixed32());
        return float.IsFinite(value) ? value : throw new MalformedMessageException("A number is not finite.");
    }

    public Vector3 Vector() => new(Float(), Float(), Float());

    /// <summary>Always a unit quaternion: anything else reads as no rotation.</summary>
    public Quaternion Rotation()
    {
        var value = new Quaternion(Float(), Float(), Float(), Float());
        return MathF.Abs(value.LengthSquared() - 1) < 0.01f ? value : Quaternion.Identity;
    }

    public NetworkId Id() => new(Natural(NetworkId.MaxSpawner), Natural(NetworkId.MaxSerial));

    public string Text(int maxBytes = RelayRules.MaxTextBytes)
    {
        var bytes = Bytes(Natural(maxBytes));

        // Replacing bad bytes would make the text longer, and so too long for whoever it is passed on to.
        return System.Text.Unicode.Utf8.IsValid(bytes)
            ? Encoding.UTF8.GetString(bytes)
            : throw new MalformedMessageException("A text is not UTF-8.");
    }

    public ReadOnlySpan<byte> Block() => Bytes(Natural());

    public ReadOnlySpan<byte> Bytes(int count)
    {
        if (count > Rest.Length)
        {
            throw new MalformedMessageException("The message ends too soon.");
        }

        var taken = Rest[..count];
        Rest = Rest[count..];
        return taken;
    }
}
