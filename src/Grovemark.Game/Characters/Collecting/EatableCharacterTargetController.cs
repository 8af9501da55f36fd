/*
 * Tick searches at intervals for a collector that is free and close enough, and starts a
 * collection on it. From then on the collector keeps the time and calls back FinishCollecting or
 * StopCollecting. While _beingEaten is set there is no new search. _disabled is never cleared once
 * set, and it makes IsValid false, at which a running collector gives up on its next tick.
 * SetCharacter has to come before the first tick, since GetCharacter throws without a character.
 */
namespace Grovemark.Game.Characters.Collecting;

/// <summary>A corpse as a meal: it looks for a monster that stands still beside it, and feeds that monster in the end.</summary>
public class EatableCharacterTargetController : KorvalenNetworkBehaviour, ICanSetCharacter, ICollectable
{
    private KorvalenCharacterController? _characterController;
    private PlayerCollectionController? _collector;
    private float _lastEatingTargetUpdate;
    private bool _beingEaten;
    private bool _disabled;

    public required CharacterAnimationsController AnimationsController { get; init; }

    public float EatingRange { get; init; } = 1.75f;

    public float EatingTargetUpdateInterval { get; init; } = 0.3f;

    public float EatingTime { get; init; } = 2;

    public void SetCharacter(KorvalenCharacterController character) => _characterController = character;

    public KorvalenCharacterController GetCharacter() =>
        _characterController ?? throw new InvalidOperationException($"{this} belongs to no character.");

    public bool IsValid() => !IsDespawned() && !_disabled;

    public Vector3 GetPosition() => GetCharacter().GetPosition();

    public string GetCollectionAnimation() => "Eating";

    public string GetCollectionName() => LocalizationManager.Instance.GetLocalizedValue("Eating");

    public void FinishCollecting()
    {
        if (IsValid() && _collector?.GetCharacterController() is MonsterPlayerCharacterController eater)
        {
            eater.AddFoodEaten(GetCharacter());
            GetCharacter().CharacterEaten(eater);
            StopCollecting();
        }
    }

    /// <summary>
    /// Resets this side only and does not call the collector, whose own StopCollecting calls this.
    /// </summary>
    public void StopCollecting()
    {
        _beingEaten = false;
        AnimationsController.SetBeingEaten(false);
    }

    /// <summary>
    /// Unlike Disable, this does not stop the collector, which finds out through IsValid.
    /// </summary>
    public void Eaten() => _disabled = true;

    /// <summary>Ends it as a meal for good, and releases a monster that is waiting for it.</summary>
    public void Disable()
    {
        if (_disabled)
        {
            return;
        }

        // Read before StopCollecting clears _beingEaten, because _collector is not reset and may
        // still name the monster of an earlier meal.
        var interrupted = _beingEaten ? _collector : null;
        StopCollecting();
        // Set before the collector is stopped, which then finds the meal invalid and does not call
        // StopCollecting here a second time.
        _disabled = true;
        interrupted?.StopCollecting(success: false);
    }

    protected override void Tick()
    {
        if (IsDespawned() || !GetCharacter().IsEatable()
            || Runner.SimulationTime - _lastEatingTargetUpdate < EatingTargetUpdateInterval)
        {
            return;
        }

        _lastEatingTargetUpdate = Runner.SimulationTime;
        if (!_beingEaten && !_disabled && GameController.GetInstance().HasFactionAuthority(hunter: false))
        {
            FindEaters();
        }
    }

    protected override void Despawned()
    {
        base.Despawned();
        // A collector does not call StopCollecting on a collectable that is no longer valid, so
        // the animation has to be reset here.
        if (_beingEaten)
        {
            StopCollecting();
        }
    }

    private void FindEaters()
    {
        foreach (var collector in PlayerCollectionController.GetInstances())
        {
            if (collector.CanStart(CharacterType.MONSTER, Transform.Position, EatingRange))
            {
                _collector = collector;
                collector.StartCollecting(EatingTime, this);
                _beingEaten = true;
                AnimationsController.SetBeingEaten(true);
            }
        }
    }
}
