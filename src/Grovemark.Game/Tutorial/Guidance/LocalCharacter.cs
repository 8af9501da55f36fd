namespace Grovemark.Game.Tutorial.Guidance;

/// <summary>Where the person being taught stands.</summary>
internal static class LocalCharacter
{
    /// <summary>None while the player has no character.</summary>
    public static float? DistanceTo(Vector3 point) =>
        GameController.Current?.GetLocalPlayer()?.LivingCharacter is { } own ? Vector3.Distance(own.GetPosition(), point) : null;
}
