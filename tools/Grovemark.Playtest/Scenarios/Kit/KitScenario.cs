/*
 * Drives a sampler page of widgets through simulated mouse and keys, and checks that typing,
 * closing a dialog and redrawing work. Run sets the window and shots fields first, because Settle
 * and TimeFrames read them. Without a shots folder there is no window: the frames still step and
 * the input checks still count, but nothing is drawn or saved. The atlas check comes last, after
 * the timing, since it adds a sheet of icons to the sampler.
 */
using System.CommandLine;
using System.Diagnostics;
using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Scenarios.Kit;

/// <summary>Works the sampler of themed widgets with mouse and keys, and photographs it at several window shapes.</summary>
public sealed class KitScenario : Scenario
{
    private const int SamplerScene = 900;
    private const int TimedFrames = 30;

    private GameWindow? _window;
    private DirectoryInfo? _shots;

    public KitScenario()
        : base("kit", "Pictures every themed widget.") => Command.Add(Shots);

    protected override Outcome Run(ParseResult options)
    {
        _shots = options.GetValue(Shots);
        _shots?.Create();
        // The local disposes the window when Run ends, while the field lets the helpers draw to it
        // until then.
        using var window = _window = _shots is null ? null : new GameWindow(1920, 1080);

        // Made outside the scene's factory, so that Run holds the same widgets that the scene
        // shows.
        var sampler = new KitSampler();
        GameContent.Install();
        SceneLoader.Register(SamplerScene, "Kit", () => sampler);
        GameLoop.Start(SamplerScene);
        Settle("curtain");
        sampler.Curtain.Controller.FadeOut();
        Settle("page");

        Click(sampler.Play);
        Click(sampler.Input);
        InputDevices.Keyboard.Type("Wanderer");
        Settle("dialog");
        // Read before Enter and Escape, so that it holds what the typing alone put in the field.
        var typed = sampler.Input.Text;
        Tap(Key.Enter);
        Tap(Key.Escape);
        var closed = !sampler.Question.ActiveSelf;

        sampler.Waiting.Controller.ShowWaitingPanel(true);
        Settle("waiting");
        sampler.Waiting.Controller.ShowWaitingPanel(false);
        foreach (var (width, height) in new[] { (1024, 768), (1890, 810), (1280, 720) })
        {
            window?.Resize(width, height);
            Settle($"page-{width}x{height}");
        }

        // The tuple is evaluated from left to right, so the draw calls are read before TimeFrames
        // draws again.
        var (drawCalls, frameMs) = (window?.DrawCalls, TimeFrames());
        var redrawnAlike = window is null ? (bool?)null : SurvivesFullAtlas(window, sampler);
        // Without a window redrawnAlike is null, which is not false and so does not fail the run.
        var succeeded = typed == "Wanderer" && closed && redrawnAlike != false;
        return new Outcome(succeeded, new { typed, closed, drawCalls, frameMs, redrawnAlike });
    }

    private static List<Color> ColorsAcross(Screenshot picture, Rect area) =>
        [.. Enumerable.Range(0, (int)area.Width).Select(x => picture.At(new Vector2(area.X + x, area.Center.Y)))];

    private static void Step() => GameLoop.Frame(1f / 30);

    private static void Click(Widget widget)
    {
        InputDevices.Mouse.Position = widget.ScreenRect.Center;
        // Press and release are both set before the one step, so a single frame has to take in the
        // whole click.
        InputDevices.Mouse.Set(MouseButton.Left, true);
        InputDevices.Mouse.Set(MouseButton.Left, false);
        Step();
    }

    private static void Tap(Key key)
    {
        InputDevices.Keyboard.Set(key, true);
        InputDevices.Keyboard.Set(key, false);
        Step();
    }

    private bool SurvivesFullAtlas(GameWindow window, KitSampler sampler)
    {
        var face = sampler.Play.ScreenRect.Inset(20);
        var before = ColorsAcross(window.Capture(), face);
        var sheet = sampler.AddChild(new IconSheet());
        Settle("icons");

        // Every icon at each of these sizes is far more than the atlas holds.
        foreach (var scale in new[] { 1.5f, 2, 2.5f, 3, 4 })
        {
            foreach (var icon in sheet.SelfAndDescendants().OfType<Image>())
            {
                icon.Scale = new Vector2(scale);
            }

            window.Draw();
        }

        sheet.SetActive(false);
        // A blank face would also match itself, so the row must hold both a strongly blue pixel
        // and one with little red before the comparison counts.
        var showsLettering = before.Exists(color => color.B > 0.9f) && before.Exists(color => color.R < 0.1f);
        return showsLettering && before.SequenceEqual(ColorsAcross(window.Capture(), face));
    }

    private void Settle(string picture)
    {
        // Fifteen frames of 1/30 second give the page half a second to come to rest.
        for (var frame = 0; frame < 15; frame++)
        {
            Step();
            _window?.Draw();
        }

        _window?.SavePng(Path.Combine(_shots?.FullName ?? "", $"{picture}.png"));
    }

    private double TimeFrames()
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            _window?.Draw();
        }

        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds / TimedFrames, 1);
    }
}
