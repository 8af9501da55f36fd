namespace Grovemark.Game.Backend.Missions;

/// <summary>A goal that pays mission tokens. While a slot holds it unfinished, it counts the game events that meet it.</summary>
public abstract class KorvalenMission(MissionRow row, KorvalenEvent countedEvent)
{
    private int _index;

    public int MissionId => row.Id;

    /// <summary>How many times the goal must be met.</summary>
    public int Count => row.Count;

    /// <summary>In mission tokens.</summary>
    public int Reward => row.Reward;

    public Sprite Icon => Sprite.Named(row.Icon);

    /// <summary>The text key of the title.</summary>
    public string MissionName => row.Name;

    protected MissionRow Row => row;

    private bool IsFinished => MissionsManager.Instance.GetMissionProgress(_index) >= Count;

    /// <summary>Whether the player could do this mission now, so that it may be drawn for a slot.</summary>
    public virtual bool IsEligible() => true;

    public virtual string GetDescription() =>
        LocalizationManager.Instance.GetLocalizedValue(row.Description).Replace("{count}", $"{Count}");

    public void StartTracking(int index)
    {
        Log.Info($"Start tracking {row.Name}");
        _index = index;
        if (!IsFinished)
        {
            StartedTracking();
        }
    }

    public void StopTracking()
    {
        Log.Info($"Stop tracking {row.Name}");
        EventManager.Instance.StopListening(countedEvent, EventRaised);
    }

    public void AddProgress()
    {
        if (!IsFinished)
        {
            MissionsManager.Instance.AddMissionProgress(_index);
        }

        if (IsFinished)
        {
            StopTracking();
        }
    }

    protected abstract bool Counts(IReadOnlyDictionary<string, string> match);

    private void StartedTracking() => EventManager.Instance.StartListening(countedEvent, EventRaised);

    private void EventRaised(IReadOnlyDictionary<string, string> match)
    {
        if (Counts(match))
        {
            AddProgress();
        }
    }
}
