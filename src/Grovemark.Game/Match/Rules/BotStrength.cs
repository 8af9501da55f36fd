/*
 * Chooses which character a bot plays and by how much its power departs from that of the player's
 * current character. PickCharacter draws from the AI-ready characters by Weight. GameController
 * adds RatingAdjustment and StreakAdjustment to the player's power, so a negative result makes the
 * bot weaker.
 */
namespace Grovemark.Game.Match.Rules;

/// <summary>Tunes a bot's character and power to the local player, so that newcomers win and streaks end.</summary>
public static class BotStrength
{
    private const int SkullsForVariety = 50;
    private const int FullWeight = 30;
    private const int HunterFullStrengthRating = 300;
    private const int MonsterFullStrengthRating = 75;
    private const float MonsterPowerPerRating = 2.5f;
    private const int RatingPerPower = 20;
    private const int MostPowerFromRating = 150;
    private const float StreakSpan = 20;

    public static PlayerCharacter PickCharacter(bool monster, int skulls)
    {
        var table = CharacterTable.GetInstance();
        IEnumerable<PlayerCharacter> side = monster ? table.GetMonsters() : table.GetHunters();
        var candidates = side.Where(character => character.AIReady).ToList();
        if (skulls < SkullsForVariety)
        {
            return candidates[0];
        }

        var bestTier = ProgressManager.Instance.GetMaxCharacterTier();
        var penalty = RemoteConfigurationManager.Instance.GetEnemyAIPlayerRarityChance();
        var weights = candidates.ConvertAll(character => Weight(character.StartingTier - bestTier, penalty));
        var draw = Rng.Range(0, weights.Sum());
        // Takes each weight off the draw in list order and stops when it falls below zero. With
        // weights 30, 30 and 10, a draw of 65 goes to 35, 5 and -5, so the third is picked. A draw
        // equal to the sum would match nothing, so the range must exclude its upper end.
        return candidates[weights.FindIndex(weight => (draw -= weight) < 0)];
    }

    /// <summary>How likely a character is to be met, by how many tiers it starts above the player's best.</summary>
    public static int Weight(int tiersAbove, int penaltyPerTier) =>
        tiersAbove > 0 ? Math.Max(1, FullWeight - (penaltyPerTier * tiersAbove)) : FullWeight;

    /// <summary>
    /// A hunter at rating 150 with a handicap of 40 gets 7 - 20 = -13; a monster at rating 35 gets
    /// 1 - 100 = -99.
    /// </summary>
    public static int RatingAdjustment(CharacterType bot, int rating, int hunterHandicap)
    {
        var handicap = bot switch
        {
            CharacterType.HUNTER when rating < HunterFullStrengthRating =>
                (HunterFullStrengthRating - rating) / (float)HunterFullStrengthRating * hunterHandicap,
            CharacterType.MONSTER when rating < MonsterFullStrengthRating =>
                (MonsterFullStrengthRating - rating) * MonsterPowerPerRating,
            _ => 0,
        };
        return Math.Min(rating / RatingPerPower, MostPowerFromRating) - (int)handicap;
    }

    /// <summary>
    /// No streak gives 0 and ten wins give the full amount: with most at 20, five wins give 10.
    /// </summary>
    public static int StreakAdjustment(int winStreak, int most) =>
        most > 0 ? (int)Maths.Lerp(-most, most, (winStreak / StreakSpan) + 0.5f) : 0;
}
