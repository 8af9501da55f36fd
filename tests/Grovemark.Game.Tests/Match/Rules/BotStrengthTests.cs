/*
 * Pins three calculations of bot strength by example: rating, streak and character weight.
 */
namespace Grovemark.Game.Tests.Match.Rules;

public sealed class BotStrengthTests
{
    [Theory]
    [InlineData(CharacterType.HUNTER, 0, -175)]
    [InlineData(CharacterType.MONSTER, 0, -187)]
    [InlineData(CharacterType.HUNTER, 150, -80)]
    [InlineData(CharacterType.MONSTER, 75, 3)]
    [InlineData(CharacterType.HUNTER, 5000, 150)]
    public void Bots_go_easy_on_newcomers_and_grow_with_the_rating_up_to_a_limit(CharacterType bot, int rating, int power) =>
        Assert.Equal(power, BotStrength.RatingAdjustment(bot, rating, hunterHandicap: 175));

    /// <summary>
    /// The steps are four per win until the limit cuts in: 5 gives 20, while 30 would give 120 and
    /// stops at 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 20)]
    [InlineData(30, 40)]
    [InlineData(-12, -40)]
    public void A_streak_moves_their_power_either_way(int streak, int power) =>
        Assert.Equal(power, BotStrength.StreakAdjustment(streak, most: 40));

    /// <summary>
    /// Three tiers at a penalty of 3 take 9 from 30; at 20 the result would be negative, so 1
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 30)]
    [InlineData(3, 3, 21)]
    [InlineData(3, 20, 1)]
    public void Characters_above_the_players_tier_are_rarer_but_never_absent(int tiersAbove, int penalty, int weight) =>
        Assert.Equal(weight, BotStrength.Weight(tiersAbove, penalty));
}
