namespace Grovemark.Protocol.Relay;

/// <summary>
/// Where one of an object's networked transforms stood. A pose on the move is rounded to a few bytes, since the next
/// one soon replaces it; a pose at rest is exact.
/// </summary>
/// <param name="Slot">Which of the object's networked transforms this is.</param>
/// <param name="Teleports">A count that wraps; poses that differ in it are never blended.</param>
public readonly record struct PoseSample(int Slot, int Teleports, bool AtRest, Vector3 Position, Quaternion Rotation)
{
    public const int TeleportWrap = 8;

    /// <summary>Far beyond any map, and yet small enough that no arithmetic on a forged position overflows.</summary>
    private const float MaxMetres = 10_000;
    private const float StepsPerMetre = 128;
    private const float StepsPerTurn = 65536;
    private const int SlotMask = RelayRules.MaxTransformsPerObject - 1;
    private const int AtRestFlag = 4;
    private const int UprightFlag = 8;
    private const int GroundedFlag = 16;
    private const int TeleportShift = 5;

    public void Write(WireWriter writer)
    {
        bool upright = MathF.Abs(Rotation.X) + MathF.Abs(Rotation.Z) < 1e-4f;
        var steps = Vector3.Round(Position * StepsPerMetre);
        int flags = (AtRest ? AtRestFlag : 0) | (upright ? UprightFlag : 0) | (steps.Y == 0 ? GroundedFlag : 0);
        writer.Byte((byte)(Slot | flags | Teleports << TeleportShift));
        if (AtRest)
        {
            writer.Vector(Position).Rotation(Rotation);
            return;
        }

        writer.Signed((int)steps.X).Signed((int)steps.Z);
        if (steps.Y != 0)
        {
            writer.Signed((int)steps.Y);
        }

        if (upright)
        {
            writer.Fixed16((ushort)(int)MathF.Round(MathF.Atan2(Rotation.Y, Rotation.W) / MathF.PI * StepsPerTurn));
        }
        else
        {
            writer.Rotation(Rotation);
        }
    }

    public static PoseSample Read(ref WireReader reader)
    {
        int flags = reader.Byte();
        bool atRest = (flags & AtRestFlag) != 0;
        var position = atRest ? reader.Vector() : ReadRounded(ref reader, (flags & GroundedFlag) != 0);
        var rotation = atRest || (flags & UprightFlag) == 0
            ? reader.Rotation()
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, reader.Fixed16() / StepsPerTurn * MathF.Tau);
        return new PoseSample(flags & SlotMask, flags >> TeleportShift, atRest, Bounded(position), rotation);
    }

    public static Vector3 Bounded(Vector3 position) => Vector3.Clamp(position, new Vector3(-MaxMetres), new Vector3(MaxMetres));

    private static Vector3 ReadRounded(ref WireReader reader, bool grounded)
    {
        var (x, z) = (reader.Signed(), reader.Signed());
        return new Vector3(x, grounded ? 0 : reader.Signed(), z) / StepsPerMetre;
    }
}
