namespace Grovemark.Engine.Rendering;

/// <summary>A fading band along the way that its object has just come. It starts afresh each time that it is enabled.</summary>
public sealed class TrailRenderer : EffectRenderer
{
    private const int Capacity = 20;

    // Newest first. The first point rides on the object; the others stay where it has been.
    private readonly Vector3[] _points = new Vector3[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _count;

    public float Seconds { get; init; } = 0.3f;

    public float Width { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; init; } = Blending.Additive;

    /// <summary>Forgets the way so far, as after a teleport.</summary>
    public void Clear() => _count = 0;

    protected internal override void Draw(EffectBatch batch)
    {
        Follow(Time.SinceSceneLoad);
        batch.Ribbon(_points.AsSpan(0, _count), Width, Width / 4, Color, Color.WithAlpha(0), Blending);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    private void Follow(float now)
    {
        while (_count > 1 && now - _times[_count - 1] > Seconds)
        {
            _count--;
        }

        if (_count < 2 || now - _times[1] > Seconds / (Capacity - 2))
        {
            Array.Copy(_points, 0, _points, 1, Capacity - 1);
            Array.Copy(_times, 0, _times, 1, Capacity - 1);
            _count = Math.Min(_count + 1, Capacity);
        }

        (_points[0], _times[0]) = (Transform.Position, now);
    }
}
