namespace Grovemark.Game.Arena.Workers;

/// <summary>A worker that patrols, fights and flees by itself.</summary>
public sealed partial class AIWorkerController : WorkerCharacterController;
