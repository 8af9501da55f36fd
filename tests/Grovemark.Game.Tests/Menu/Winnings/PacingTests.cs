/*
 * Repeats one cycle until the character road is finished or the match limit is passed: play a
 * match, claim what it paid for, then discover a character if there are enough scans. The claiming
 * helpers return how much they gained, from which the test counts the matches that paid for
 * something. Balances are not worked out here: ReadInventory fetches them from the server after a
 * match, a claim or an upgrade, so that the next helper decides on what the server holds.
 */
using Grovemark.Game.Tests.Backend;

namespace Grovemark.Game.Tests.Menu.Winnings;

/// <summary>Plays the tables against the real server as a player who wins every other match and watches no video.</summary>
public sealed class PacingTests : BackendTest
{
    private const int MatchesADay = 6;
    private const int MostMatches = 180;

    private static CharacterDiscoveryManager Road => CharacterDiscoveryManager.Instance;

    private static ProgressManager Progress => ProgressManager.Instance;

    [IsolatedFact]
    public void The_first_character_comes_within_five_matches_most_matches_pay_for_something_and_everyone_is_reached()
    {
        LogIn(new() { Name = "tester", TutorialsDone = false });
        Assert.True(Succeeds(done => Backend.PlayerInitialization(hunter: true, done)));

        var (unlockedAt, rewarding, matches) = (new List<int>(), 0, 0);
        // The count rises only while the road is unfinished, so on success it is the number of
        // matches played. If the limit runs out it reaches 181, and the assertion on the road
        // fails.
        while (!Road.HasFinishedTheRoad() && ++matches <= MostMatches)
        {
            Play(victory: matches % 2 == 0, startsDay: matches % MatchesADay == 1);
            // The operands run from left to right, so what the road pays can be spent on evolution
            // and an upgrade after the same match.
            var gains = ClaimSkullRoad() + ClaimEvolution() + Upgrade();
            if (Discover())
            {
                unlockedAt.Add(matches);
                gains++;
            }

            // Sign counts a match once, however many gains it brought.
            rewarding += Math.Sign(gains);
        }

        var report = $"Unlocks after matches {string.Join(", ", unlockedAt)}; {rewarding} of {matches} paid for something.";
        // The list pattern also fails when nothing was unlocked. The division drops the remainder,
        // so 61 matches need at least 31 that paid.
        Assert.True(unlockedAt is [<= 5, ..] && Road.HasFinishedTheRoad() && rewarding > matches / 2, report);
    }

    private void Play(bool victory, bool startsDay)
    {
        // With six matches a day, matches 1, 7, 13 and so on come here first.
        if (startsDay)
        {
            Game.Clock.Advance(TimeSpan.FromDays(1));
            Game.RunStartup();
            IdleGenerator.Currencies.ToList().ForEach(EvolutionTreeManager.Instance.CollectGenerator);
        }

        // Taking turns with everyone owned, as a player who unlocks characters to play them does.
        Progress.SetCurrentCharacter(Progress.GetUnlockedCharacters().OrderBy(SkullsManager.Instance.GetCharacterSkulls).First());
        Backend.MatchStarted(Progress.GetCurrentCharacter(), Progress.GetCurrentGameMode(), friendly: false);
        // The queue is emptied here so that the start of the match goes out before its result.
        Game.EmptyQueue();
        Assert.NotNull(Report(Result(victory)));
        ReadInventory();
    }

    private void ReadInventory()
    {
        Assert.True(Succeeds(InventoryManager.Instance.FetchInventory));
        Game.Step();
    }

    private int ClaimSkullRoad()
    {
        // The track is built without modes, and the filter keeps the cards above the collected
        // mark, up to and including the current total. ToList fixes that choice before the first
        // claim, so a change of Info.SkullRewColl during the claims cannot alter it.
        var reached = new SkullTrack(
            SkullRoad.GetInstance(), [], SkullsManager.Instance.GetTotalSkulls(), Info.SkullRewColl).Cards
            .Where(card => card.Skulls > Info.SkullRewColl && card.Skulls <= SkullsManager.Instance.GetTotalSkulls()).ToList();
        reached.ForEach(
            card => Assert.True(Succeeds(done => Backend.SkullRoadCardCollect(card.Currency, card.Skulls, card.Amount, done))));
        ReadInventory();
        return reached.Count;
    }

    private int ClaimEvolution()
    {
        var tree = EvolutionTreeManager.Instance;
        if (Held(CurrencyType.EVOLUTION_POINT) < tree.GetEvolutionStepPrice())
        {
            return 0;
        }

        // The step count is read before the unlock, because the wait below ends when it has risen
        // above this value.
        var (view, claimed) = (new UnseenTree(), tree.GetCurrentEvolutionHistoryStep());
        tree.UnlockStep(0, 0, view);
        Game.StepUntil(() => tree.GetCurrentEvolutionHistoryStep() > claimed);
        ReadInventory();
        return 1;
    }

    private int Upgrade()
    {
        var character = Progress.GetCurrentCharacter();
        if (Progress.HasCharacterMaxPower(character) || !Progress.CanBeUpgraded(character))
        {
            return 0;
        }

        Backend.UpgradeCharacter(character);
        Game.EmptyQueue();
        ReadInventory();
        return 1;
    }

    /// <summary>
    /// Tries at most one discovery and takes the step's first character. Without a current step the
    /// pattern fails on null, and no request is made.
    /// </summary>
    private bool Discover() =>
        Road.GetCurrentDiscoveryStep() is { } step && Road.GetScans() >= step.Points
        && Succeeds(done => Road.DiscoverCharacter(step.GetCharacters()[0], done));

    /// <summary>It credits nothing, since the inventory is read again after each claim.</summary>
    private sealed class UnseenTree : IEvolutionTreeView, IEvolutionCardView
    {
        /// <summary>
        /// One object serves as the view and as every card, since nothing is drawn.
        /// </summary>
        public IEvolutionCardView GetCard(int index) => this;

        public void UnlockedStep(int index)
        {
        }

        public void DropCurrency(CurrencyType type, int amount)
        {
        }

        public void DropGenerator(CurrencyType type)
        {
        }
    }
}
