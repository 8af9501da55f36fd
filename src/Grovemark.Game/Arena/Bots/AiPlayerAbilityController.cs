namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// Decides when a bot uses one of its abilities, and presses it as a player would. It shares the bot's object, and rests
/// while the bot does. In all deciders, a distance or share that is left at 0 is not checked.
/// </summary>
public abstract class AiPlayerAbilityController : BotPart
{
    private const float Unset = 0.0001f;

    private PlayerAbilityController? _abilityController;
    private TickTimer _decisionTimer;
    private TickTimer _cooldown;

    public required AbilityType Ability { get; init; }

    public float FirstDecisionInterval { get; init; }

    public float DecisionInterval { get; init; } = 0.65f;

    /// <summary>On a channel that can be cancelled this must outlast the channel, or the bot cancels its own cast.</summary>
    public float CooldownAfterUse { get; init; } = 2;

    protected AIPlayerController Bot => field ??= RequireComponent<AIPlayerController>();

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        _abilityController = Self.GetAbilityControllers().FirstOrDefault(ability => ability.GetAbilityType() == Ability);
        if (_abilityController is null)
        {
            Log.Error($"Ability controller not found - {Ability} - {character.SceneObject.Name}");
        }
    }

    protected static bool IsSet(float limit) => limit >= Unset;

    protected abstract void DoDecision(PlayerAbilityController ability);

    protected virtual void CastAbility(PlayerAbilityController ability)
    {
        ability.PressAbilityAI(true);
        ability.PressAbilityAI(false);
        _cooldown = TickTimer.CreateFromSeconds(Runner, CooldownAfterUse);
    }

    protected override void Spawned()
    {
        base.Spawned();
        _decisionTimer = TickTimer.CreateFromSeconds(Runner, FirstDecisionInterval);
    }

    protected override void Tick()
    {
        if (!Bot.IsAIENabled() || _abilityController is not { } ability || !_decisionTimer.ExpiredOrNotRunning(Runner)
            || GameController.GetInstance().GetResult() != GameController.GameResult.NONE)
        {
            return;
        }

        _decisionTimer = TickTimer.CreateFromSeconds(Runner, DecisionInterval);
        if (IsUnlocked() && !IsCollecting && _cooldown.ExpiredOrNotRunning(Runner) && ability.CanBeUsed())
        {
            DoDecision(ability);
        }
    }

    /// <summary>The largest float when it sees none.</summary>
    protected float DistanceToNearestVisibleEnemy()
    {
        var nearest = float.MaxValue;
        foreach (var enemy in Bot.GetEnemyCharacters())
        {
            nearest = IsVisible(enemy) ? MathF.Min(nearest, DistanceTo(enemy)) : nearest;
        }

        return nearest;
    }

    protected bool IsAnyEnemyPlayerWeaker()
    {
        var own = HealthShare(Self);
        return Bot.GetEnemyCharacters().Exists(enemy => IsPlayable(enemy) && HealthShare(enemy) < own);
    }

    private bool IsUnlocked() => Self is MonsterPlayerCharacterController monster
        ? Ability != AbilityType.ABILITY_3 || monster.IsEvolved()
        : Ability == AbilityType.ABILITY_1 || Bot.GetDifficulty() != AIPlayerController.AIDifficulty.EASY;
}
