using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects;

/// <summary>What a shot or a blow throws up where it ends. An impact's z points back out of what was hit.</summary>
public static class Impacts
{
    /// <param name="force">1 for a rifle bullet.</param>
    public static Template<SceneObject> Wall(Color color, float force) => new(() => Pooled(OnWall(color, force)));

    /// <summary>For all that is not fixed scenery, so it looks at what is there: a body, a door or thin air.</summary>
    public static Template<SceneObject> Flesh(Color color, float force, CollisionConfiguration target) => new(() =>
    {
        var gore = target.DamageLayer.Contains(GameLayers.MonsterHitbox) ? EffectColors.Ichor : EffectColors.Blood;
        var (body, wall) = (OnBody(color, gore, force), OnWall(color, force));
        return new SceneObject("Impact")
        {
            Children = [body, wall],
            Components = [new ImpactChooser { Collision = target, OnBody = body, OnWall = wall }],
        };
    });

    private static VisualEffect OnWall(Color color, float force) => new VisualEffect(
            "Wall impact",
            Cloud(EffectColors.Dust, 2, 0.7f * force) with { Direction = Vector3.Forward, Life = 0.6f },
            Debris(EffectColors.Dust, 3, 5) with { Direction = Vector3.Forward, Size = (0.22f, 0.15f), Life = 0.5f },
            Sparks(color, (int)(7 * force), 11) with { Direction = Vector3.Forward, Cone = (10, 80) },
            Star(color, 1.3f * force))
        .WithSound(WeaponSounds.ImpactWall);

    private static VisualEffect OnBody(Color color, Color gore, float force) => new VisualEffect(
            "Body impact",
            Droplets(gore, (int)(9 * force), 6 + (2 * force)) with { Cone = (0, 110) },
            Sparks(color, (int)(6 * force), 13) with { Life = 0.28f },
            Star(color, 1.4f + (1.2f * force)),
            Flash(color, force))
        .WithLight(color, 3.5f, 0.12f, 0.6f)
        .WithSound(WeaponSounds.ImpactFlesh);

    private static SceneObject Pooled(VisualEffect impact)
    {
        impact.Emitter.Finished = () => impact.SetActive(false);
        return impact;
    }
}
