/*
 * Walks a prepared account through the menus by pressing named buttons, taking a picture at the
 * stops. Run sets up the account and calls the Visit methods in a fixed order, where one leaves
 * the game on the screen from which the next presses its first button. They share one game, so
 * what an earlier visit spends or unlocks is there for the later ones. At the end the unlocked
 * characters and evolution steps are checked against fixed numbers.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>A new player spends a head start: characters, skins, the two roads, evolution and missions, all by mouse.</summary>
public sealed class ProgressScenario : Scenario
{
    /// <summary>Long enough for a screen to slide in.</summary>
    private const float SettleSeconds = 0.7f;

    private readonly Option<string> _language = new("--language") { Description = "Two letters.", DefaultValueFactory = _ => "en" };
    private readonly Option<int> _width = new("--width") { DefaultValueFactory = _ => 1920 };
    private readonly Option<int> _height = new("--height") { DefaultValueFactory = _ => 1080 };

    public ProgressScenario()
        : base("progress", "Walks through the characters, the roads, evolution and missions, and claims what they offer.")
    {
        foreach (var option in (Option[])[_language, _width, _height, Shots])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        // The account decides what the walk can claim: of 135 skulls only 60 are collected on the
        // skull road, which leaves a drop for VisitRoads. Changing these amounts can change which
        // buttons are there to press and the totals checked below.
        using var game = GameDriver.StartAtHome(new()
        {
            Shots = options.GetValue(Shots),
            Language = options.GetRequiredValue(_language),
            ScreenSize = (options.GetValue(_width), options.GetValue(_height)),
            Account = GameDriver.ReturningPlayer with
            {
                Skulls = 135,
                SkullRoadCollected = 60,
                Currencies = new()
                {
                    [CurrencyType.STARTFUEL] = 200,
                    [CurrencyType.CREDIT] = 300,
                    [CurrencyType.SCAN] = 30,
                    [CurrencyType.EVOLUTION_POINT] = 620,
                    [CurrencyType.MISSION_TOKEN] = 170,
                },
            },
        });
        Look(game, "unlock-choice");
        game.Press("Carapax");
        Look(game, "home-hunter");
        VisitCharacters(game);
        VisitRoads(game);
        VisitEvolution(game);
        VisitMissions(game);

        var owned = ProgressManager.Instance.GetTotalCharactersUnlockedCount();
        var steps = EvolutionTreeManager.Instance.GetCurrentEvolutionHistoryStep();
        // The walk must end with exactly 3 characters unlocked and the evolution history at step
        // 2, so a press that quietly did nothing shows up here.
        return new Outcome((owned, steps) == (3, 2), new { owned, steps });
    }

    /// <summary>
    /// Lets the game run before the picture, as a screen caught in motion would be of little use.
    /// </summary>
    private static void Look(GameDriver game, string name, float seconds = SettleSeconds)
    {
        game.StepSeconds(seconds);
        game.Shot(name);
    }

    /// <summary>
    /// Callers pass a longer time than the default where more than a sliding screen has to play
    /// out, such as a drop.
    /// </summary>
    private static void Visit(GameDriver game, string button, string name, float seconds = SettleSeconds)
    {
        game.Press(button);
        Look(game, name, seconds);
    }

    /// <summary>
    /// Escape closes a character's page again, so that the next name can be pressed in the roster.
    /// Selecting Gnash at the end brings the game home for VisitRoads.
    /// </summary>
    private static void VisitCharacters(GameDriver game)
    {
        Visit(game, "Characters", "roster");
        Visit(game, "Brakk", "character-locked");
        game.Tap(Key.Escape);
        Visit(game, "Carapax", "character-unlocking");
        game.Tap(Key.Escape);
        game.Press("Vesper");
        Visit(game, "UpgradeCharacter", "character", 0.3f);
        game.Press("CharacterSkins");
        Visit(game, "Outlaw", "skins", 1.5f);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Press("Gnash");
        Visit(game, "SelectCharacter", "home-monster", 1.5f);
    }

    /// <summary>
    /// Opens the discovery road twice, before and after the claim on the skull road, because
    /// UnlockCharacter is pressed only on the second visit.
    /// </summary>
    private static void VisitRoads(GameDriver game)
    {
        Visit(game, "CharacterDiscovery", "road");
        game.Press("Home");
        Visit(game, "Skulls", "skull-road");
        Visit(game, "Claim", "skull-road-drop", 1.5f);
        game.Press("Home");
        Visit(game, "CharacterDiscovery", "road-ready");
        Visit(game, "UnlockCharacter", "unlocked", 1.2f);
        game.Press("Continue");
        game.Press("Wren");
        game.Press("Home");
    }

    private static void VisitEvolution(GameDriver game)
    {
        // Moves the game's clock by nine hours without waiting, before evolution and its generator
        // are opened.
        game.Clock.Advance(TimeSpan.FromHours(9));
        Visit(game, "Evolution", "evolution");
        Visit(game, "Claim", "evolution-choice");
        game.Press("Choose");
        game.Press("Claim");
        Visit(game, "Choose", "evolution-drop", 1.6f);
        Visit(game, "CreditGenerator", "generator");
        game.Press("Collect");
        game.Press("Home");
    }

    private static void VisitMissions(GameDriver game)
    {
        var missions = MissionsManager.Instance.GetCurrentMissions();
        // Completes the first mission without playing: a Count of 3 means three calls. If that
        // slot is null, the comparison is false and the loop does not run.
        for (var done = 0; done < missions[0]?.Count; done++)
        {
            missions[0]?.AddProgress();
        }

        Visit(game, "Missions", "missions");
        // Five seconds instead of 0.7 pass before the picture and the press of ClaimReward.
        Visit(game, "ClaimMission", "missions-claimed", 5);
        game.Press("ClaimReward");
    }
}
