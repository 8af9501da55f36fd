namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Carapax.</summary>
public static class CarapaxBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new VerminAIPlayerController { Aggresivity = 0.6f });
}
