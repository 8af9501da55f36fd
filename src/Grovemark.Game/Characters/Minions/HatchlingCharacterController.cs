/*
 * Decides at random intervals, on the peer with state authority, whether to attack or to follow
 * the owner. Tick waits for the decision timer and calls DecideNextAction, which refreshes the
 * target unless it is locked and then moves by Attack or FollowOwner. Both of these set the timer
 * again, with longer waits the further away the goal is. Spawning starts the timer and thins out
 * the owner's surplus hatchlings.
 */
namespace Grovemark.Game.Characters.Minions;

/// <summary>A small monster that runs at the nearest visible hunter-side character, and otherwise follows its owner.</summary>
public partial class HatchlingCharacterController : KorvalenCharacterController
{
    private const float AttackDistance = 1.5f;
    private const float GuardRange = 6;
    private const float QuickestDecision = 0.1f;
    private const float QuietStartSeconds = 1;

    private static readonly (float Min, float Max) FirstDecision = (0.15f, 0.3f);
    private static readonly (float Min, float Max) IdleDecision = (0.5f, 1);

    private TickTimer _decideNextActionTimer;
    private bool _targetLocked;
    private bool _aggresive = true;

    public required Character Character { private get; init; }

    public required BasicAiMovementController Movement { get; init; }

    /// <summary>How many of its kind one owner may have; a further one kills the oldest. 0 is no limit.</summary>
    public int MaxSpawnedCount { get; init; }

    public string? SpawnAudio { get; init; }

    public bool KeepOriginalAuthority { get; init; }

    public float FollowRange { get; init; } = 4;

    protected KorvalenCharacterController? Target { get; set; }

    /// <summary>The owner's character, while it lives.</summary>
    protected PlayerCharacterController? Leader => GetOwnerPlayer()?.LivingCharacter;

    public override Character GetCharacter() => Character;

    /// <summary>
    /// Ends the search for targets for good, as nothing in the class unlocks it. Locking null, or a
    /// target that later dies, leaves the hatchling following its owner.
    /// </summary>
    public void LockTarget(KorvalenCharacterController? target) => (Target, _targetLocked) = (target, true);

    /// <summary>One that is not aggressive only guards its owner, and keeps hiding with a hiding owner.</summary>
    public void SetAggressive(bool aggressive) => _aggresive = aggressive;

    public bool IsAggressive() => _aggresive;

    public override bool ShouldHaveStateAuthority() =>
        KeepOriginalAuthority ? base.ShouldHaveStateAuthority() : SimulatesForSide(monster: false);

    /// <summary>
    /// An override has to set the timer again through DecideAgainIn, or Tick will call it on every
    /// tick once the timer has expired.
    /// </summary>
    protected virtual void DecideNextAction()
    {
        if (!_targetLocked)
        {
            Target = FindTarget();
        }

        if (Target is { } target && ShouldAttack(target))
        {
            Attack(target.GetPosition());
        }
        else
        {
            FollowOwner();
        }
    }

    /// <summary>Sets the next decision for a random time between two numbers of seconds.</summary>
    protected void DecideAgainIn(float min, float max) =>
        _decideNextActionTimer = TickTimer.CreateFromSeconds(Runner, Rng.Range(min, max));

    protected override void Spawned()
    {
        base.Spawned();
        // Without this the timer would not be running, and the first decision would fall on the
        // first tick.
        DecideAgainIn(FirstDecision.Min, FirstDecision.Max);
        CheckForDualSpawn();
        // Only the owner hears the sound, and not for hatchlings that appear in the first second
        // of the scene.
        if (GetOwnerPlayer()?.IsLocalPlayer() == true && Time.SinceSceneLoad > QuietStartSeconds)
        {
            AudioSystem.PlayOneShot(SpawnAudio, Transform.Position);
        }
    }

    protected override void Tick()
    {
        if (!IsDead() && HasStateAuthority && _decideNextActionTimer.ExpiredOrNotRunning(Runner))
        {
            DecideNextAction();
        }
    }

    /// <summary>What is far away needs looking at less often.</summary>
    private static float SlowestDecision(float distance) => MathF.Sqrt(distance) / 3 + QuickestDecision;

    private void CheckForDualSpawn()
    {
        if (MaxSpawnedCount == 0 || GetOwnerPlayer() is not { } owner)
        {
            return;
        }

        var brood = CharactersController.GetInstance().GetAllCharacters()
            .FindAll(other => other.GetCharacter().CharacterId == Character.CharacterId && other.GetOwnerPlayer() == owner);
        // The surplus is taken from the front of the list, so its order settles who dies. With a
        // limit of 3 and a brood of 4, the loop runs once and kills brood[0].
        for (var i = 0; i < brood.Count - MaxSpawnedCount; i++)
        {
            brood[i].KillCharacter();
        }
    }

    private bool ShouldAttack(KorvalenCharacterController target)
    {
        if (target.IsDead() || target.IsDespawned() || target.IsInvulnerable())
        {
            return false;
        }

        // An aggressive hatchling, or one without a living owner, attacks at any distance.
        // Otherwise the target must be within 6 metres of the owner, not of the hatchling, and the
        // attack is held back only while owner and hatchling are both hidden.
        return _aggresive || Leader is not { } leader
            || (Vector3.Distance(leader.GetPosition(), target.GetPosition()) <= GuardRange
                && !(leader.IsLightHidden() && IsLightHidden()));
    }

    private void Attack(Vector3 target)
    {
        var distance = Vector3.Distance(target, GetPosition());
        Movement.SetRotateToTarget(target);
        // Within 1.5 metres its own position becomes the destination, which makes it stand and
        // turn to the target.
        Movement.GoToAiDestination(distance > AttackDistance ? PointBeside(target, AttackDistance) : GetPosition());
        // At 9 metres the next decision comes after 0.1 to 1.1 seconds, since the root of 9 over 3
        // is 1. Close up the wait shrinks toward 0.1, so it keeps up with a near target.
        DecideAgainIn(QuickestDecision, SlowestDecision(distance));
    }

    private void FollowOwner()
    {
        Movement.UnsetRotateTarget();
        // Between half the range and the full range it stays put, which keeps it from shuffling at
        // each step of the owner. With a range of 4 it moves when further than 4 metres or nearer
        // than 2, in both cases to the ring at 4. Without a living owner it only idles.
        if (Leader?.GetPosition() is { } leader && Vector3.Distance(leader, GetPosition()) is var distance
            && (distance > FollowRange || distance < FollowRange / 2))
        {
            Movement.GoToAiDestination(PointBeside(leader, FollowRange));
            DecideAgainIn(QuickestDecision, SlowestDecision(distance) + QuickestDecision);
        }
        else
        {
            DecideAgainIn(IdleDecision.Min, IdleDecision.Max);
        }
    }

    /// <summary>
    /// The point lies on the line from the centre to the hatchling, so it approaches or backs off
    /// on its own side. From 10 metres east with a distance of 4, the result is 4 metres east; from
    /// 1 metre east it is the same point.
    /// </summary>
    private Vector3 PointBeside(Vector3 centre, float distance) => centre + (GetPosition() - centre).Normalized * distance;
}
