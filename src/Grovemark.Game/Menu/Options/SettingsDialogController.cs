namespace Grovemark.Game.Menu.Options;

/// <summary>The settings as a window over whatever is going on.</summary>
public abstract class SettingsDialogController : DialogController
{
    public static void GraphicsChanged(LODLevel level) => PerformanceManager.Instance.SetLOD(level);

    public virtual void Show() => Open();
}
