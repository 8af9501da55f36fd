namespace Grovemark.Engine.Collision;

/// <summary>A set of the 32 collision layers, one bit each. Layer numbers count modulo 32.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Value | right.Value);
}
