/*
 * Renders a view in stages that feed one another: the list gathers what to draw, its lamps go into
 * a light map, the scene is drawn with that map into an off-screen picture, and the finish takes
 * the picture to the window. The scene pass and the portraits share one mesh store and one model
 * shader, which this class owns. Each Draw counts as one frame for the mesh store, which frees
 * idle copies by that count.
 */
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>Draws what the main camera sees into the window: the light map, then the scene, then the finish.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly MeshStore _meshes = new();
    private readonly Raylib_cs.Texture2D _grain = GrainMap.Create();
    private readonly LightMap _lightMap = new();
    private readonly FinishPass _finish = new();
    private readonly SurfaceShader _models;
    private readonly ScenePass _scene;
    private DrawList _list = new();
    private RenderTarget? _picture;

    public WorldRenderer()
    {
        _models = new SurfaceShader(forModels: true, _grain.Id);
        _scene = new ScenePass(_meshes, _models, _grain.Id);
        Portraits = new PortraitStudio(_meshes, _models);
    }

    public PortraitStudio Portraits { get; }

    public int UploadedMeshes => _meshes.Count;

    public void Draw(Camera camera)
    {
        var (view, quality, settings) = (camera.Viewpoint, QualitySettings.Current, RenderSettings.Current);
        var style = ViewStyle.At(camera.RendererIndex);
        _list.Gather(camera);
        var lightMap = _lightMap.Draw(view, _list.Lamps, quality, _meshes);

        var size = Screen.Size * quality.RenderScale;
        // Fractions of a pixel are cut off, so 1281 pixels at a scale of 0.5 give 640, and Fit
        // raises a size of 0 to 1.
        var picture = RenderTarget.Fit(ref _picture, (int)size.X, (int)size.Y, depth: true, quality.Samples);
        var background = settings.Fog ? settings.FogColor : camera.Background;
        picture.Clear(background.ToVector4().AsVector3());
        _scene.Draw(_list, view, new Lighting(settings, style.DarkVision, _list.Suns, lightMap, _lightMap.Area));
        // Until this runs, the texture of a multisampled picture lacks what the scene pass has
        // just drawn.
        picture.Resolve();

        _finish.Draw(picture, camera.PostProcessing, style, quality);
        GpuState.RestoreWindow();
        _meshes.EndFrame();
    }

    /// <summary>Lets go of everything that was kept for the scene that has just ended.</summary>
    public void ForgetScene()
    {
        _list = new DrawList();
        // A mesh that is drawn again after this is uploaded anew.
        _meshes.FreeAll();
        Portraits.FreeAll();
    }

    public void Dispose()
    {
        // The users of the shared shader and meshes go before what they were given. The picture is
        // null if nothing was ever drawn.
        foreach (var part in (IDisposable?[])[Portraits, _scene, _models, _finish, _lightMap, _meshes, _picture])
        {
            part?.Dispose();
        }

        Raylib_cs.Raylib.UnloadTexture(_grain);
    }
}
