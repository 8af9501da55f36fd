/*
 * Drives the monster's bot while it stalks workers and while it eats. HuntUpdate keeps after the
 * best worker until a hunter comes too close or the prey lies dead, and then hands over to
 * StartEating, which sets the meal and the walk to it. EatUpdate watches over the meal, and
 * StopEating chooses between hiding, other food and a new hunt. Distances to hunters come from
 * GetDistanceToHunter, which settles on one hunter per decision.
 */
using System.Diagnostics.CodeAnalysis;

namespace Grovemark.Game.Arena.Bots;

// Stalking workers, and eating them and whatever else there is.
public partial class MonsterAIPlayerController
{
    private const float TooCloseToStalk = 7;
    private const float TooCloseToStalkInSight = 13;
    private const float TooCloseToEat = 6;
    private const float TooCloseToEatRevealed = 12;
    private const float TooCloseForCorpses = 8;
    private const float FoodRangeUnwatched = 40;
    private const float FoodRangeInPassing = 10;
    private const float FoodReach = 0.3f;
    private const float HuntersFarAway = 30;
    private const float WorkerThreatRange = 12;
    private const float WorkerPounceRange = 13;
    private const float FreshHitSeconds = 0.5f;

    private KorvalenCharacterController? _huntTarget;
    private ICollectable? _eatTarget;

    /// <summary>A hunter's corpse stays valid when the last monster evolves, but nobody may eat it any more.</summary>
    private static bool IsOnOffer([NotNullWhen(true)] ICollectable? meal) =>
        meal?.IsValid() == true && (meal is not EatableCharacterTargetController corpse || corpse.GetCharacter().IsEatable());

    private void HuntUpdate()
    {
        if (IsHunterTooCloseToStalk())
        {
            StopHunt();
        }
        else if (_huntTarget is { } prey && prey.IsDead() && prey.IsEatable() && prey.GetEatableTarget() is { } corpse)
        {
            // The dead prey has to be dealt with before Stalk, which picks only living workers and
            // would replace it.
            _huntTarget = null;
            StartEating(corpse);
        }
        else if (_isRevealed || !Match.AllHuntersDead() || !StartEating(FoodRangeUnwatched))
        {
            // Reached if the bot is revealed, if a hunter lives or if no food is in range.
            // StartEating is tried only when the first two do not hold, and has already changed
            // the stage when it succeeds.
            Stalk();
        }
    }

    /// <summary>
    /// A hidden bot puts up with a hunter 10 metres away behind cover, but not in plain view; a
    /// revealed one backs off below 15 either way. GetDistanceToHunter must run first, as it fills
    /// _closestHunter.
    /// </summary>
    private bool IsHunterTooCloseToStalk() =>
        GetDistanceToHunter() < (_isRevealed ? UneasyDistance : TooCloseToStalk)
        || (GetDistanceToHunter() < TooCloseToStalkInSight && _closestHunter is { } hunter
            && KorvalenHelper.IsValidUncoveredTarget(
                Position, TooCloseToStalkInSight, hunter, KorvalenConfiguration.GetInstance().VisionCollisionMonster));

    private void Stalk()
    {
        _huntTarget = FindWorkerTarget();
        if (_huntTarget is null)
        {
            StopHunt();
        }
        else
        {
            Movement.GoToAiDestination(Rng.Near(_huntTarget.GetPosition(), 1));
        }
    }

    private void StopHunt()
    {
        // Tries a fight, then food close by if the bot is unseen and no hunter is near, and hides
        // only when both fail.
        if (!StartFight() && !(!_isRevealed && GetDistanceToHunter() > TooCloseToEatRevealed && StartEating(FoodRangeInPassing)))
        {
            StartHiding();
        }
    }

    /// <summary>Workers who are far from any hunter, near the bot and wounded come first.</summary>
    private KorvalenCharacterController? FindWorkerTarget()
    {
        (KorvalenCharacterController? Worker, float Score) best = (null, 0);
        for (var i = 0; i < Workers.Count; i++)
        {
            var (worker, place) = (Workers[i], Workers[i].GetPosition());
            // A worker at half health, 20 metres from a hunter and 15 from the bot, scores 40 - 15
            // + 5 = 30. With no visible hunter, the distance is taken from a random landing point.
            var score = (2 * Vector3.Distance(place, GetClosestHunterPosition(place))) - DistanceTo(place)
                + ((1 - HealthShare(worker)) * 10);
            // The best score starts at 0, so a healthy worker 5 metres from a hunter and 12 from
            // the bot, at -2, is never picked.
            if (!worker.IsDead() && score > best.Score)
            {
                best = (worker, score);
            }
        }

        return best.Worker;
    }

    private ICollectable? FindEatableTarget()
    {
        var food = Match.HasCollectableObjectivesMonster() ? Match.GetCollectableObjectivesMonster() : [];
        // With no living hunter the distance is float.MaxValue, so corpses count.
        if (GetDistanceToHunter() > TooCloseForCorpses)
        {
            food.AddRange(CharactersController.GetInstance().GetAllCharacters()
                .Where(body => body.IsEatable()).Select(body => body.GetEatableTarget()).OfType<ICollectable>());
        }

        return food.MinBy(meal => DistanceTo(meal.GetPosition()));
    }

    /// <summary>Sets out for the nearest food, if that is within range.</summary>
    private bool StartEating(float withinRange)
    {
        if (FindEatableTarget() is not { } meal || DistanceTo(meal.GetPosition()) > withinRange)
        {
            return false;
        }

        StartEating(meal);
        return true;
    }

    private void StartEating(ICollectable meal)
    {
        (_stage, _eatTarget) = (Stage.EAT, meal);
        SetDestination(meal.GetPosition());
    }

    /// <summary>The bot only has to stand there: the food starts the meal.</summary>
    private void EatUpdate()
    {
        // Takes a hit in the last half second and at least two living workers nearby; one alone
        // does not drive the bot off.
        var isMobbed = _isRevealed && SecondsSinceHit < FreshHitSeconds && CountWorkersNear(Position, WorkerThreatRange) > 1;
        if (!IsOnOffer(_eatTarget) || isMobbed || GetDistanceToHunter() < (_isRevealed ? TooCloseToEatRevealed : TooCloseToEat))
        {
            StopEating();
        }
        else if (!Movement.IsMoving() && !IsCollecting && DistanceTo(_eatTarget.GetPosition()) > FoodReach)
        {
            SetDestination(_eatTarget.GetPosition());
        }
    }

    private void StopEating()
    {
        var hunterDistance = GetDistanceToHunter();
        if (hunterDistance <= SafeDistance)
        {
            StartHiding();
            return;
        }

        // A worker that is near and has seen the bot, or is much nearer than any food, comes first.
        var isWatched = hunterDistance > HuntersFarAway && _isRevealed && CountWorkersNear(Position, WorkerPounceRange) > 0;
        // A worker 10 metres away allows food up to 20 metres off; beyond that the worker is
        // hunted. With no worker worth hunting, any distance will do.
        if (isWatched || !StartEating(withinRange: FindWorkerTarget() is { } worker ? DistanceTo(worker) * 2 : float.MaxValue))
        {
            _stage = Stage.HUNT;
        }
    }
}
