/*
 * Plays a player's actions against the real server, with random choices from Rng. Each action
 * first looks at what the game's own managers say the player holds, and does nothing when the
 * action is not possible or too dear. It then makes the backend call and, where the manager does
 * not do so itself, books the same cost and reward in the game, so that both sides should hold the
 * same afterwards. The class also serves as the view of the evolution tree, through which unlocked
 * steps hand over their currency. Order matters throughout: queued calls must reach the server
 * before the clock is moved far or a match is reported.
 */
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Game.Tests.Backend;

/// <summary>Each action does what its screen does: it checks that the player can pay, calls, and credits the reward.</summary>
public sealed partial class MirrorTests : IEvolutionTreeView, IEvolutionCardView
{
    /// <summary>
    /// Cleared before a step is asked for and set by the view's callback, which ClaimEvolutionStep
    /// waits for.
    /// </summary>
    private bool _stepUnlocked;

    private static ProgressManager Progress => ProgressManager.Instance;

    private static EconomyManager Economy => EconomyManager.Instance;

    private static EvolutionTreeManager Evolution => EvolutionTreeManager.Instance;

    private static CharacterDiscoveryManager Road => CharacterDiscoveryManager.Instance;

    private static AdManager Ads => AdManager.Instance;

    IEvolutionCardView IEvolutionTreeView.GetCard(int index) => this;

    void IEvolutionTreeView.UnlockedStep(int index) => _stepUnlocked = true;

    /// <summary>
    /// A step's currency is credited here, when the tree drops it on the card, so
    /// ClaimEvolutionStep must not credit it again.
    /// </summary>
    void IEvolutionCardView.DropCurrency(CurrencyType type, int amount) => Credit(type, amount);

    void IEvolutionCardView.DropGenerator(CurrencyType type)
    {
    }

    private static void Credit(CurrencyType type, int amount)
    {
        // Amounts of zero are passed over, as for a match that gave no evolution points, so no
        // empty item is added.
        if (amount > 0)
        {
            InventoryManager.Instance.AddItem(CurrencyIds.Of(type), amount);
        }
    }

    private static PlayerCharacter OwnCharacter() => Rng.Pick([.. Progress.GetUnlockedCharacters()]);

    private static void Exchange()
    {
        var (type, price) = (Rng.Pick([CREDIT, MUTAGEN, TIER_POINT]), Backend.GetConfig().StarfuelCurrCost);
        // What is held is checked again before each press, since the one before has spent some.
        // With a price of 20 and 30 held, a second press is skipped because 10 are left.
        for (var presses = Rng.Range(1, 3); presses > 0 && Held(STARTFUEL) >= price; presses--)
        {
            Backend.BuyCurrency(type, price);
            // The call tells the server; the spending and the credit that follow keep the game's
            // own balance in step with it.
            CurrencyManager.Instance.SpendCurrency(STARTFUEL, price, $"{type}", "CurrencyExchange");
            Credit(type, CurrencyManager.Instance.GetCurrencyForStarfuel(type, price));
        }
    }

    private static void Upgrade()
    {
        var character = OwnCharacter();
        if (!Progress.HasCharacterMaxPower(character) && Progress.CanBeUpgraded(character))
        {
            Backend.UpgradeCharacter(character);
            CurrencyManager.Instance.SpendCurrency(
                Progress.GetUpgradeCurrency(character), Progress.GetUpgradeCost(character), "", "");
            // The game counts the upgrade as one more item under the character's own id.
            InventoryManager.Instance.AddItem(character.BackendId, 1);
        }
    }

    private static void ClaimMissions()
    {
        var missions = MissionsManager.Instance;
        // The missions are copied to a list first, so that claiming one cannot disturb the loop.
        // The index is the slot that the claim needs.
        foreach (var (slot, mission) in missions.GetCurrentMissions().ToList().Index())
        {
            // An empty slot has a null mission, for which the comparison is false, so it is
            // skipped and mission.Reward below is never read from null.
            if (missions.GetMissionProgress(slot) >= mission?.Count)
            {
                missions.MissionClaimed(slot);
                Credit(MISSION_TOKEN, mission.Reward);
            }
        }

        // Tokens credited in the loop above already count, so a claim there can make the reward
        // due in the same call.
        if (Held(MISSION_TOKEN) >= RemoteConfigurationManager.Instance.GetMissionTokensForReward())
        {
            missions.GetCurrentMissionRewards()[0].ClaimReward(Credit);
            Backend.MissionRewardClaim();
        }
    }

    private static void RevealMode()
    {
        var mode = Rng.Pick(KorvalenGameModes.GetInstance().GetGameModes());
        if (!Progress.IsGameModeLocked(mode) && Backend.IsModeUnseen(mode))
        {
            // The gift is drawn here and sent along with the call, so the game credits the very
            // gift that the server is told of.
            var gift = CurrencyManager.Instance.GetRandomFreebie();
            Backend.RevealMode(mode, gift);
            Credit(gift.Currency, gift.Amount);
        }

        // The mode becomes the current one whether or not a gift was due, and later matches are
        // played in it.
        Progress.SetCurrentGameMode(mode);
    }

    private static void JoinCommunity()
    {
        var channel = Rng.Range(1, 4);
        // A channel already joined, or one without a reward, is passed over.
        if (!Info.HasJoinedSocial(channel) && EconomyRules.GetSocialReward(channel) is { } reward)
        {
            Backend.JoinSocial(channel, reward);
            Credit(reward.Currency, reward.Amount);
        }
    }

    private void LetHoursPass()
    {
        // Sends what is waiting before the clock jumps, so that calls made now do not reach the
        // server hours late.
        Game.EmptyQueue();
        Game.Clock.Advance(TimeSpan.FromMinutes(Rng.Range(30, 900)));
        MissionsManager.Instance.GetCurrentMissions();
    }

    private void PlayMatch()
    {
        Progress.SetCurrentCharacter(OwnCharacter());
        var match = Result(victory: Rng.Value < 0.7f);
        // Filled in before the match, so the skulls and the rating are those from before its
        // rewards. The same values serve the start and the end events, and the win is therefore
        // settled in advance.
        var parameters = new Dictionary<string, string>
        {
            ["mode"] = $"{match.GameMode}",
            ["map"] = "1",
            ["seconds"] = $"{match.Seconds}",
            ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
            ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
            ["ai"] = "true",
            ["evolved"] = "false",
            ["characterName"] = match.Character.CharacterName,
            ["friendly"] = "false",
            ["hunter"] = $"{match.Character is HunterCharacter}",
            ["character"] = match.Character.BackendId,
            ["again"] = $"{Rng.Value < 0.5f}",
            ["win"] = $"{match.Victory}",
        };
        Backend.MatchStarted(match.Character, Progress.GetCurrentGameMode(), friendly: false);
        EventManager.Instance.TriggerEvent(KorvalenEvent.PRE_MATCH_STARTED);
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_STARTED, parameters);
        Game.StepSeconds(20);
        // The start of the match must have reached the server before its report does.
        Game.EmptyQueue();

        var rewards = Assert.IsType<MatchRewards>(Report(match));
        // Fetches the server's data after the report and before the completed event is raised.
        Assert.True(Succeeds(Backend.FetchCombinedData));
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_COMPLETED, parameters);
        SkullsManager.Instance.UpdateCharacterSkulls(match.Character, rewards.Skull);
        // The amounts come as text. Rows of "3" and "5" give 8 points, and no rows give 0.
        var points = rewards.Evolve.Sum(row => int.Parse(row.Amount));
        Credit(EVOLUTION_POINT, points);
        // Points are tested first, so no video is used up when there is nothing to double. A
        // watched video credits the same points again: 8 become 16.
        if (points > 0 && Rng.Value < 0.3f && Watch(AdManager.MatchRewardBonusPlacement))
        {
            Credit(EVOLUTION_POINT, points);
        }

        // A match without a streak reward has null here, which is treated as an empty list.
        foreach (var (item, amount) in rewards.WsReward?.ToList() ?? [])
        {
            InventoryManager.Instance.AddItem(item, amount);
        }
    }

    private void Discover()
    {
        // Without a current step there is nothing left to discover.
        if (Road.GetCurrentDiscoveryStep() is not { } step)
        {
            return;
        }

        var character = Rng.Pick(step.GetCharacters());
        Road.SetCurrentCharacterUnlock(character);
        if (Road.GetScans() >= step.Points)
        {
            Assert.True(Succeeds(done => Road.DiscoverCharacter(character, done)));
        }
        else if (Rng.Value < 0.1f && Held(STARTFUEL) >= Road.GetInstantUnlockPrice())
        {
            // Worked out before the purchase, because the price has to be read while the character
            // is still undiscovered.
            var left = Held(STARTFUEL) - Road.GetInstantUnlockPrice();
            Assert.True(Succeeds(done => Backend.PurchaseCharacter(character, Road.GetScans(), step.Points, done)));
            // The test spends nothing itself, so this checks that the purchase takes the price off
            // the game's balance.
            Assert.Equal(left, Held(STARTFUEL));
        }
    }

    private void BuyCharacter()
    {
        var character = Rng.Pick([.. ProgressManager.GetPlayableCharacters()]);
        if (Rng.Value < 0.2f && character.IsLocked && Held(STARTFUEL) >= Economy.GetCharacterPrice(character))
        {
            // Bought outright: zeros go where Discover passes the scans and the points of its
            // step.
            Assert.True(Succeeds(done => Backend.PurchaseCharacter(character, 0, 0, done)));
        }
    }

    private void BuyOrEquipSkin()
    {
        var character = OwnCharacter();
        var skin = Rng.Pick(character.Skins);
        if (!Progress.IsSkinLocked(skin))
        {
            // A skin already owned costs nothing: it is put on in about six cases of ten, and
            // otherwise null takes off the one worn.
            Progress.EquipSkin(character, Rng.Value < 0.6f ? skin : null);
        }
        else if (Held(Economy.GetSkinPriceCurrency(skin)) >= Economy.GetSkinPrice(skin))
        {
            Assert.True(Succeeds(done => Backend.PurchaseSkin(skin, done)));
        }
    }

    private void BuyOrWearIcon()
    {
        var icon = PlayerIconsConfiguration.GetInstance().GetRandomIcon();
        if (!Progress.IsIconLocked(icon))
        {
            PlayerInfoManager.Instance.SetCurrentIcon(icon);
        }
        else if (Economy.HasIconPrice(icon) && Held(Economy.GetIconPriceCurrency(icon)) >= Economy.GetIconPrice(icon))
        {
            Assert.True(Succeeds(done => Backend.PurchaseIcon(icon, done)));
        }
    }

    private void ClaimEvolutionStep()
    {
        // Points that are lacking are made up in starfuel. With a price of 100 and 70 held, 30 are
        // converted; with 120 held, missing is -20 and the step costs no starfuel.
        var missing = Evolution.GetEvolutionStepPrice() - Held(EVOLUTION_POINT);
        var starfuel = missing > 0 ? EconomyRules.GetStarfuelEvolutionPrice(missing) : 0;
        // Steps that would take 40 starfuel or more are left for later, when more points are held.
        if (Held(STARTFUEL) >= starfuel && starfuel < 40)
        {
            _stepUnlocked = false;
            Evolution.UnlockStep(Rng.Range(0, Evolution.GetCurrentEvolutionStep().Content.Count), starfuel, this);
            Game.StepUntil(() => _stepUnlocked);
        }
    }

    /// <summary>The server counts on its own clock, so a period must not end while this call waits in the queue.</summary>
    private void CollectGenerator()
    {
        var type = Rng.Pick(IdleGenerator.Currencies);
        // The stored amount is read before the collection empties it. More than two minutes must
        // remain until the next generation, so that the server cannot count one more than was read
        // here.
        if (Evolution.GetStoredCurrency(type) is > 0 and var stored
            && Evolution.GetCurrentTimeToGeneration(type).TotalMinutes > 2)
        {
            Evolution.CollectGenerator(type);
            Credit(type, stored);
            Game.EmptyQueue();
        }
    }

    private void CollectSkullRoad()
    {
        var (skulls, step) = KorvalenConfiguration.GetInstance().Economy.SkullRoad.GetNextReward(Info.SkullRewColl);
        // The skulls are the total at which this reward is due, and are not spent by collecting
        // it.
        if (skulls <= SkullsManager.Instance.GetTotalSkulls())
        {
            // A watched video doubles the reward, so 50 become 100. The doubled amount goes into
            // the call as well as the credit, to keep both sides equal.
            var amount = step.Amount * (Rng.Value < 0.3f && Watch(AdManager.SkullroadPlacement) ? 2 : 1);
            Assert.True(Succeeds(done => Backend.SkullRoadCardCollect(step.Currency, skulls, amount, done)));
            Credit(step.Currency, amount);
        }
    }

    private void WatchVideo()
    {
        var config = Ads.GetAdConfig();
        // Pairs each placement with the reward id it needs, if any, and with what to credit. The
        // grants are delegates, so a reward is given only after its video has been watched.
        var (placement, rewardId, grant) = Rng.Pick<(string, string?, Action)>(
        [
            (AdManager.EvolutionPlacement, null, () => Credit(EVOLUTION_POINT, config.EvoReward)),
            (AdManager.StarfuelPlacement, null, () => Credit(STARTFUEL, config.StarfuelReward)),
            (AdManager.SoftCurrencyPlacement, AdManager.CurrencyRewardCredits,
                () => Credit(CREDIT, Ads.GetSoftCurrencyVideoReward())),
            (AdManager.SoftCurrencyPlacement, AdManager.CurrencyRewardMutagen,
                () => Credit(MUTAGEN, Ads.GetSoftCurrencyVideoReward())),
            (AdManager.ScansRewardPlacement, null, () => Credit(SCAN, Ads.GetScansVideoReward())),
            (AdManager.MissionsPlacement, null, () => Credit(MISSION_TOKEN, Ads.GetMissionsVideoReward())),
            .. GeneratorVideos.Select(video => (AdManager.GeneratorPlacement, (string?)video.RewardId,
                (Action)(() => Evolution.AddGeneratorTime(config.GeneratorReward, video.Type)))),
        ]);
        if (Watch(placement, rewardId))
        {
            grant();
        }
    }

    /// <summary>
    /// Generator videos share one placement, so the reward id tells the server which generator to
    /// move forward, and the type tells the game the same.
    /// </summary>
    private static readonly (string RewardId, CurrencyType Type)[] GeneratorVideos =
    [
        (AdManager.GeneratorPlacementRewardCredits, CREDIT), (AdManager.GeneratorPlacementRewardMutagen, MUTAGEN),
        (AdManager.GeneratorPlacementRewardScans, SCAN), (AdManager.GeneratorPlacementRewardTier, TIER_POINT),
    ];

    /// <summary>
    /// False when no video is on offer, for instance once the placement's views are used up, and
    /// otherwise the answer that the showing gave.
    /// </summary>
    private bool Watch(string placement, string? rewardId = null) =>
        Ads.HasRewardedVideo(placement) && Succeeds(done => Ads.ShowVideo(placement, done, rewardId));

    private void Rename()
    {
        // The first name is free; a change after that has a price, which is sent along with the
        // name.
        var price = AccountManager.Instance.HasUserName() ? UserNames.ChangePrice : 0;
        if (Held(STARTFUEL) >= price && Rng.Value < 0.3f)
        {
            // The spaces around the name make the normalising matter, and the few possible numbers
            // make repeats likely. Asking for the name already held must answer TAKEN, which is
            // why the current name is compared with the normalised one.
            var name = $" Name{Rng.Range(0, 3)} ";
            var expected = Backend.GetUserName() == UserNames.Normalise(name)
                ? BackendManager.SetUserNameResult.TAKEN
                : BackendManager.SetUserNameResult.SUCCESS;
            Assert.Equal(expected, Game.Answer<BackendManager.SetUserNameResult>(done => Backend.SetUserName(name, price, done)));
        }
    }
}
