namespace Grovemark.Game.Menu.Counters;

/// <summary>Changes something about a widget with the side of the player's current character, while it is shown.</summary>
public abstract class TeamFlipController<T> : WidgetComponent<T>
    where T : Widget
{
    protected abstract void Apply(bool monster);

    protected override void OnEnable()
    {
        Refresh();
        ProgressManager.Instance.AddOnCharacterChangeAction(Refresh);
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            ProgressManager.Instance.RemoveOnCharacterChangeAction(Refresh);
        }
    }

    private void Refresh() => Apply(ProgressManager.Instance.GetCurrentTeamIsMonster());
}
