/*
 * Stores the next frame rate, then has PerformanceManager apply it.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>Steps through 60, 45 and 30 frames a second.</summary>
public sealed class FramerateSettings : SettingControl
{
    public override void Refresh() => StateText.Text = $"{Storage.GetTargetFPS()} FPS";

    protected override void Advance()
    {
        // A stored 50 goes to 45, and 30 or less wraps round to 60.
        var next = Storage.GetTargetFPS() switch
        {
            > 45 => 45,
            > 30 => 30,
            _ => 60,
        };
        Storage.SetTargetFPS(next);
        PerformanceManager.Instance.SetTargetFPS();
    }
}
