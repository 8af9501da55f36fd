namespace Grovemark.Game.Platform.Notifying;

/// <summary>Notifications scheduled on this device. Schedules outlive the process until they fire or are cancelled.</summary>
public interface INotificationService
{
    bool IsPermissionPending { get; }

    /// <summary>Sets up the one channel, whose notifications show as an alert with a badge.</summary>
    void Initialise(string channelId, string name, string description);

    void RequestPermission();

    void Schedule(LocalNotification notification, TimeSpan delay);

    void CancelScheduled(int id);

    /// <summary>Takes down every notification that has fired, and the badge.</summary>
    void ClearDelivered();
}
