/*
 * Fills in the objectives when the match starts, opens their texts and sets a time for folding
 * them. Update folds them once that time has passed, and a click toggles them and sets a new time.
 * Progress events redraw the rows whether the texts are open or not. In a mode without objectives
 * the whole object is switched off.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>The mode's objectives and their progress. The texts fold away after a while, and a click brings them back.</summary>
public sealed class ObjectivesUIController : MatchWidget
{
    private const float SecondsAtStart = 15;
    private const float SecondsAfterClick = 10;

    /// <summary>
    /// A moment on the Time.SinceSceneLoad clock, not a span. The start value keeps Update from
    /// folding anything before a real time is set.
    /// </summary>
    private float _hideObjectivesTime = float.MaxValue;
    private bool _showingObjectives;

    /// <summary>Has the bool "show".</summary>
    public required Animator Animator { get; init; }

    public required SceneObject SecondaryObjective { get; init; }

    public required Label MainObjectiveText { get; init; }

    public required Label SecondaryObjectiveText { get; init; }

    /// <summary>Each carries an <see cref="ObjectiveProgressUIController"/>.</summary>
    public required WidgetList ObjectiveProgressList { get; init; }

    public void ObjectivesClicked()
    {
        ShowObjectives(!_showingObjectives);
        // A click at 40 s that opens the texts keeps them until 50 s. After a click that closes
        // them the time has no effect, as Update checks _showingObjectives first.
        _hideObjectivesTime = Time.SinceSceneLoad + SecondsAfterClick;
    }

    protected override void GameStarted()
    {
        var match = GameController.GetInstance();
        if (!match.HasObjectives())
        {
            SceneObject.SetActive(false);
            return;
        }

        SecondaryObjective.SetActive(match.HasSecondaryObjective());
        SecondaryObjectiveText.Text = match.HasSecondaryObjective() ? match.GetSecondaryObjective() : "";
        MainObjectiveText.Text = match.GetMainObjective();
        // GameStarted can run more than once while enabled, from OnEnable and from the start
        // event. Removing the handler first keeps it subscribed once, and removing an absent one
        // does nothing.
        GameController.ObjectiveProgressChangedAction -= DrawRows;
        GameController.ObjectiveProgressChangedAction += DrawRows;
        // The event reports only later changes, so the first rows are drawn by hand.
        DrawRows();
        ShowObjectives(true);
        _hideObjectivesTime = Time.SinceSceneLoad + SecondsAtStart;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.ObjectiveProgressChangedAction -= DrawRows;
    }

    protected override void Update()
    {
        if (_showingObjectives && Time.SinceSceneLoad > _hideObjectivesTime)
        {
            ShowObjectives(false);
        }
    }

    private void ShowObjectives(bool show)
    {
        _showingObjectives = show;
        Animator.SetBool("show", show);
    }

    private void DrawRows()
    {
        var records = GameController.GetInstance().GetObjectiveProgressList();
        // There must be a row for each record before the loop indexes them. Rows are matched by
        // position, and each compares the new progress with its previous one to decide on a sound,
        // so the order of the records matters.
        ObjectiveProgressList.Resize(records.Count);
        for (var i = 0; i < records.Count; i++)
        {
            ObjectiveProgressList[i].RequireComponent<ObjectiveProgressUIController>().Set(records[i]);
        }
    }
}
