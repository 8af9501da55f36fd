namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// Plays a character whose seat no person fills. Every playable character carries one, dormant except on the peer that
/// holds a bot's character. Its state is local: a bot that moves to another peer starts thinking afresh.
/// </summary>
public abstract class AIPlayerController : BotPart, ICanDie
{
    public const float DecisionInterval = 0.31f;

    private const int MediumFromPower = 130;
    private const int HardFromPower = 250;
    private const float NearSnap = 1.5f;
    private const float FarSnap = 5;

    private readonly List<KorvalenCharacterController> _enemies = [];
    private TickTimer _decisionTimer;
    private bool _disabled = true;
    private AIDifficulty _aiDifficulty = AIDifficulty.MEDIUM;

    public enum AIDifficulty
    {
        EASY,
        MEDIUM,
        HARD,
        INSANE,
    }

    protected static GameController Match => GameController.GetInstance();

    protected static EnvironmentController Places => EnvironmentController.GetInstance();

    protected static IReadOnlyList<AIWorkerController> Workers => WorkersController.GetInstance().GetWorkers();

    public bool IsAIENabled() => !_disabled;

    public AIDifficulty GetDifficulty() => _aiDifficulty;

    public override bool ShouldBeProxySimulated() => false;

    /// <summary>A dead character's bot stays off, or its deciders would cast from the corpse.</summary>
    public void EnableAI()
    {
        _disabled = Self.IsDead();
        DecideDifficulty();
    }

    public void DisableAI() => _disabled = true;

    public virtual void Die() => DisableAI();

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);

        // The tutorials move their opponents themselves.
        PlayIf(!KorvalenSceneManager.Instance.IsInTutorial && character.GetOwnerPlayer()?.GetControllingPlayer().IsNone == true);
    }

    /// <summary>Whoever takes over the character of a person who has left plays it as a bot from then on.</summary>
    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (HasCharacter)
        {
            Log.Info("Player AI state authority changed");
            PlayIf(true);
        }
    }

    /// <summary>Everybody of the other side, dead or alive, whom bots may attack. The list is good until the next call.</summary>
    public List<KorvalenCharacterController> GetEnemyCharacters()
    {
        _enemies.Clear();
        foreach (var character in CharactersController.GetInstance().GetAllCharacters())
        {
            if (IsEnemy(character.GetCharacter().GetCharacterType()) && !character.ShouldBeIgnoredByAi())
            {
                _enemies.Add(character);
            }
        }

        return _enemies;
    }

    protected abstract bool IsEnemy(CharacterType type);

    protected abstract void DoDecision();

    protected override void Tick()
    {
        if (_disabled)
        {
            return;
        }

        if (Match.GetResult() != GameController.GameResult.NONE)
        {
            StandStill();
        }
        else if (_decisionTimer.ExpiredOrNotRunning(Runner) && Match.GetStage() == GameController.GameStage.PLAYING)
        {
            ScheduleDecision();
            DoDecision();
        }
    }

    /// <summary>Heads for the nearest walkable point. With none near, the bot keeps its course.</summary>
    protected void SetDestination(Vector3 point)
    {
        if (NavMesh.SamplePosition(point, NearSnap, out var walkable) || NavMesh.SamplePosition(point, FarSnap, out walkable))
        {
            Movement.GoToAiDestination(walkable);
        }
        else
        {
            Log.Warning($"Invalid AI Destination {point}");
        }
    }

    private void ScheduleDecision() => _decisionTimer = TickTimer.CreateFromSeconds(Runner, DecisionInterval);

    private void StandStill()
    {
        if (Movement.IsMoving())
        {
            Movement.Stop(true);
        }
    }

    private void PlayIf(bool seatIsFree)
    {
        if (seatIsFree && HasStateAuthority && Self.GetSide() != CharacterSide.PLAYER)
        {
            EnableAI();
        }
        else
        {
            DisableAI();
        }
    }

    private void DecideDifficulty() => _aiDifficulty = Self.GetOwnerPlayer()?.GetPower() switch
    {
        _ when Match.IsInFriendlyBattle() => AIDifficulty.MEDIUM,
        < MediumFromPower => AIDifficulty.EASY,
        < HardFromPower => AIDifficulty.MEDIUM,
        _ => AIDifficulty.HARD,
    };
}
