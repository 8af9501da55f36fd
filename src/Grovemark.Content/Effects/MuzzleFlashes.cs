using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects;

/// <summary>What a weapon shows at itself with each attack. They point along z, and wait for the weapon to play them.</summary>
public static class MuzzleFlashes
{
    public static VisualEffect Gun(Color color, float size) => Blast(color, size, Spray(color, 4, 14 * size, 22));

    /// <summary>A fan of pellets that carries about as far as the gun hurts most.</summary>
    public static VisualEffect Shotgun(Color color, float size) =>
        Blast(color, size, Spray(color, 12, 46, 11) with { Life = 0.2f, Variation = 0.35f, Drag = 3, Size = (0.18f, 0.12f) });

    public static VisualEffect Spit(Color color) =>
        new VisualEffect("Spit", Droplets(color, 5, 6) with { Direction = Vector3.Forward, Cone = (0, 30) }, Flash(color, 0.9f))
            .OnDemand();

    /// <summary>Arcs that sweep through the reach of a melee attack. Put it at the attacker's feet.</summary>
    /// <param name="sweeps">Degrees from straight ahead at which each stroke starts and ends.</param>
    public static VisualEffect Slash(Color color, float reach, int talons, params (float From, float To)[] sweeps)
    {
        var wind = Sparks(color, talons * 2, reach * 4) with
        {
            Direction = Vector3.Forward,
            Cone = (0, 45),
            Radius = (reach / 3, reach / 2),
            Variation = 0.2f,
        };
        var slash = new VisualEffect("Slash", wind).At(Vector3.Up).OnDemand();
        return slash.With(new SlashRenderer
        {
            Clock = slash.Emitter,
            Color = color,
            Reach = reach,
            Talons = talons,
            Sweeps = sweeps,
        });
    }

    private static ParticleStyle Spray(Color color, int count, float speed, float degrees) =>
        Sparks(color, count, speed) with { Direction = Vector3.Forward, Cone = (0, degrees), Life = 0.18f, Gravity = 0 };

    private static VisualEffect Blast(Color color, float size, ParticleStyle spray) => new VisualEffect(
            "Muzzle flash",
            Cloud(Color.Hex(0x9090A0), 1, size * 0.6f) with { Direction = Vector3.Forward, Cone = (0, 20), Life = 0.5f },
            Star(color, size * 2.3f) with { Life = 0.08f, FollowsEmitter = true },
            Flash(color, size) with { Life = 0.07f, FollowsEmitter = true },
            Spray(color, 2, 9, 4) with
            {
                Life = 0.08f,
                Variation = 0.2f,
                Size = (size * 0.5f, size * 0.3f),
                Radius = (size / 3, size / 2),
            },
            spray)
        .WithLight(color, 4 + (2 * size), 0.1f)
        .OnDemand();
}
