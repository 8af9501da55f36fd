/*
 * Keeps the mission notification and the two generator notifications in line with the current
 * waiting times. Each calculation cancels what was scheduled and starts again, so it has to be
 * called whenever those times change. The mission is handled directly, while the generators wait
 * for a short grace period that Update watches. Both end in ScheduleNotification, a routine that
 * asks for permission and waits for the answer. GameStart only hooks the menu, and the first menu
 * to open initialises the service.
 */
namespace Grovemark.Game.Backend.Engagement;

/// <summary>Schedules the notifications that call the player back: a new mission, a full generator, and a reminder.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    public const int GENERATOR_NOTIF = 33;
    public const int GENERATOR_NOTIF2 = 34;
    public const int MISSION_NOTIF = 35;

    /// <summary>Lets several collections in a row end in one recalculation.</summary>
    private const float GeneratorGraceSeconds = 4f;
    private const float NothingPending = -1f;

    private static readonly TimeSpan ShortestMissionDelay = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ShortestGeneratorDelay = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan AsGoodAsFull = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ReminderDelay = TimeSpan.FromHours(23.8);

    private bool _initialised;
    private float _generatorUpdateTime = NothingPending;

    private static INotificationService Service => PlatformServices.Current.Notifications;

    /// <summary>Start-up hook.</summary>
    public static void GameStart() => MenuSceneController.MenuOpenedAction += Instance.MenuEntered;

    public void CalculateMissionNotification()
    {
        // Cancelled before the delay is tested, so that no old notification remains when the slots
        // are full or the next mission is a minute or less away.
        Service.CancelScheduled(MISSION_NOTIF);
        var missions = MissionsManager.Instance;
        // Without an empty slot the delay is zero, which fails the test below, so nothing is
        // scheduled.
        var delay = missions.GetEmptyMissionSlots() > 0 ? missions.GetTimeToNextMission() : TimeSpan.Zero;
        if (delay > ShortestMissionDelay)
        {
            StartRoutine(ScheduleNotification(delay, Localised(MISSION_NOTIF, "MissionNotif", "MissionNotifDesc")));
        }
    }

    public void CalculateGeneratorNotification()
    {
        if (RemoteConfigurationManager.Instance.ShowGeneratorNotif())
        {
            // Each call moves the deadline: collections at 100 s and 102 s lead to one run, just
            // after 106 s.
            _generatorUpdateTime = Time.Real + GeneratorGraceSeconds;
        }
    }

    protected override void Update()
    {
        if (_generatorUpdateTime > 0f && Time.Real > _generatorUpdateTime)
        {
            // Reset first, or every later frame would start the routine again.
            _generatorUpdateTime = NothingPending;
            StartRoutine(ScheduleGeneratorNotifications());
        }
    }

    private static LocalNotification Localised(int id, string titleKey, string textKey) =>
        new(
            id, LocalizationManager.Instance.GetLocalizedValue(titleKey),
            LocalizationManager.Instance.GetLocalizedValue(textKey));

    /// <summary>Schedules whether or not permission is granted: the player may still grant it before the time comes.</summary>
    private static IEnumerator<Wait> ScheduleNotification(TimeSpan delay, LocalNotification notification)
    {
        Service.RequestPermission();
        while (Service.IsPermissionPending)
        {
            yield return Wait.Frame;
        }

        Service.Schedule(notification, delay);
    }

    private static IEnumerator<Wait> ScheduleGeneratorNotifications()
    {
        Service.CancelScheduled(GENERATOR_NOTIF);
        Service.CancelScheduled(GENERATOR_NOTIF2);
        var full = Localised(GENERATOR_NOTIF, "GeneratorFull", "GeneratorFullDesc");
        var untilFull = EvolutionTreeManager.Instance.GetTimeToNotification();
        // With two minutes or less to go, only the reminder is scheduled.
        if (untilFull > ShortestGeneratorDelay)
        {
            yield return Wait.For(ScheduleNotification(untilFull, full));
        }

        // With 5 h until full, the reminder comes after 28.8 h. A generator that is already full
        // gives a negative time, which counts as zero here so that the reminder is not brought
        // forward.
        var untilReminder = (untilFull < AsGoodAsFull ? TimeSpan.Zero : untilFull) + ReminderDelay;
        // The same text under its own id, so that the two can be scheduled side by side and
        // cancelled one by one.
        yield return Wait.For(ScheduleNotification(untilReminder, full with { Id = GENERATOR_NOTIF2 }));
    }

    private void MenuEntered()
    {
        // The hook stays in place for later menus, so the flag keeps them from initialising the
        // service again.
        if (!_initialised)
        {
            Initialise();
        }
    }

    private void Initialise()
    {
        _initialised = true;
        Service.Initialise("default", "Notifications", "Game notifications");
        Service.ClearDelivered();
        CalculateMissionNotification();
    }
}
