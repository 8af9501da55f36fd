namespace Grovemark.Game.Hud.Vision;

/// <summary>
/// Paints on the ground, for a monster player alone, where a light of the hunters reaches. It is a fan of rays cut off by
/// walls, rebuilt only as often as its carrier's motion needs.
/// </summary>
public abstract class VisionIndicatorController : Component, ICanDie
{
    private const int IndexCount = 101;
    private const float TopHeight = 0.1f;
    private const float HeightStep = 0.0001f;
    private const int TopDrawOrder = 3100;
    private const float FarFromGround = 20;

    private static int _instanceIndex;

    private Vector3[] _hits = [];
    private int _frame = 1;
    private bool _firstFrameCulling = true;
    private float? _positionY;

    /// <summary>Rays for each degree of a cone, or for each ten degrees of a circle.</summary>
    public int Quality { get; init; } = 4;

    /// <summary>Frames between rebuilds while the carrier is in motion.</summary>
    public int Frequency { get; init; } = 1;

    /// <summary>The height of the wall along the rim.</summary>
    public float Height { get; init; }

    public ReadOnlySpan<Vector3> Hits => _hits;

    protected Vector3 LastFramePosition { get; private set; }

    protected Vector3 LastFrameForward { get; private set; }

    protected abstract int RayCount { get; }

    protected abstract bool IsClosed { get; }

    private MeshRenderer Renderer => field ??= RequireComponent<MeshRenderer>();

    private VisionMesh Shape => field ??= new VisionMesh(IsClosed, Height);

    private static bool IsLocalPlayerMonster =>
        GameController.Current?.IsLocalPlayerMonster() ?? ProgressManager.Instance.GetCurrentTeamIsMonster();

    public void Die() => SceneObject.SetActive(false);

    protected abstract int GetFrequency();

    /// <summary>Where one ray ends, given the level direction that the carrier faces.</summary>
    protected abstract Vector3 CastRay(int index, Vector3 forward);

    protected Vector3 Reach(Vector3 direction, float distance, bool collides = true)
    {
        var origin = Transform.Position.AtShotHeight;
        var mask = KorvalenConfiguration.GetInstance().VisionCollision.CollideLayer;
        return collides && Physics.Raycast(origin, direction, out var hit, distance, mask)
            ? hit.Point : origin + (direction * distance);
    }

    protected override void OnEnable()
    {
        if (!IsLocalPlayerMonster)
        {
            SceneObject.SetActive(false);
            return;
        }

        _positionY ??= TakeLayer();
        Rebuild();
    }

    protected override void LateUpdate()
    {
        KeepOnGround();
        if (++_frame >= GetFrequency() && !IsCulled())
        {
            Rebuild();
            _frame = 0;
        }

        (LastFramePosition, LastFrameForward) = (Transform.Position, Transform.Forward);
    }

    // Each takes a height and a draw order of its own, so that overlapping ones do not flicker.
    private float TakeLayer()
    {
        _instanceIndex = (_instanceIndex + 1) % IndexCount;
        Renderer.Mesh = Shape.Mesh;
        Renderer.Material = KorvalenConfiguration.GetInstance().VisionIndicatorMaterial;
        Renderer.DrawOrder = TopDrawOrder - _instanceIndex;
        return TopHeight - (HeightStep * _instanceIndex);
    }

    private bool IsCulled()
    {
        var isFirst = _firstFrameCulling;
        _firstFrameCulling = false;
        return !isFirst && !Renderer.IsVisible;
    }

    private void Rebuild()
    {
        CastRays();
        UpdateMesh();
    }

    private void CastRays()
    {
        if (_hits.Length != RayCount)
        {
            _hits = new Vector3[RayCount];
        }

        var (forward, height) = (Transform.Forward.Flat.Normalized, Transform.Position.Y);
        for (var i = 0; i < _hits.Length; i++)
        {
            _hits[i] = CastRay(i, forward) with { Y = height };
        }
    }

    private void UpdateMesh() => Shape.Update(_hits, Transform);

    private void KeepOnGround()
    {
        if (_positionY is { } height && Math.Abs(Transform.Position.Y - height) > HeightStep)
        {
            Transform.Position = Transform.Position with { Y = height };
            Renderer.Enabled = Math.Abs(SceneObject.Parent?.Transform.Position.Y ?? 0) <= FarFromGround;
        }
    }
}
