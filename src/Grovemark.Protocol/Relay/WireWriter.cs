/*
 * Encodes values into one growing byte array, where Length marks the end of what is written. The
 * writing methods all come down to Append, which reserves the bytes that they then fill. Clear and
 * Begin restart at the front but keep the array. No types or names are stored, so a reader must
 * take the values in the order of writing.
 */
using System.Buffers.Binary;
using System.Text;

namespace Grovemark.Protocol.Relay;

/// <summary>Builds a message in a buffer that is kept and reused. Every method returns the writer, for chaining.</summary>
public sealed class WireWriter
{
    private byte[] _buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, good only until the next write, Clear or Discard.
    /// </summary>
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter Begin(RelayMessage kind) => Clear().Byte((byte)kind);

    public WireWriter Begin(DatagramKind kind) => Clear().Byte((byte)kind);

    /// <summary>Drops bytes from the front, which lets a writer serve as a queue.</summary>
    public void Discard(int count)
    {
        // Source and target may overlap, which Span.CopyTo handles correctly.
        Written[count..].CopyTo(_buffer);
        Length -= count;
    }

    public WireWriter Byte(byte value)
    {
        Append(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Fixed16(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);
        return this;
    }

    public WireWriter Fixed32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);
        return this;
    }

    /// <summary>Seven bits a byte, so that small numbers are short.</summary>
    public WireWriter Varying(uint value)
    {
        for (; value >= 0x80; value >>= 7)
        {
            // The cast keeps the low eight bits, and the top one marks that more follow: 300
            // becomes 0xAC, 0x02.
            Byte((byte)(value | 0x80));
        }

        return Byte((byte)value);
    }

    /// <summary>A number that is never negative.</summary>
    public WireWriter Natural(int value) => Varying((uint)value);

    /// <summary>
    /// Moves the sign to the lowest bit, so that small negatives stay short: -1 becomes 1, 1
    /// becomes 2, -2 becomes 3.
    /// </summary>
    public WireWriter Signed(int value) => Varying((uint)((value << 1) ^ (value >> 31)));

    /// <summary>
    /// NaN and infinities go out as 0, because WireReader.Float throws on them.
    /// </summary>
    public WireWriter Float(float value) => Fixed32(BitConverter.SingleToUInt32Bits(float.IsFinite(value) ? value : 0));

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public WireWriter Id(NetworkId id) => Natural(id.Spawner).Natural(id.Serial);

    public WireWriter Text(string value)
    {
        int length = Encoding.UTF8.GetByteCount(value);
        Natural(length);
        Encoding.UTF8.GetBytes(value, Append(length));
        return this;
    }

    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Append(bytes.Length));
        return this;
    }

    /// <summary>Bytes preceded by their count.</summary>
    public WireWriter Block(ReadOnlySpan<byte> bytes) => Natural(bytes.Length).Bytes(bytes);

    private Span<byte> Append(int count)
    {
        if (Length + count > _buffer.Length)
        {
            // At least doubling keeps repeated small appends cheap; the maximum covers one append
            // larger than that.
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, Length + count));
        }

        Length += count;
        return _buffer.AsSpan(Length - count, count);
    }
}
