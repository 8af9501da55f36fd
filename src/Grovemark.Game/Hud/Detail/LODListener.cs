namespace Grovemark.Game.Hud.Detail;

/// <summary>A component that follows the graphics quality from its waking to its end, also while it is inactive.</summary>
public abstract class LODListener : Component
{
    protected static LODLevel CurrentLevel => PerformanceManager.Instance.GetCurrentLOD();

    protected abstract void LevelChanged();

    protected override void Wake()
    {
        PerformanceManager.Instance.AddLODChangeAction(LevelChanged);
        LevelChanged();
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            PerformanceManager.Instance.RemoveLODChangeAction(LevelChanged);
        }
    }
}
