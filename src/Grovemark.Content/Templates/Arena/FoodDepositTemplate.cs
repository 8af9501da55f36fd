/*
 * Builds a food deposit whose nest stays in place while its stalk and fruit follow the "eaten" and
 * "eating" parameters of an animator, which is handed to the FoodDepositController along with the
 * marker.
 */
using static Grovemark.Content.Effects.ArenaEffects;

namespace Grovemark.Content.Templates.Arena;

/// <summary>A thorny flower full of glowing fruit. Hunters see it only once their light has found it.</summary>
public static class FoodDepositTemplate
{
    public static SceneObject Create()
    {
        var root = new SceneObject("Food deposit");
        var nest = root.MountMesh(SupplyMeshes.FoodNest);
        var stalk = root.AddChild(new SceneObject("Stalk"));
        var fruit = stalk.MountMesh(SupplyMeshes.FoodFruit);
        var animator = root.Add(new Animator()
            .Toggle("eaten", 0.45f, t =>
            {
                // InBack dips below 0 at first, so the stalk swells a little before it shrinks to
                // nothing. The chewing loop scales the fruit inside it instead, so the two never
                // overwrite each other.
                stalk.Transform.LocalScale = new Vector3(1 - Ease.InBack.Apply(t));
                fruit.Enabled = t < 1;
            })
            .LoopWhile("eating", 0.36f, t =>
                fruit.Transform.LocalScale = Vector3.One + (new Vector3(0.1f, -0.14f, 0.1f) * Easing.Wave(t)))
            .EmitWhile("eating", root.Mount(new ParticleEmitter(Juice), 1)));
        root.HideFromHunters(new ObjectPermanentLightHidingController { HidingParent = root }, nest, fruit);
        return root.With(new FoodDepositController
        {
            RespawnTime = 90,
            Animator = animator,
            ObjectiveIndicator = root.AddMarker(Hostile, radius: 1.5f, height: 2.2f),
        });
    }
}
