namespace Grovemark.Game.Platform.Online;

/// <summary>Messages that reach a player while the game is open. Every player has one channel, named by the account id.</summary>
public interface IRealtimeService
{
    /// <summary>Replaces any earlier subscription. <paramref name="received"/> may be called on any thread.</summary>
    void Subscribe(string channel, Action<RealtimeMessage> received);

    /// <summary>Answers on the main thread within a bounded time: with null on success, otherwise with what went wrong.</summary>
    void Publish(string channel, RealtimeMessage message, Action<string?> answered);
}
