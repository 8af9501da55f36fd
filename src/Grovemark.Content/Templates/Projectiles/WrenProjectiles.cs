/*
 * Builds the beacon, a model that gives off a signal for up to 30 seconds, and a recall burst, and
 * hands both to the teleporter controller.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>Wren's beacon.</summary>
internal static class WrenProjectiles
{
    private static readonly Color Signal = Color.Hex(0x9CE61C);

    public static SceneObject Beacon()
    {
        var model = ModelCatalog.Beacon.Create().With(new DeathObjectDisable());
        model.AddChild(new VisualEffect("Signal", ParticleStyles.Motes(Signal, 0.6f)).At(Vector3.Up * 0.4f))
            .WithGround(ParticleStyles.Shockwave(Signal.WithAlpha(0.6f), 1.6f) with { Burst = 0, Rate = 1.2f, Life = 1.2f })
            .WithLight(Signal, 3.5f, intensity: 0.9f);
        // A sibling of the model, so that disabling the model does not hide the burst as well.
        var recall = Bursts.Energy(Signal, 2.5f).At(Vector3.Up).OnDemand();
        return new SceneObject("Beacon") { Children = [model, recall] }.With(new TeleporterProjectileController
        {
            TimeToLive = 30,
            TimeToDespawn = 1,
            OverrideAltitude = true,
            ParticleSystem = recall.Emitter,
            Mesh = model,
        });
    }
}
