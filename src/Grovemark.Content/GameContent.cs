namespace Grovemark.Content;

/// <summary>Everything authored, put where the rules look for it. Each area of the game has one line here.</summary>
public static class GameContent
{
    private static bool _isInstalled;

    /// <summary>Run once, between the first scene's wake hooks and its start hooks.</summary>
    public static IEnumerable<Action> StartupHooks =>
    [
        KorvalenHelper.RunOnStart,
        AnalyticsManager.InitialiseStatic,
        AudioManager.Initialize,
        VibrationsManager.InitialiseStatic,
        AccountManager.Initialise,
        AdManager.Initialise,
        MissionsManager.StaticInit,
        NotificationsManager.GameStart,
        OffersManager.Initialise,
        SkullsManager.Initialize,
        TutorialManager.Initialise,
    ];

    /// <summary>Loads the tables, and registers the factories of everything else without running them.</summary>
    /// <exception cref="TableException">A content file is broken; the message gives its name and line.</exception>
    public static void Install()
    {
        if (_isInstalled)
        {
            return;
        }

        _isInstalled = true;
        LoadTables();
        GameSounds.Register();
        RosterPictures.Register();
        ModeTemplates.Register();
        CharacterTemplates.Register();
        HunterProjectiles.Register();
        ReconDroneTemplate.Register();
        MonsterProjectiles.Register();
        ArenaTemplates.Register();
        SplashScene.Register();
        MenuStages.Register();
        MenuScene.Register();
        MatchScene.Register();
        TutorialTemplates.Register();
        TutorialScenes.Register();
    }

    // The string tables are read only to be checked, so that a broken one stops the start and not a change of language.
    private static void LoadTables()
    {
        foreach (var language in KorvalenConfiguration.GetInstance().Languages)
        {
            StringTable.Load(language);
        }
    }
}
