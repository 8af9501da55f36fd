namespace Grovemark.Game.Platform.Notifying;

/// <summary>A notification with its texts already in the player's language. A new one replaces any other of its id.</summary>
public sealed record LocalNotification(int Id, string Title, string Text, int Badge = 1);
