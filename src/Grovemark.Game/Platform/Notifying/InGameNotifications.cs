using System.Text.Json;

namespace Grovemark.Game.Platform.Notifying;

/// <summary>
/// Notifications for a desktop: each is shown inside the game if that is running when it falls due. Schedules are kept
/// with the preferences, so they outlive the process.
/// </summary>
public sealed class InGameNotifications(Action<LocalNotification> show) : INotificationService
{
    /// <summary>The schedules follow the account's progress, so each account has its own.</summary>
    internal const string PreferenceKey = "notifications";

    private readonly List<Scheduled> _scheduled = Load();

    public bool IsPermissionPending => false;

    /// <summary>What is still to come, soonest first.</summary>
    public IReadOnlyList<Scheduled> Pending => _scheduled;

    public void Initialise(string channelId, string name, string description) => GameLoop.On(FramePhase.End, ShowNextDue);

    public void RequestPermission()
    {
    }

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        _scheduled.RemoveAll(entry => entry.Notification.Id == notification.Id);
        _scheduled.Add(new Scheduled(notification, Time.UtcNow + delay));
        Save();
    }

    public void CancelScheduled(int id)
    {
        _scheduled.RemoveAll(entry => entry.Notification.Id == id);
        Save();
    }

    public void ClearDelivered()
    {
        _scheduled.RemoveAll(entry => entry.Due <= Time.UtcNow);
        Save();
    }

    private static List<Scheduled> Load()
    {
        try
        {
            return Preferences.Has(PreferenceKey) ? WireJson.Read<List<Scheduled>>(Preferences.GetString(PreferenceKey)) : [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The scheduled notifications could not be read - {error.Message}");
            return [];
        }
    }

    /// <summary>One that falls due in a match waits for its end.</summary>
    private void ShowNextDue()
    {
        if (_scheduled is [var next, ..] && next.Due <= Time.UtcNow && SceneController.Current?.IsIngameScene() != true)
        {
            CancelScheduled(next.Notification.Id);
            show(next.Notification);
        }
    }

    private void Save()
    {
        _scheduled.Sort((a, b) => a.Due.CompareTo(b.Due));
        Preferences.SetString(PreferenceKey, WireJson.Write(_scheduled));
    }

    public sealed record Scheduled(LocalNotification Notification, DateTime Due);
}
