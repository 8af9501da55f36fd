namespace Grovemark.Game.Hud.Fingers;

/// <summary>What every finger needs to know about the frame that is beginning.</summary>
/// <param name="Ticked">A network tick ran in the last frame, and so has seen the controls as they are now.</param>
/// <param name="IsSuspended">The window has lost the focus, or a panel covers the game.</param>
internal readonly record struct InputFrame(bool Ticked, bool IsSuspended);
