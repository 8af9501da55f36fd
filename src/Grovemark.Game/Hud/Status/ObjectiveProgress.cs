namespace Grovemark.Game.Hud.Status;

/// <summary>One row of the objectives.</summary>
public sealed record ObjectiveProgress(Sprite Image, string Text, float Progress, float Scale = 1, Color? ColorOverride = null);
