namespace Grovemark.Content;

/// <summary>The one way into the game, for the program and for the playtest.</summary>
public static class GrovemarkGame
{
    /// <summary>
    /// Installs the services and the content, and loads the start-up scene, where the player is told of preferences that
    /// could not be read, and of an account that the save does not hold; from then on, of preferences that could not be
    /// saved. The caller has opened the preferences, and from here on steps <see cref="GameLoop.Frame"/>.
    /// </summary>
    /// <exception cref="TableException">A content file is broken; the message gives its name and line.</exception>
    public static void Start(PlatformServices services, int firstScene = (int)KorvalenSceneManager.Scene.SPLASH)
    {
        services.Install();
        GameContent.Install();
        GameLoop.Start(
            firstScene,
            [
                .. GameContent.StartupHooks,
                DamagedSettingsNotice.ShowIfAny,
                DamagedSettingsNotice.FollowLogin,
                UnsavedSettingsNotice.Follow,
            ]);
    }
}
