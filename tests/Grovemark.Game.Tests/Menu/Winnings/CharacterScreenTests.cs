/*
 * Checks the roster, the character pages, skins, purchases and the figure on the menu's stage. The
 * tests compare three things that can drift apart: the saved character, the model on stage and
 * what the server holds. Many therefore press their way through the panels, call Restart and read
 * the values again, so that a change made only on screen is caught. Prices are read from the
 * server's own tables where a test must pay them exactly.
 */
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;

namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class CharacterScreenTests : ProgressTest
{
    private static IEnumerable<string> Roster =>
        SceneLoader.FindAll<BaseCharacterSelectionCardController>().Select(card => card.Likeness.Name.Text);

    /// <summary>
    /// Reading it is a check in itself: it fails when no character stands on the stage.
    /// </summary>
    private static ModelRig OnStage =>
        Assert.IsType<ModelRig>(MenuCharacterController.Find().GetCharacter()?.GetCharacterObject());

    /// <summary>
    /// Compares the mesh on stage with the skinned mesh of the same figure, so it holds for
    /// whichever character is up.
    /// </summary>
    private static bool WearsSkin => OnStage.Renderer.Mesh == OnStage.Figure.MeshOf(new Look(Skinned: true));

    /// <summary>Shows the whole roster where it differs, to be copied into the test that lists it.</summary>
    private static void AssertRoster(string[] expected)
    {
        var roster = Roster.ToList();
        Assert.True(
            roster.SequenceEqual(expected),
            $"The roster's cards are now, in order: {string.Join(", ", roster)}\n"
                + $"which is [{string.Join(", ", roster.Select(name => $"\"{name}\""))}], where this test has "
                + $"[{string.Join(", ", expected.Select(name => $"\"{name}\""))}]");
    }

    /// <summary>
    /// The purse pays for the way from level 9 to level 2 of the next tier: 60 of 65 credits and
    /// all 15 tier points. The 5 credits left buy nothing more, so further clicks must have no
    /// effect.
    /// </summary>
    [IsolatedFact]
    public void Upgrades_pass_a_tier_and_stop_at_an_empty_purse_however_fast_the_button_is_clicked()
    {
        OpenMenu(Holding((CurrencyType.CREDIT, 65), (CurrencyType.TIER_POINT, 15)) with
        {
            Items = new() { ["character.vesper"] = 9 },
        });
        Press("Characters", "Vesper");
        Assert.True(GameDriver.Shows("Level 9/10"));
        var upgrade = GameDriver.FindButton("UpgradeCharacter") ?? throw new InvalidOperationException();
        InputDevices.Mouse.Position = upgrade.ScreenRect.Center;
        // Press and release fall into one frame, the fastest click there is. Ten of them are more
        // than the purse can pay for, so one that slips through would show as a higher level or a
        // lower balance.
        for (var frame = 0; frame < 10; frame++)
        {
            InputDevices.Mouse.Set(MouseButton.Left, true);
            InputDevices.Mouse.Set(MouseButton.Left, false);
            Game.Step();
        }

        Assert.False(upgrade.Interactable);
        Assert.True(GameDriver.Shows("Level 2/10") && GameDriver.Shows("Rare"));
        // Reads power and purse from a new start, which shows that the server counted the same
        // upgrades as the screen.
        Restart();
        Assert.Equal((220, 5, 0), (Progress.GetCharacterPower(Vesper), Held(CurrencyType.CREDIT), Held(CurrencyType.TIER_POINT)));
    }

    [IsolatedFact]
    public void The_last_upgrade_takes_the_button_and_the_green_gains_away()
    {
        // At 69 exactly one upgrade is left, and the purse is ample, so the button can only go
        // away because the end is reached.
        OpenMenu(Holding((CurrencyType.MUTAGEN, 1000)) with { Items = new() { ["character.gnash"] = 69 } });
        Press("Characters");
        AssertRoster(["Gnash", "Vesper", "Rook", "Wren", "Carapax", "Delver", "Brakk", "Matron"]);
        Press("Gnash");
        Assert.True(ShowsGains());
        Press("UpgradeCharacter");
        Assert.False(ShowsGains() || GameDriver.Shows("UpgradeCharacter"));
        AssertServerAgrees();

        static bool ShowsGains() => GameDriver.Showing<Label>().Any(label => label.Text.Contains("<color=green>+"));
    }

    /// <summary>
    /// Looking at Gnash puts him on the stage without saving him. Each way out must bring Vesper
    /// back, both as the saved character and as the figure, before the next round begins.
    /// </summary>
    [IsolatedFact]
    public void Only_selecting_keeps_a_character_and_every_other_way_out_restores_the_saved_one()
    {
        OpenMenu();
        string[][] waysOut =
        [
            ["Back", "Back"],
            ["Home"],
            ["CharacterSkins", "Home"],
            ["CharacterSkins", "Magma", "Magma", "GoToShop", "Home"],
        ];
        // Every route ends on the home panel, where the next round starts. The last one presses
        // Magma twice, once to try it on and once to buy it, and is led to the shop because the
        // purse cannot pay.
        foreach (var wayOut in waysOut)
        {
            Press("Characters", "Gnash");
            Assert.Same(ModelCatalog.Gnash, OnStage.Figure);
            Press(wayOut);
            Assert.Same(Vesper, Progress.GetCurrentCharacter());
            Assert.Same(ModelCatalog.Vesper, OnStage.Figure);
        }

        Press("Characters", "Gnash", "SelectCharacter");
        Restart();
        Assert.Same(ModelCatalog.Gnash, OnStage.Figure);
    }

    /// <summary>The player holds exactly what the catalogue, as it stands, asks for Vesper's skin.</summary>
    [IsolatedFact]
    public void A_skin_is_tried_on_first_bought_second_and_equipped_on_leaving()
    {
        var price = new TitleContent(new ServerSettings()).Catalog.GetCharacter(Vesper.BackendId).Skins
            .Single(skin => skin.SkinId == 101).Price;
        OpenMenu(Holding((price.Currency, price.Amount)));
        Press("Characters", "Vesper", "CharacterSkins", "Outlaw");
        Assert.True(WearsSkin);
        Assert.Equal(2, GameDriver.Showing<Card>().Count(card => card.Name == "Mystery"));
        // Leaving without buying takes the tried skin off again.
        Press("Back");
        Assert.False(WearsSkin);

        // The first press on Outlaw tries it on and the second asks to buy, which Confirm answers.
        // No button equips it; leaving by Home does.
        Press("CharacterSkins", "Outlaw", "Outlaw", "Confirm", "Home");
        Restart();
        Assert.Equal((0, true), (Held(price.Currency), WearsSkin));
        // The worker on the stage changes along with Vesper's skin.
        Assert.Same(ModelCatalog.Worker(1).MeshOf(new Look(Skinned: true)), Only<WorkerVisualController>().MeshFilter.Mesh);

        // The second visit picks nothing and must keep the default look chosen in the first.
        Press("Characters", "Vesper", "CharacterSkins", "Default", "Back", "CharacterSkins", "Home");
        Restart();
        Assert.False(WearsSkin);
    }

    /// <summary>
    /// The prices and the step's scans are the tables' as they stand; the purse holds 5 starfuel more than the two buys take,
    /// and the step's scans pay for a part of Rook by the shared formula.
    /// </summary>
    [IsolatedFact]
    public void A_locked_character_costs_its_whole_price_and_the_one_being_unlocked_only_what_its_scans_leave()
    {
        var title = new TitleContent(new ServerSettings());
        var (rook, brakk) = (title.Catalog.GetCharacter(Playable(Rook).BackendId),
            title.Catalog.GetCharacter(Playable(Brakk).BackendId));
        // The first step names the starters, which the player owns, so Rook's is the first of his rarity.
        int points = title.DiscoveryRoad.Steps.First(step => step.Characters.Count == 0 && step.Rarity == rook.Rarity).Points;
        // Half the goal, rounded down, so Rook is certainly not ready for a free unlock and part
        // of his price remains.
        int scans = points / 2;
        // Brakk's full price, then what Rook still costs with those scans, then 5 over. Charging
        // Rook in full would exceed the purse, and charging too little would leave more than 5.
        int purse = brakk.Starfuel + EconomyRules.GetInstantUnlockPrice(scans, points, rook.Starfuel) + 5;
        OpenMenu(Holding((CurrencyType.STARTFUEL, purse), (CurrencyType.SCAN, scans)));
        Press("Characters", "Brakk", "BuyCharacter", "Confirm");
        // The page offers the selection only once the purchase has gone through.
        Game.StepUntil(() => GameDriver.Shows("SelectCharacter"));
        Press("Back", "Rook");
        Assert.True(GameDriver.Shows($"Unlocking {scans}/{points}"));
        Press("UnlockNow", "Confirm", "SelectCharacter");
        Restart();
        Assert.Equal((5, 0), (Held(CurrencyType.STARTFUEL), Held(CurrencyType.SCAN)));
        Assert.False(Playable(Brakk).IsLocked || Playable(Rook).IsLocked);
    }

    [IsolatedFact]
    public void Trying_a_character_plays_it_and_comes_back_to_its_page_without_selecting_it()
    {
        OpenMenu();
        Press("Characters", "Gnash", "TryCharacter");
        Game.StepUntil(() => Hands.Own is not null);
        // Subclasses count as well, since each monster may have a controller of its own.
        Assert.IsType<MonsterPlayerCharacterController>(Hands.Own, exactMatch: false);

        Press("Exit");
        Game.WaitForMenu();
        Assert.Same(Menu.CharacterDetailPanel, Menu.GetCurrentPanel());
        Assert.Same(ModelCatalog.Gnash, OnStage.Figure);
        // Trying must not select, so leaving the page puts the saved character back on the stage.
        Press("Home");
        Assert.Same(ModelCatalog.Vesper, OnStage.Figure);
        Assert.False(Menu.CharacterSelection.IsShown());
    }

    /// <summary>
    /// The press, the move and the release are spread over separate frames, so that the game sees a
    /// drag. Moving 200 to the left turns the figure by 8.5 degrees.
    /// </summary>
    [IsolatedFact]
    public void A_tap_on_the_character_opens_the_roster_once_and_a_drag_only_turns_it()
    {
        OpenMenu();
        var (mouse, area) = (InputDevices.Mouse, GameDriver.Showing<CharacterPreviewArea>().Single());
        mouse.Position = area.ScreenRect.Center;
        mouse.Set(MouseButton.Left, true);
        Game.Step();
        mouse.Position -= new Vector2(200, 0);
        Game.Step();
        Assert.Equal(8.5f, OnStage.LocalRotation.EulerAngles.Y, tolerance: 0.01f);
        mouse.Set(MouseButton.Left, false);
        // Time for the figure to turn back almost to the front, and for the roster to open if the
        // release had been taken for a tap.
        Game.StepSeconds(4);
        Assert.True(Menu.GetHomePanel().IsShown());
        Assert.InRange(Quaternion.Angle(OnStage.LocalRotation, Quaternion.Identity), 0, 1.5f);

        Game.Click(area);
        // Both sides are sorted, as order does not matter here, but a roster opened twice would
        // list each name twice and fail.
        Assert.Equal(CharacterTable.GetInstance().Playable.Select(character => character.CharacterName).Order(), Roster.Order());
    }

    [IsolatedFact]
    public void An_invitation_for_the_other_side_offers_only_the_owned_characters_of_that_side()
    {
        OpenMenu();
        // Version and time are those of the running game, so that the invitation is accepted as
        // current and the roster opens for it.
        Menu.AcceptInvite(new GameInvitation
        {
            RoomId = "room",
            ModeId = 4,
            Version = Application.Version,
            Timestamp = Time.Real,
        });
        Game.Step();
        Assert.Equal(["Gnash"], Roster);

        // Expired by now, so that accepting it again ends at once.
        Game.StepSeconds(14);
        Press("Gnash");
        // Gnash stays the choice although the invitation has run out, and the player lands on the
        // home panel and not in a room.
        Assert.Same(Gnash, Progress.ResolveCurrentCharacter());
        Assert.True(Menu.GetHomePanel().IsShown());
    }

    [IsolatedFact]
    public void The_first_character_can_be_chosen_again_after_a_failure_and_then_stands_on_the_stage()
    {
        LogIn(new() { Name = "tester", TutorialsDone = false });
        // The account starts with the tutorials undone, so both sides are reported as completed
        // first; the menu then has only the first character left to ask for.
        Assert.All((bool[])[true, false], hunter => Assert.True(Succeeds(done => Backend.TutorialCompleted(hunter, done))));
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.MENU);
        Game.WaitForMenu();

        TestLog.ExpectError(ServerDown);
        Tap.Failing = ServerFunctions.PlayerInitialization;
        Press("PlayAsMonster");
        // The choice itself stays up for another try, with no error panel over it.
        Assert.True(Menu.TutorialCharSelection.IsShown() && !IsUp(Menu.NetworkError));

        Tap.Failing = null;
        Press("PlayAsMonster");
        Assert.False(Menu.TutorialCharSelection.IsShown());
        Restart();
        Assert.Same(ModelCatalog.Gnash, OnStage.Figure);
        // Only the chosen character is given out, so the hunter that was turned down stays locked.
        Assert.True(Vesper.IsLocked);
    }
}
