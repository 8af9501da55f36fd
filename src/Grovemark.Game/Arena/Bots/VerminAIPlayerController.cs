/*
 * Runs three channelled abilities on top of the base controller's decisions. While the flight
 * channels, DoDecision hands the whole turn to FlightUpdate, which steers and lands; otherwise the
 * base decides first, and then shield and special get their chance. Take-off sits in HideUpdate,
 * so it is tried only as part of hiding. GetAggressivity adds distance and shield to the base's
 * figure.
 */
namespace Grovemark.Game.Arena.Bots;

/// <summary>The bot of the monster with a shield, a flight and a close attack, which it works itself, with no deciders.</summary>
public sealed class VerminAIPlayerController : MonsterAIPlayerController
{
    private const float CloseQuarters = 5;
    private const float TakeOffDistance = 15;
    private const float LandingDistance = 55;
    private const float FlightAlmostReadySeconds = 1.5f;
    private const float DistanceBonus = 0.3f;

    public float ShieldAggresivityBonus { get; init; } = 1;

    /// <summary>On top of the shield's, when it could soon fly off.</summary>
    public float FlyingOffCooldownBonus { get; init; } = 0.5f;

    private ChanneledPlayerAbilityController ShieldAbility => field ??= Channel(AbilityType.ABILITY_1);

    private ChanneledPlayerAbilityController FlyingAbility => field ??= Channel(AbilityType.ABILITY_2);

    private ChanneledPlayerAbilityController SpecialAbility => field ??= Channel(AbilityType.ABILITY_3);

    public bool HasActiveFlight() => FlyingAbility.IsChanneling();

    public bool HasActiveShield() => ShieldAbility.IsChanneling();

    public override float GetAggressivity()
    {
        // The arms are tried in order, so 18 must come before 13: at 20 the result is -0.6, at 15
        // it is -0.3. At 4 with the shield up, no flight and 1 second of flight cooldown left, the
        // whole bonus is 0.3 + 1 + 0.5 = 1.8 with the default settings.
        var bonus = GetDistanceToHunter() switch
        {
            < CloseQuarters when !HasActiveFlight() => DistanceBonus,
            > 18 => -2 * DistanceBonus,
            > 13 => -DistanceBonus,
            _ => 0,
        };

        if (HasActiveShield() && !HasActiveFlight())
        {
            bonus += ShieldAggresivityBonus
                + (FlyingAbility.GetCooldownLeft() < FlightAlmostReadySeconds ? FlyingOffCooldownBonus : 0);
        }

        return base.GetAggressivity() + bonus;
    }

    protected override void DoDecision()
    {
        if (HasActiveFlight())
        {
            FlightUpdate();
            return;
        }

        base.DoDecision();
        // From 14 to 25 inclusive, a recent hit does not raise the shield.
        StartIf(ShieldAbility, SecondsSinceHit < 1 && GetDistanceToHunter() is < 14 or > 25);
        StartIf(SpecialAbility, IsEvolved && GetDistanceToHunter() < CloseQuarters);
    }

    protected override void HideUpdate()
    {
        StartIf(FlyingAbility, !Self.IsLightHidden() && !HasActiveShield() && GetDistanceToHunter() < TakeOffDistance);
        base.HideUpdate();
    }

    private static void StartIf(ChanneledPlayerAbilityController ability, bool wanted)
    {
        // FlightUpdate ends a flight with the same DoAbility, so calling it on a running channel
        // could stop what was wanted.
        if (wanted && !ability.IsChanneling() && ability.CanBeUsed())
        {
            ability.DoAbility();
        }
    }

    private ChanneledPlayerAbilityController Channel(AbilityType type) => (ChanneledPlayerAbilityController)Self.GetAbility(type);

    private void FlightUpdate()
    {
        if (GetDistanceToHunter() > LandingDistance && Self.IsLightHidden())
        {
            FlyingAbility.DoAbility();
            return;
        }

        var hunter = GetClosestHunterPosition(Position);
        Movement.GoToAiDestination(FindFight() is null ? Places.GetFurthestPointOfInterest(hunter) : hunter);
    }
}
