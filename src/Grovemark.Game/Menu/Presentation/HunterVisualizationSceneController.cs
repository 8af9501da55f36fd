/*
 * Adds a ship and a worker to the character's stage. The base places the character first, then
 * Initialise places the ship, sets up the worker and gathers the worker's parts, so that a later
 * SetSkin dresses both.
 */
namespace Grovemark.Game.Menu.Presentation;

/// <summary>A hunter's stage, where the ship stands behind and a worker wears the same skin.</summary>
public sealed class HunterVisualizationSceneController : CharacterVisualizationSceneController
{
    public required SceneObject SpaceshipContainer { get; init; }

    public required WorkerVisualController WorkerVisual { private get; init; }

    public bool WorkerFall { get; init; }

    public WorkerVisualController GetWorkerVisual() => WorkerVisual;

    public override void Initialise(PlayerCharacter character)
    {
        base.Initialise(character);
        // Throws for a character that is not a hunter, so only hunters may have this stage as
        // their prefab.
        var hunter = (HunterCharacter)character;
        hunter.GetSpaceshipVisual().Instantiate(SpaceshipContainer);
        WorkerVisual.Initialise(hunter, WorkerFall);
        AddSkinnables(WorkerVisual.SceneObject);
    }
}
