namespace Grovemark.Engine.Rendering;

/// <summary>The part of the world that a camera sees, as the planes of its four sides and its far end.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is surely out of view.</summary>
    public bool Touches(in MeshBounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        return Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y) && Inside(w - z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
