namespace Grovemark.Game.Menu.Counters;

/// <summary>Shows its object for one side only. It keeps listening while hidden, so that it can show itself again.</summary>
public sealed class ObjectTeamFlipController : Component
{
    public required bool IsMonsterTeam { get; init; }

    protected override void Wake()
    {
        ProgressManager.Instance.AddOnCharacterChangeAction(Refresh);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            ProgressManager.Instance.RemoveOnCharacterChangeAction(Refresh);
        }
    }

    private void Refresh() => SceneObject.SetActive(ProgressManager.Instance.GetCurrentTeamIsMonster() == IsMonsterTeam);
}
