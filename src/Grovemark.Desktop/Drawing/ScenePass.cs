/*
 * Draw goes from scenery through silhouettes, outlines and solid models to ground effects, blended
 * models and air effects. The order matters, because each step is tested against the depth left by
 * those before it and blended steps need their background in place. Scenery has a shader of its
 * own, while the models' shader is borrowed from the caller, who also binds the target.
 * DrawEffects puts its own program in use, so the models' one must be resumed after it.
 */
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>Draws a frame's meshes and effects, in order, into the bound target.</summary>
internal sealed class ScenePass(MeshStore meshes, SurfaceShader models, uint grainMap) : IDisposable
{
    /// <summary>As a share of the picture's height.</summary>
    private const float OutlineWidth = 0.0022f;

    private static readonly Color SilhouetteColor = new(0.45f, 0.7f, 1f, 1f);

    private readonly SurfaceShader _scenery = new(forModels: false, grainMap);
    private readonly ShaderProgram _effects = new("effect", "effect");
    private readonly Raylib_cs.Texture2D _atlas = EffectAtlas.Create();

    public void Draw(DrawList list, in Viewpoint view, in Lighting lighting)
    {
        GpuState.Solid();
        _scenery.Begin(view, lighting);
        foreach (var chunk in list.Scenery)
        {
            _scenery.SetMaterial(chunk.Material, Color.White, chunk.RenderingLayerMask, SurfaceShader.Output.Glow);
            meshes.Draw(chunk.Mesh);
        }

        models.Begin(view, lighting);
        DrawSilhouettes(list.Solid);
        // DrawSilhouettes switches depth writes off and leaves them off, and the models that
        // follow need them.
        GpuState.Solid();
        if (lighting.IsNight && QualitySettings.Current.Outlines)
        {
            DrawOutlines(list.Solid);
        }

        foreach (var renderer in list.Solid)
        {
            DrawModel(renderer, SurfaceShader.Output.Glow);
        }

        DrawEffects(list.GroundEffects, view);
        // The values set by Begin are still in the program. Its light map and grain map are still
        // bound as well, since the effects use only texture unit 0.
        models.Resume();
        foreach (var renderer in list.Blended)
        {
            DrawBlended(renderer);
        }

        DrawEffects(list.AirEffects, view);
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _effects.Dispose();
        Raylib_cs.Raylib.UnloadTexture(_atlas);
    }

    // Before any model is drawn, so that only scenery counts as standing in the way.
    private void DrawSilhouettes(List<MeshRenderer> renderers)
    {
        Raylib_cs.Rlgl.DisableDepthMask();
        // Passes only where something nearer has been drawn. With depth writes off, the model
        // itself can still be drawn normally afterwards.
        Gl.DepthTest(Gl.Greater);
        foreach (var renderer in renderers)
        {
            // One that sinks into the ground is meant to vanish.
            if ((renderer.RenderingLayerMask & RenderingLayers.Silhouette) != 0
                && renderer is { Mesh: { } mesh, Transform.Position.Y: > -0.1f })
            {
                models.SetMaterial(Material.Unlit, Color.White, 0, SurfaceShader.Output.Nothing);
                var color = SilhouetteColor * new Color(0.35f, 0.35f, 0.35f, 1);
                // The colour goes in as a flash at full alpha, and Burn lets the silhouette
                // dissolve along with its model.
                models.SetModel(renderer.Transform.LocalToWorld, renderer.Pose, color, Burn(renderer));
                meshes.Draw(mesh);
            }
        }

        Gl.DepthTest(Gl.LessOrEqual);
    }

    // The far side of a model, swollen and in ink, shows only around its edges.
    private void DrawOutlines(List<MeshRenderer> renderers)
    {
        models.SetMaterial(Material.Unlit, Color.White, 0, SurfaceShader.Output.Nothing);
        // About 2.4 pixels on a screen 1080 high.
        models.SetOutline(OutlineWidth * Screen.Height);
        // Must follow SetMaterial, which sets the culling itself.
        GpuState.CullFrontFaces();
        foreach (var renderer in renderers)
        {
            // SetModel gets no dissolve here, so a burning model would keep a whole outline around
            // its holes.
            if (renderer is { Material.IsOutlined: true, Dissolve: 0, Mesh: { } mesh })
            {
                models.SetModel(renderer.Transform.LocalToWorld, renderer.Pose, renderer.OutlineColor);
                meshes.Draw(mesh);
            }
        }

        // The solid models come next through the same shader and would be swollen too.
        models.SetOutline(0);
    }

    /// <summary>
    /// The alpha carries how far the model has dissolved, not an opacity.
    /// </summary>
    private static Color Burn(MeshRenderer renderer) => renderer.Material.DissolveColor with { A = renderer.Dissolve };

    private void DrawBlended(MeshRenderer renderer)
    {
        // A fading model first claims its depth, or its far side and its insides would show through it.
        if (renderer.Material.Blending == Blending.Opaque)
        {
            // Writes depth alone, with colour masked off. The second draw then passes only on the
            // nearest surface, where its depth is equal. The mask must be opened again, or nothing
            // later would show.
            GpuState.Solid();
            Raylib_cs.Rlgl.ColorMask(false, false, false, false);
            DrawModel(renderer, SurfaceShader.Output.Coverage);
            Raylib_cs.Rlgl.ColorMask(true, true, true, true);
        }

        GpuState.Blended();
        var addsLight = renderer.Material.Blending == Blending.Additive;
        // Added light hides nothing behind it, so it must not count as coverage.
        DrawModel(renderer, addsLight ? SurfaceShader.Output.Nothing : SurfaceShader.Output.Coverage);
    }

    private void DrawModel(MeshRenderer renderer, SurfaceShader.Output output)
    {
        if (renderer.Mesh is not { } mesh)
        {
            return;
        }

        var toWorld = renderer.Transform.LocalToWorld;
        // The two fades multiply: a tint alpha of 0.8 at opacity 0.5 gives 0.4.
        var tint = renderer.Tint with { A = renderer.Tint.A * renderer.Opacity };
        models.SetMaterial(renderer.Material, tint, renderer.RenderingLayerMask, output);
        models.SetModel(toWorld, renderer.Pose, renderer.CurrentFlash, Burn(renderer));
        // A negative determinant means the model is mirrored, which reverses its winding, so
        // culling would remove the faces that should be seen. This has to come after SetMaterial,
        // which also sets culling afresh for the next model.
        if (toWorld.GetDeterminant() < 0)
        {
            GpuState.CullBackFaces(false);
        }

        meshes.Draw(mesh);
    }

    private void DrawEffects(EffectBatch batch, in Viewpoint view)
    {
        GpuState.Blended();
        _effects.Use();
        _effects.Set("viewProjection", view.ViewProjection);
        _effects.SetTexture("atlas", 0, _atlas.Id);
        meshes.Draw(batch.Mesh);
    }
}
