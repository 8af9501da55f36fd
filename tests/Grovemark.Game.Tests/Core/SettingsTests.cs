/*
 * Checks the settings that shape a session: values stored on disk, values fetched remotely, the
 * language and the vibration switch. Most tests install a fake platform before they touch a
 * manager, then steer it through Published and Announce and read its files or Felt. Remote values
 * also depend on analytics: a fetch test readies them first, and without them the start times out.
 * Fetched answers arrive on later frames, so the tests step until they show.
 */
namespace Grovemark.Game.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly FakePlatform _platform = new();

    private static LocalStorageManager Storage => LocalStorageManager.Instance;

    private static RemoteConfigurationManager Remote => RemoteConfigurationManager.Instance;

    public void Dispose() => _platform.Dispose();

    [IsolatedFact]
    public void Settings_reach_the_disk_promptly_and_the_token_stays_out_of_them()
    {
        _platform.Install();
        var preferences = _platform.PathOf("preferences.json");
        Preferences.Open(preferences);

        Storage.SetAnonymousId("guest-1");
        // Read without stepping a frame: the anonymous id has to be on disk at once, while the
        // settings below are given one frame.
        Assert.Contains("guest-1", File.ReadAllText(preferences));
        Storage.SetAppleId("secret");
        Storage.SetLastSessionId("room", 5);
        Storage.SetUnseenMission(true);
        Storage.SetHideRatingUntil(24);
        Frames.Step();

        // Opening the file again makes the following reads come from the disk rather than from
        // memory.
        Preferences.Open(preferences);
        Assert.Equal(("room", 5, true), (Storage.GetLastSessionId(), Storage.GetLastSessionScene(), Storage.GetUnseenMission()));
        // The stored time may lie up to a minute before 24 hours from now, but not after.
        Assert.InRange((Time.UtcNow.AddHours(24) - Storage.GetHideRatingUntil()).TotalSeconds, 0, 60);
        Assert.DoesNotContain("secret", File.ReadAllText(preferences));
        Assert.Equal("secret", new FileCredentialStore(_platform.PathOf("credentials")).Get("apcVlmu"));
        // On Unix the credentials may be read and written by their owner alone. Windows has no
        // such mode, and asking for it there would throw.
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(_platform.PathOf("credentials")) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));

        Storage.DeleteAll();
        Preferences.Open(preferences);
        Assert.Equal((false, false, -1), (Storage.HasAnonymousId(), Storage.HasAppleId(), Storage.GetLastSessionScene()));
        Assert.Equal(DateTime.UnixEpoch, Storage.GetHideRatingUntil());
    }

    [IsolatedFact]
    public void Every_remote_getter_answers_before_any_fetch()
    {
        // Finds the getters by reflection, so a new one without parameters is covered as soon as
        // it is added. Inherited, static and void methods are left out.
        var getters = typeof(RemoteConfigurationManager).GetMethods()
            .Where(method => method.DeclaringType == typeof(RemoteConfigurationManager) && !method.IsStatic)
            .Where(method => method.ReturnType != typeof(void) && method.GetParameters() is []);
        Assert.All(getters, getter => Assert.NotNull(getter.Invoke(Remote, null)));
        Assert.Equal((1.75f, 3.45f, 500), (Remote.GetDisconnectionPauseLimit(), Remote.GetHunterCameraOffset(), SkullsFor(6)));
    }

    [IsolatedFact]
    public void Remote_values_replace_the_defaults_once_a_fetch_succeeds_and_follow_live_updates()
    {
        _platform.Install();
        AnalyticsManager.InitialiseStatic();
        Assert.False(Storage.HasFixedMovementJoystick());
        // Published is still null, so this fetch fails. The manager must stay uninitialised and
        // let a later call try again.
        Remote.Initialise();
        Frames.Step(2);
        Assert.False(Remote.IsInitialised());

        _platform.Published = new()
        {
            ["modeSkull6"] = "100",
            ["modeSkull1"] = "9",
            ["aiBackfMmr"] = "0.5",
            ["mvmtStickFix"] = "true",
            ["reconSecs"] = "soon",
        };
        Remote.Initialise();
        Frames.StepUntil(Remote.IsInitialised);
        // The published 9 for mode 1 is not taken up, and its value is 0.
        Assert.Equal((100, 0), (SkullsFor(6), SkullsFor(1)));
        // "soon" is not a number, so the reconnection time keeps its default of 90.
        Assert.Equal((0.5f, 90), (Remote.GetAiBackfillPerMmr(), Remote.GetReconnectionSeconds()));
        // The remote choice of joystick is not written into the player's own settings.
        Assert.Equal((true, false), (Remote.GetMovementJoystickFixed(), Storage.HasFixedMovementJoystick()));

        _platform.Published = new() { ["modeSkull7"] = "1" };
        // The update names the changed keys without their values, so the manager has to fetch
        // again. Mode 6 is no longer published and returns to its default of 500 instead of
        // keeping 100.
        _platform.Announce(new RemoteValuesUpdate(["modeSkull6", "modeSkull7"]));
        Frames.StepUntil(() => SkullsFor(7) == 1);
        Assert.Equal(500, SkullsFor(6));
    }

    [IsolatedFact]
    public void Without_analytics_the_remote_start_times_out_ten_seconds_after_its_last_call()
    {
        TestLog.ExpectError("timed out");
        Remote.Initialise();
        Frames.StepSeconds(6);
        Remote.Initialise();
        // Now 15 seconds after the first call but 9 after the second, so a limit counted from the
        // first would already have passed. The two seconds below cross the limit at 16.
        Frames.StepSeconds(9);
        Assert.False(TestLog.Contains("timed out"));
        Frames.StepSeconds(2);
    }

    /// <summary>
    /// The stored code and the language shown can differ: a Portuguese system stores "pt-BR" but
    /// shows English. A system language without a match stores English as well.
    /// </summary>
    [IsolatedTheory]
    [InlineData("es", "es-MX", "es-MX")]
    [InlineData("pt", "pt-BR", "en")]
    [InlineData("ja", "en", "en")]
    public void The_first_language_follows_the_system(string system, string stored, string shown)
    {
        _platform.Install(system);
        Assert.Equal((shown, stored), (LocalizationManager.Instance.GetCurrentLanguage().Code, Storage.GetCurrentLanguageCode()));
    }

    [IsolatedFact]
    public void Texts_follow_a_change_of_language_and_a_missing_key_shows_itself()
    {
        var texts = LocalizationManager.Instance;
        var label = SceneLoader.Add(new Label().With(new KorvalenTextLocalizationController { Key = "Health" }));
        var title = new Dictionary<string, string> { ["de-DE"] = "Mond", ["DEFAULT"] = "Moon" };
        var changes = 0;
        LocalizationManager.LanguageChangedAction += () => changes++;
        Frames.Step();
        Assert.Equal(("Health", "Moon"), (label.Text, texts.ExtractLocalization(title)));

        texts.SetLanguage("de-DE");
        // Choosing the current language again must not announce a change, hence the count of 1.
        texts.SetLanguage("de-DE");

        Assert.Equal(("Leben", "Mond", 1), (label.Text, texts.ExtractLocalization(title), changes));
        // With neither the current language nor DEFAULT among the entries, the text that exists is
        // used.
        Assert.Equal("Luna", texts.ExtractLocalization(new Dictionary<string, string> { ["es-MX"] = "Luna" }));
        TestLog.ExpectError("Can not find local string NoSuchKey");
        Assert.Equal("NoSuchKey", texts.GetLocalizedValue("NoSuchKey"));
    }

    [IsolatedFact]
    public void The_vibration_switch_silences_all_but_aiming()
    {
        _platform.Install();
        var vibrations = VibrationsManager.Instance;
        foreach (var on in new[] { 1, 0 })
        {
            Preferences.SetInt("vibration", on);
            vibrations.VibrateEnemyHit(100);
            vibrations.VibrateAbilityPressed();
            vibrations.VibrateAimStarted();
            vibrations.VibrateGameStarted();
        }

        // The first four entries come from the round with vibration on, in the order of the calls.
        // The last is aiming, the one effect left in the round with it off.
        Assert.Equal("CLOCK_TICK CONFIRM KEYBOARD_PRESS 200ms@1 KEYBOARD_PRESS", string.Join(' ', _platform.Felt));
    }

    [IsolatedFact]
    public void A_hit_soon_after_another_is_felt_only_when_it_is_much_stronger()
    {
        _platform.Install();
        GameContent.Install();
        var vibrations = VibrationsManager.Instance;
        var target = NetworkTemplates.Named("dummy.monster").Build().GetComponent<KorvalenCharacterController>()!;
        (float Damage, float Seconds, bool Felt)[] hits =
        [
            (100, 0, true), (150, 0.1f, false), (179, 0.05f, false), (180, 0.02f, true), (1, 0.3f, true), (0.005f, 0.5f, false),
        ];
        // A hit soon after another must reach 1.8 times the last one felt. After 100, hits of 150
        // and 179 are dropped and do not raise the bar, so 180 is felt. After a pause of 0.3
        // seconds even 1 is felt, but 0.005 is too weak whatever the pause.
        Assert.All(hits, hit =>
        {
            Frames.StepSeconds(hit.Seconds);
            _platform.Felt.Clear();
            vibrations.ResolveVibrateCharacterHit(target, hit.Damage);
            Assert.Equal(hit.Felt, _platform.Felt.Count == 1);
        });
    }

    /// <summary>
    /// Single throws when no mode or more than one has the id, so a wrong id cannot pass as zero
    /// skulls.
    /// </summary>
    private static int SkullsFor(int modeId) =>
        Remote.GetSkullsForMode(KorvalenGameModes.GetInstance().All.Single(mode => mode.GetId() == modeId));
}
