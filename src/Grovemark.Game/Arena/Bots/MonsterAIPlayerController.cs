namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// A monster's bot. It stalks workers, eats what it kills, hides when hunters come near, and fights when it likes its
/// chances. Its claws strike by themselves, so all it decides is where to go. Distances are in metres.
/// </summary>
public partial class MonsterAIPlayerController : AIPlayerController, ICanLightHide
{
    private const float RevealedBelowHidePercentage = 0.9f;
    private const float FirstHidingHeadStart = 10;

    private Stage _stage = Stage.HIDE;
    private float _temper = 1;
    private bool _isRevealed;
    private KorvalenCharacterController? _closestHunter;

    public enum Stage
    {
        HUNT,
        FIGHT,
        HIDE,
        EAT,
    }

    /// <summary>How readily it fights. Each life scales this by a random temper.</summary>
    public float Aggresivity { get; init; } = 0.5f;

    public Stage CurrentStage => _stage;

    protected bool IsEvolved => GetMonsterPlayer().IsEvolved();

    protected float SecondsSinceHit => Runner.SimulationTime - (Self.GetHealthController()?.GetLastDamageTime() ?? 0);

    public void SetHidePercentage(float percentage, bool doHide) => _isRevealed = percentage < RevealedBelowHidePercentage;

    public virtual float GetAggressivity() => Aggresivity * _temper;

    protected MonsterPlayerCharacterController GetMonsterPlayer() => (MonsterPlayerCharacterController)Self;

    protected static Vector3 GetClosestHunterPosition(Vector3 point) =>
        ClosestHunter(point, visibleOnly: true)?.GetPosition() ?? Rng.Pick(Places.GetSpaceshipLandingPoints());

    protected override void Spawned()
    {
        base.Spawned();
        _temper = Rng.Range(0.3f, 1.3f);
        _hidingStartedTime = Runner.SimulationTime + FirstHidingHeadStart;
    }

    protected override bool IsEnemy(CharacterType type) => type is CharacterType.HUNTER or CharacterType.HUNTER_ALLY;

    protected override void DoDecision()
    {
        _closestHunter = null;
        switch (_stage)
        {
            case Stage.HUNT:
                HuntUpdate();
                break;
            case Stage.FIGHT:
                FightUpdate();
                break;
            case Stage.HIDE:
                HideUpdate();
                break;
            case Stage.EAT:
                EatUpdate();
                break;
        }
    }

    /// <summary>To the hunter who was nearest when this decision first asked, seen or not.</summary>
    protected float GetDistanceToHunter() =>
        (_closestHunter ??= ClosestHunter(Position, visibleOnly: false)) is { } hunter ? DistanceTo(hunter) : float.MaxValue;

    private static KorvalenCharacterController? ClosestHunter(Vector3 point, bool visibleOnly)
    {
        (KorvalenCharacterController? Hunter, float Distance) closest = (null, float.MaxValue);
        foreach (var slot in Match.GetHunterPlayers())
        {
            if (slot.LivingCharacter is { } hunter && (visibleOnly ? IsVisible(hunter) : !hunter.IsDead())
                && Vector3.Distance(point, hunter.GetPosition()) is var distance && distance < closest.Distance)
            {
                closest = (hunter, distance);
            }
        }

        return closest.Hunter;
    }

    private static int CountWorkersNear(Vector3 point, float range)
    {
        var count = 0;
        for (var i = 0; i < Workers.Count; i++)
        {
            count += !Workers[i].IsDead() && Vector3.Distance(point, Workers[i].GetPosition()) < range ? 1 : 0;
        }

        return count;
    }
}
