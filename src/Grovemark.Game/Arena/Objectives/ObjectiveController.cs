namespace Grovemark.Game.Arena.Objectives;

/// <summary>
/// Something on the map that one side collects by standing next to it. It picks its collectors on the peers that simulate
/// that side, and leaves the timing to them.
/// </summary>
public abstract class ObjectiveController : KorvalenNetworkBehaviour, ICollectable
{
    private float _lastFindCollectorTime;

    /// <summary>The marker for the side that can collect it.</summary>
    public required SceneObject ObjectiveIndicator { get; init; }

    public required Animator Animator { get; init; }

    public float CollectingRange { get; init; } = 1.75f;

    /// <summary>Metres that a collector must keep from its middle, if it is solid.</summary>
    public float Clearance { get; init; }

    public float CollectingTargetUpdateInterval { get; init; } = 0.3f;

    public float CollectingTime { get; init; } = 2;

    protected bool IsBeingCollected { get; private set; }

    /// <summary>The last one to have started.</summary>
    protected PlayerCollectionController? Collector { get; private set; }

    protected bool IsForLocalPlayer => IsForHunter() != GameController.GetInstance().IsLocalPlayerMonster();

    public abstract bool IsForHunter();

    public abstract bool IsValid();

    public abstract void FinishCollecting();

    public virtual string GetCollectionAnimation() => "Eating";

    public string GetCollectionName() => LocalizationManager.Instance.GetLocalizedValue(IsForHunter() ? "Activating" : "Eating");

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetApproach(Vector3 from) => GetPosition() + (from - GetPosition()).Flat.Normalized * Clearance;

    public void StopCollecting() => SetBeingCollected(false);

    protected virtual void SetBeingCollected(bool collecting) => IsBeingCollected = collecting;

    protected void FeedCollector() =>
        (Collector?.GetCharacterController() as MonsterPlayerCharacterController)?.AddFoodEaten(null);

    /// <summary>Call it every tick; it searches at its own pace.</summary>
    protected void FindCollectors()
    {
        if (!IsValid() || IsBeingCollected || Runner.SimulationTime - _lastFindCollectorTime <= CollectingTargetUpdateInterval
            || !GameController.GetInstance().HasFactionAuthority(IsForHunter()))
        {
            return;
        }

        _lastFindCollectorTime = Runner.SimulationTime;
        var type = IsForHunter() ? CharacterType.HUNTER : CharacterType.MONSTER;
        foreach (var collector in PlayerCollectionController.GetInstances())
        {
            if (collector.CanStart(type, GetPosition(), CollectingRange))
            {
                collector.StartCollecting(CollectingTime, this);
                Collector = collector;
                SetBeingCollected(true);
            }
        }
    }
}
