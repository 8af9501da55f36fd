namespace Grovemark.Content.Maps.Scenery;

/// <summary>One line of a wall's or a bank's cross-section, from its foot upwards.</summary>
/// <param name="Inset">Metres in from the shore.</param>
/// <param name="Height">Metres above the ground.</param>
/// <param name="Paint">Of the face that leads up to it.</param>
/// <param name="Roughness">Metres by which it wanders.</param>
public readonly record struct Ledge(float Inset, float Height, Paint Paint, float Roughness = 0)
{
    /// <summary>Where the ledge passes one point of a shore.</summary>
    public Vector3 At(Shore shore, int index)
    {
        var point = shore.Points[index];
        var seed = point.OnGround(Height);
        return (point - shore.OutwardAt(index) * (Inset + Scatter.Signed(seed, 1) * Roughness * 0.6f))
            .OnGround(Height + Scatter.Signed(seed, 2) * Roughness);
    }
}
