/*
 * Starts from an account with set amounts and spends them by pressing buttons in a fixed order.
 * Once the unlock choice is answered, Walk runs four sections, each starting from the home screen
 * that the one before it has left. Moving a section or a press changes what the player owns, and
 * which buttons can be found, at every stop after it.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>A new player spends a head start: characters, skins, the two roads, evolution and missions, all by mouse.</summary>
public sealed class ProgressTour() : ScreenTour("progress")
{
    protected override GameDriver Start(DriverOptions options) => GameDriver.Start(options with
    {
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

    protected override void Walk()
    {
        // The unlock choice comes up before home, so it has to be pictured and answered before any
        // other button is pressed.
        Game.WaitForMenu();
        Look("unlock-choice");
        Game.Press("Carapax");
        Look("home-hunter");
        VisitCharacters();
        VisitRoads();
        VisitEvolution();
        VisitMissions();
    }

    private void VisitCharacters()
    {
        Visit("Characters", "roster");
        Visit("Brakk", "character-locked");
        Game.Tap(Key.Escape);
        Visit("Carapax", "character-unlocking");
        Game.Tap(Key.Escape);
        Game.Press("Vesper");
        Visit("UpgradeCharacter", "character", 0.3f);
        Game.Press("CharacterSkins");
        Visit("Outlaw", "skins", 1.5f);
        // The first Escape leaves the skins and the second the character's page, which puts the
        // roster back for the press on Gnash.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Game.Press("Gnash");
        Visit("SelectCharacter", "home-monster", 1.5f);
    }

    private void VisitRoads()
    {
        Visit("CharacterDiscovery", "road");
        Game.Press("Home");
        Visit("Skulls", "skull-road");
        Visit("Claim", "skull-road-drop", 1.5f);
        Game.Press("Home");
        // The road is visited again because the drop claimed in between makes UnlockCharacter
        // available.
        Visit("CharacterDiscovery", "road-ready");
        Visit("UnlockCharacter", "unlocked", 1.2f);
        Game.Press("Continue");
        Game.Press("Wren");
        Game.Press("Home");
    }

    private void VisitEvolution()
    {
        Game.Clock.Advance(TimeSpan.FromHours(9));
        Look("home-reminder");
        // The reminder is pictured first and then waited out, so that it is gone before the walk
        // goes on.
        Game.StepUntil(() => SceneLoader.Find<NotificationToast>() is null);
        Visit("Evolution", "evolution");
        Visit("Claim", "evolution-choice");
        Game.Press("Choose");
        Game.Press("Claim");
        Visit("Choose", "evolution-drop", 1.6f);
        Game.StepSeconds(3);
        Visit("CreditGenerator", "generator");
        Game.Press("Collect");
        Game.Press("Home");
    }

    private void VisitMissions()
    {
        var missions = MissionsManager.Instance.GetCurrentMissions();
        // An empty first slot makes Count null, the comparison false and the loop end at once.
        // With a Count of 3, progress is added three times, which makes ClaimMission available.
        for (var done = 0; done < missions[0]?.Count; done++)
        {
            missions[0]?.AddProgress();
        }

        Visit("Missions", "missions");
        Visit("ClaimMission", "missions-claimed", 5);
        Game.Press("ClaimReward");
    }
}
