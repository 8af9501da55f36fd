namespace Grovemark.Engine.Navigation;

/// <summary>How far a straight step gets, as a share of it, and which way the border that stops it faces.</summary>
internal readonly record struct Blockage(float Fraction, Vector2 Normal)
{
    public static Blockage None => new(1, Vector2.Zero);

    public bool IsBlocked => Normal != Vector2.Zero;
}
