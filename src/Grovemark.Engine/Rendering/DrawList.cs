/*
 * Turns the live scene into lists for one camera, rebuilt on each call to Gather. Gather first
 * stores the eye and the point looked at, which the sort comparisons read, then updates the
 * merger, whose chunks and loose renderers feed the scenery and model passes. Effects and lights
 * come from RenderWorld instead. The lists are cleared and refilled in place, so their contents
 * last only until the next Gather.
 */
namespace Grovemark.Engine.Rendering;

/// <summary>
/// What one frame shows, culled and in drawing order. It serves one scene, and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    public const int MaxSuns = 3;

    private readonly SceneryMerger _merger = new();
    private readonly List<MeshRenderer> _loose = [];
    private readonly Comparison<MeshRenderer> _backToFront;
    private readonly Comparison<GroundLight> _byImportance;
    private Vector3 _eye;
    private Vector2 _focus;

    public DrawList()
    {
        // Distance is negated so that the farther of two equal draw orders comes first: at 5 and 3
        // metres the keys are -25 and -9. Both delegates are made once here, and read the eye and
        // focus afresh at each sort.
        _backToFront = (a, b) => (a.DrawOrder, -DistanceTo(a)).CompareTo((b.DrawOrder, -DistanceTo(b)));
        _byImportance = (a, b) => Rank(a).CompareTo(Rank(b));
    }

    public List<SceneryChunk> Scenery { get; } = [];

    public List<MeshRenderer> Solid { get; } = [];

    public List<MeshRenderer> Blended { get; } = [];

    public EffectBatch GroundEffects { get; } = new();

    public EffectBatch AirEffects { get; } = new();

    /// <summary>The most important first.</summary>
    public List<GroundLight> Lamps { get; } = [];

    public List<Sun> Suns { get; } = [];

    public void Gather(Camera camera)
    {
        var (view, frustum) = (camera.Viewpoint, camera.Frustum);
        _eye = view.Position;
        // The ground under the middle of the picture, from which lamps are ranked.
        _focus = view.GroundAt(new Vector2(0.5f), 0, view.Far).XZ;
        _merger.Update(_loose);
        GatherScenery(camera, frustum);
        GatherModels(camera, frustum);
        GatherEffects(camera, view, frustum);
        GatherLights(frustum, ViewStyle.At(camera.RendererIndex).MoodTint);
    }

    private float DistanceTo(MeshRenderer renderer) => Vector3.DistanceSquared(renderer.Transform.Position, _eye);

    /// <summary>
    /// False sorts before true, so beams lead. Then the nearest edge of light counts, not the
    /// nearest centre: 10 metres away with a reach of 8 gives 2, and beats 5 away with a reach of
    /// 1, which gives 4.
    /// </summary>
    private (bool, float) Rank(GroundLight lamp) => (!lamp.IsBeam, Vector2.Distance(lamp.Center, _focus) - lamp.Reach);

    private void GatherScenery(Camera camera, in Frustum frustum)
    {
        Scenery.Clear();
        foreach (var (key, chunk) in _merger.Chunks)
        {
            if ((camera.CullingMask & 1 << key.Layer) != 0 && chunk.Mesh.VertexCount > 0 && frustum.Touches(chunk.Mesh.Bounds))
            {
                Scenery.Add(chunk);
            }
        }
    }

    private void GatherModels(Camera camera, in Frustum frustum)
    {
        Solid.Clear();
        Blended.Clear();
        foreach (var renderer in _loose)
        {
            // The pattern also fails for a missing mesh, so WorldBounds is asked only of renderers
            // with vertices.
            var hasShape = renderer is { Mesh.VertexCount: > 0, Dissolve: < 1 };
            if (hasShape && renderer.IsShownBy(camera) && frustum.Touches(renderer.WorldBounds))
            {
                (renderer.IsBlended ? Blended : Solid).Add(renderer);
            }
        }

        Blended.Sort(_backToFront);
    }

    private void GatherEffects(Camera camera, in Viewpoint view, in Frustum frustum)
    {
        GroundEffects.Begin(view.Position, view.Right, view.Up);
        AirEffects.Begin(view.Position, view.Right, view.Up);
        foreach (var effect in RenderWorld.Effects)
        {
            if (effect.IsShownBy(camera) && effect.IsInView(frustum))
            {
                var batch = effect.IsOnGround ? GroundEffects : AirEffects;
                // Effects share the batch and Begin leaves its opacity alone, so it must be set
                // before each Draw.
                batch.Opacity = effect.Opacity;
                effect.Draw(batch);
            }
        }
    }

    private void GatherLights(in Frustum frustum, Vector3 moodTint)
    {
        Lamps.Clear();
        Suns.Clear();
        foreach (var light in RenderWorld.Lights)
        {
            if (light.Type == LightType.Directional)
            {
                // Negated, so it points towards the sun. Suns have no place to cull by and take no
                // mood tint.
                Suns.Add(new Sun(-light.Transform.Forward, light.Color.ToVector4().AsVector3() * light.Intensity));
            }
            else if (light.Intensity > 0 && GroundLight.From(light) is { Reach: > 0 } lamp)
            {
                var reach = new Vector3(lamp.Reach, 2, lamp.Reach);
                if (frustum.Touches(new MeshBounds(lamp.Center.OnGround(2) - reach, lamp.Center.OnGround(2) + reach)))
                {
                    // The tint goes on a copy, so it can't build up from frame to frame.
                    Lamps.Add(light.IsMood ? lamp with { Color = lamp.Color * moodTint } : lamp);
                }
            }
        }

        Lamps.Sort(_byImportance);
    }
}
