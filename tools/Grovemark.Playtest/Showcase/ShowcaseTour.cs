/*
 * Drives a scripted run of the game in a real window and measures the result from captured pixels,
 * frame timings and mesh counts. The constructor registers and starts the scene; each stop then
 * sets positions, mouse state or render settings directly, advances the loop by fixed steps and
 * captures the window. Nothing is restored between stops, so the hunter's place, the mouse, the
 * quality level and the window size carry over, and the order of calls shapes the pictures.
 */
using System.Diagnostics;
using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Showcase;

/// <summary>The stops of the showcase. Each saves its pictures, and returns what can be read from their pixels.</summary>
internal sealed class ShowcaseTour
{
    private const float FrameSeconds = 1f / 60;
    private const float Speed = 4;
    private const int TimedFrames = 12;

    // Both lie in the torch's cone, equally far from the hunter at the first stop; the wall stands before the second.
    private static readonly Vector3 InTheBeam = new(3.3f, 0, 6);
    private static readonly Vector3 BehindTheWall = new(-1.3f, 0, 6);

    private readonly GameWindow _window;
    private readonly string _folder;
    /// <summary>
    /// The registered builder replaces this object whenever it runs, so a hunter or button fetched
    /// before a load belongs to the old scene.
    /// </summary>
    private ShowcaseScene _scene = new();

    public ShowcaseTour(GameWindow window, string folder)
    {
        (_window, _folder) = (window, folder);
        QualitySettings.Level = 3;
        GameContent.Install();
        SceneLoader.Register(ShowcaseScene.BuildIndex, "Showcase", () => (_scene = new ShowcaseScene()).Build());
        GameLoop.Start(ShowcaseScene.BuildIndex);
    }

    /// <returns>The brightness of the ground beside the wall, behind it, and behind it once the hunter has gone round.</returns>
    public (float, float, float) WalkRoundTheWall()
    {
        // Starting at x = 1 makes the first walk run straight along z, leaving the hunter facing
        // midway between the two measured points, 2.3 to either side.
        _scene.Hunter.Transform.Position = new Vector3(1, 0, -9);
        Walk(new Vector2(1, -3));
        var before = Shoot("torch");
        Walk(new(3, 2), new(3, 6.5f), new(1.8f, 6.5f));
        var after = Shoot("round-the-wall");
        return (Brightness(before, InTheBeam), Brightness(before, BehindTheWall), Brightness(after, BehindTheWall));
    }

    /// <returns>The share of the pixels round the hunter that a part of a stride changes.</returns>
    public float RunOnTheSpot()
    {
        const int Side = 40;
        var first = _window.Capture();
        // The hunter stands still here; the stride depends on the "speed2" value that an earlier
        // Walk left set on this scene's animator. Ten frames are a sixth of a second.
        Step(10);
        var second = _window.Capture();
        var corner = OnScreen(_scene.Hunter.Transform.Position + Vector3.UnitY) - new Vector2(Side / 2);
        // Integer division turns the index into a row: 85 gives column 5, row 2.
        var points = Enumerable.Range(0, Side * Side).Select(i => corner + new Vector2(i % Side, i / Side));
        return points.Count(point => Difference(first, second, point) > 0.2f) / (float)(Side * Side);
    }

    /// <returns>How much the mouse changes the button's colour, and how often a click fires it.</returns>
    public (float, int) UseTheButton()
    {
        var clicks = 0;
        var area = _scene.Button.ScreenRect;
        _scene.Button.Clicked += () => clicks++;
        // The mouse must not already be over the button, or the resting and hovered pictures would
        // hardly differ.
        var resting = _window.Capture();
        InputDevices.Mouse.Position = area.Center;
        Step(20);
        var hovered = Shoot("button-hovered");
        InputDevices.Mouse.Set(MouseButton.Left, true);
        Step(10);
        Shoot("button-pressed");
        InputDevices.Mouse.Set(MouseButton.Left, false);
        Step(10);
        return (Difference(resting, hovered, area.Center + new Vector2(area.Width * 0.35f, 0)), clicks);
    }

    /// <returns>Milliseconds for a frame.</returns>
    public double TimeQualityLevel(int level)
    {
        QualitySettings.Level = level;
        // Capturing and saving come before the clock starts, so the PNG's cost stays out of the
        // average.
        Shoot($"quality-{level}");
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            Step(1);
            _window.Draw();
        }

        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds / TimedFrames, 1);
    }

    /// <returns>How many more meshes the graphics card holds afterwards.</returns>
    public int ReloadTheScene()
    {
        var before = _window.UploadedMeshes;
        SceneLoader.Load(ShowcaseScene.BuildIndex);
        Step(1);
        _window.Draw();
        // A drop counts as zero: 40 meshes before and 38 after give 0, not -2.
        return Math.Max(_window.UploadedMeshes - before, 0);
    }

    public void ShowTheOtherLooks()
    {
        Walk(new(3, 0), new(4, 3));
        _scene.Camera.RendererIndex = ViewStyle.MonsterHigh;
        Shoot("monster-view");

        _scene.Camera.RendererIndex = ViewStyle.HunterHigh;
        // Or-ing adds the silhouette layer and keeps the layers already set; it stays on for the
        // last picture too.
        _scene.Hunter.Renderer.RenderingLayerMask |= RenderingLayers.Silhouette;
        SceneLoader.Add(ShowcaseEffects.Create());
        Walk(new(3, 4.7f), new(-2, 4.7f));
        Shoot("effects");

        _window.Resize(1024, 768);
        RenderSettings.Current.FullscreenIntensity = RenderSettings.FullDamageIntensity * 0.75f;
        _scene.Hunter.Renderer.Dissolve = 0.4f;
        Walk(new Vector2(-8, 5));
        Shoot("wounded");
    }

    private static void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            GameLoop.Frame(FrameSeconds);
        }
    }

    private static float Difference(Screenshot a, Screenshot b, Vector2 point) =>
        Vector4.Distance(a.At(point).ToVector4(), b.At(point).ToVector4());

    private Vector2 OnScreen(Vector3 point) => _scene.Camera.WorldToScreenPoint(point).AsVector2();

    /// <summary>
    /// Alpha is dropped before averaging, so (0.9, 0.6, 0.3) gives 0.6.
    /// </summary>
    private float Brightness(Screenshot shot, Vector3 ground) =>
        Vector3.Sum(shot.At(OnScreen(ground)).ToVector4().AsVector3()) / 3;

    private Screenshot Shoot(string name)
    {
        var shot = _window.Capture();
        shot.SavePng(Path.Combine(_folder, $"{name}.png"));
        return shot;
    }

    private void Walk(params Vector2[] stops)
    {
        var body = _scene.Hunter.Transform;
        _scene.Hunter.Animator.SetFloat("speed2", Speed);
        foreach (var stop in stops.Select(stop => stop.OnGround()))
        {
            body.LookAt(stop);
            // The tolerance equals one step, 4 / 60 or about 0.067. With a much smaller one the
            // body could stride over the stop and, as its heading is set only once per stop, walk
            // on forever.
            while (Vector3.Distance(body.Position, stop) > Speed * FrameSeconds)
            {
                body.Position += body.Forward * Speed * FrameSeconds;
                Step(1);
            }
        }
    }
}
