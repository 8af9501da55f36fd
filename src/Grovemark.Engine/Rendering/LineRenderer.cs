namespace Grovemark.Engine.Rendering;

/// <summary>A glowing band through points: a beam, a bolt, or the streak of a tracer behind its object.</summary>
public sealed class LineRenderer : EffectRenderer
{
    private Vector3[] _world = [];

    /// <summary>May be changed in place.</summary>
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Whether the points are in the world instead of moving with the object.</summary>
    public bool UseWorldSpace { get; init; }

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Blending Blending { get; init; } = Blending.Additive;

    protected internal override bool IsInView(in Frustum frustum) => true;

    protected internal override void Draw(EffectBatch batch)
    {
        Array.Resize(ref _world, Points.Length);
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        for (var i = 0; i < Points.Length; i++)
        {
            _world[i] = Vector3.Transform(Points[i], toWorld);
        }

        batch.Ribbon(_world, StartWidth, EndWidth, StartColor, EndColor, Blending);
    }
}
