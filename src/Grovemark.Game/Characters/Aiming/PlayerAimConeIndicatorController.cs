namespace Grovemark.Game.Characters.Aiming;

/// <summary>The aim cone: a fan of rays, cut short by what they meet, that fills up as the shot charges.</summary>
public sealed class PlayerAimConeIndicatorController : Component
{
    private const float FullAlpha = 0.02f;
    private const float LeastShownCharge = 0.001f;

    /// <summary>The fill starts to grow at this charge, so that a tap does not flash it.</summary>
    private const float FillStart = 0.2f;

    private readonly Mesh _mesh = new();
    private LayerMask _cullingMask;
    private float _width;
    private float _length;
    private Vector3[] _vertices = [];

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>The charge fill: the same fan, on a child that is scaled.</summary>
    public required MeshRenderer MeshInner { get; init; }

    public int AnglesPerRay { get; init; } = 2;

    /// <summary>The tip, and then where each ray ends, in the cone's own space.</summary>
    public ReadOnlySpan<Vector3> Outline => _vertices;

    public void Initialise(float width, LayerMask cullingMask)
    {
        SceneObject.SetActive(true);
        (_width, _cullingMask) = (width, cullingMask);
        MeshRenderer.Mesh = MeshInner.Mesh = _mesh;
    }

    public void SetWidth(float width) => _width = width;

    public void SetLength(float length) => _length = length;

    public void SetCharge(float charge)
    {
        MeshRenderer.Tint = Color.White.WithAlpha(FullAlpha * Maths.Clamp01(3 * charge));
        MeshInner.SceneObject.SetActive(charge >= LeastShownCharge);
        var scale = Maths.InverseLerp(FillStart, 1, charge);
        MeshInner.Transform.LocalScale = new Vector3(scale, 1, scale);
    }

    protected override void LateUpdate()
    {
        if (_length <= 0)
        {
            return;
        }

        var angle = MathF.Min(_width / _length * 90, 360);
        var rays = ((int)angle / AnglesPerRay) + 2;
        if (_vertices.Length != rays + 1)
        {
            BuildFan(rays);
        }

        for (var i = 0; i < rays; i++)
        {
            _vertices[i + 1] = Transform.InverseTransformPoint(RayEnd((-angle / 2) + (i * angle / rays)));
        }

        _mesh.SetVertices(_vertices);
    }

    private Vector3 RayEnd(float degrees)
    {
        var tip = Transform.Position;
        var direction = Quaternion.FromYaw(degrees) * Transform.Forward;
        var eye = tip.AtShotHeight;
        var end = Physics.Raycast(eye, direction, out var hit, _length, _cullingMask)
            ? hit.Point
            : tip + (direction * _length);
        return end with { Y = tip.Y };
    }

    private void BuildFan(int rays)
    {
        _vertices = new Vector3[rays + 1];
        _mesh.Clear();
        for (var ray = 1; ray < rays; ray++)
        {
            _mesh.AddTriangle(0, ray, ray + 1);
        }
    }
}
