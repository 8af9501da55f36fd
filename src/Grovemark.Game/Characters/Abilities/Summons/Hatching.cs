/*
 * Spawns a hatchling with the parent's rotation and the local player passed to the runner, and
 * sets it up in the spawn callback.
 */
namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>How an egg or an ability brings a hatchling into the world.</summary>
internal static class Hatching
{
    public static void SpawnHatchling(
        this NetworkBehaviour parent, NetworkTemplate template, Vector3 position, PlayerWrapperController? owner,
        Action<HatchlingCharacterController>? adopt = null) =>
        parent.Runner.Spawn<HatchlingCharacterController>(
            template, position, parent.Transform.Rotation, parent.Runner.LocalPlayer, hatchling =>
            {
                hatchling.InitNetworkState(owner);
                // Comes after InitNetworkState, so adopt gets a hatchling already initialized with
                // its owner.
                adopt?.Invoke(hatchling);
            });
}
