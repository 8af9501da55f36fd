/*
 * Callers use Begin once for each picture and then SetMaterial, and for models SetModel, before
 * each mesh is drawn. The values live in the GPU program until they are set again, so Resume need
 * only put the program back in use after another one has drawn. Both forms are built from the same
 * source, and MODEL switches on the full one.
 */
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>The one shader of every mesh, in its lean form for merged scenery or its full form for models.</summary>
internal sealed class SurfaceShader(bool forModels, uint grainMap) : IDisposable
{
    private const float SeenInDarkLight = 0.45f;
    private const float OutlinedLight = 0.2f;
    private const float NightDisplacement = 0.75f;

    private readonly ShaderProgram _program = new("surface", "surface", forModels ? "MODEL" : null);
    /// <summary>
    /// Kept from Begin, because SetMaterial needs it for every mesh.
    /// </summary>
    private bool _isNight;

    /// <summary>What the alpha of the picture stands for.</summary>
    public enum Output
    {
        Glow,
        Coverage,
        Nothing,
    }

    public void Begin(in Viewpoint view, in Lighting lighting)
    {
        var settings = lighting.Settings;
        var (fogStart, fogEnd) = settings.FogSpan;
        Span<Vector4> directions = stackalloc Vector4[DrawList.MaxSuns];
        Span<Vector4> colors = stackalloc Vector4[DrawList.MaxSuns];
        // Suns beyond MaxSuns are left out, so the first in the list count.
        for (var i = 0; i < Math.Min(lighting.Suns.Count, DrawList.MaxSuns); i++)
        {
            (directions[i], colors[i]) = (new Vector4(lighting.Suns[i].Direction, 0), new Vector4(lighting.Suns[i].Color, 0));
        }

        _isNight = lighting.IsNight;
        _program.Use();
        _program.Set("viewProjection", view.ViewProjection);
        _program.Set("eye", view.Position);
        _program.Set("time", Time.SinceSceneLoad);
        _program.Set(
            "ambient",
            [settings.AmbientSky.ToVector4(), settings.AmbientEquator.ToVector4(), settings.AmbientGround.ToVector4()]);
        _program.Set("darkVision", new Vector4(lighting.DarkVision, Flag(lighting.IsNight)));
        _program.Set("displacement", lighting.IsNight ? NightDisplacement : 0);
        _program.Set("sunDirections", directions);
        _program.Set("sunColors", colors);
        _program.Set("lightArea", lighting.LightArea);
        _program.Set("fogColor", settings.FogColor);
        // The second number is 1 over the length of the fog: from 20 to 70 it is 0.02. It is 0
        // with fog off, and the floor of 0.01 avoids dividing by zero when start and end meet.
        _program.Set("fogRange", new Vector2(fogStart, settings.Fog ? 1 / MathF.Max(fogEnd - fogStart, 0.01f) : 0));
        _program.SetTexture("lightMap", 1, lighting.LightMap);
        _program.SetTexture("grainMap", 2, grainMap);
    }

    public void Resume() => _program.Use();

    public void SetMaterial(Material material, Color tint, uint layers, Output output)
    {
        // The extras add up: an outlined material with a self light of 0.1, on a layer seen in the
        // dark, has 0.1 + 0.45 + 0.2 = 0.75 at night.
        var selfLight = material.SelfLight + ((layers & RenderingLayers.SeenInDark) != 0 ? SeenInDarkLight : 0);
        selfLight += _isNight && material.IsOutlined ? OutlinedLight : 0;
        var isBlended = material.Blending != Blending.Opaque;
        // A caller that passes no layers, as for silhouettes and outlines, thereby turns the lamps
        // off.
        var takesLamps = (layers & RenderingLayers.Default) != 0;
        _program.Set("tint", material.Color * tint);
        _program.Set("rim", material.Rim);
        _program.Set("surface", new Vector4(Flag(material.IsLit), Flag(takesLamps), selfLight, Flag(isBlended)));
        _program.Set("finish", new Vector2(material.Sway, material.Grain));
        // Glow gives (0, 0, 1), Coverage (1, 1, 0) and Nothing (1, 0, 0).
        _program.Set(
            "blend", new Vector3(Flag(output != Output.Glow), Flag(output == Output.Coverage), Flag(output == Output.Glow)));
        // Replaces any culling set earlier, so a caller with special needs must set its own after
        // this call.
        GpuState.CullBackFaces(!material.TwoSided);
    }

    /// <summary>
    /// Leaving out flash or dissolve clears what the previous model had. Without a pose the old
    /// joints stay in the program, but the jointed flag of 0 tells the shader that there are none
    /// to apply.
    /// </summary>
    public void SetModel(in Matrix4x4 toWorld, IJointPose? pose, Color flash = default, Color dissolve = default)
    {
        _program.Set("model", toWorld);
        _program.Set("flash", flash);
        _program.Set("dissolve", dissolve);
        _program.Set("jointed", Flag(pose is not null));
        if (pose is not null)
        {
            _program.Set("joints", pose.GetJointMatrices());
        }
    }

    /// <summary>Swells the models that follow by so many pixels; 0 ends it.</summary>
    public void SetOutline(float pixels) => _program.Set("outline", new Vector2(2 * pixels) / Screen.Size);

    public void Dispose() => _program.Dispose();

    private static float Flag(bool on) => on ? 1 : 0;
}
