/*
 * Defines a few base styles, derives the layers of each event from them using "with" expressions,
 * and wraps those layers in emitters. Static initialisers run in textual order, so the colours
 * must stay above the base styles, and the base styles above the arrays that copy them. A change
 * to a base style reaches each event that does not override that value. The factories return a new
 * emitter for each call, while Evolution is a template for a whole object with its own light and
 * lifetime.
 */
namespace Grovemark.Content.Effects;

/// <summary>The particles of what happens to a body: arriving, being hit, dying, being eaten and evolving.</summary>
public static class BodyEffects
{
    /// <summary>
    /// Times both the fading light and the removal of the object. It must outlast the particles:
    /// the slowest layer emits for 1.3 seconds and its particles live about 0.6 more.
    /// </summary>
    private const float EvolutionSeconds = 2.5f;

    /// <summary>
    /// Private to this class and not the same shade as EffectColors.Ichor, so changing one leaves
    /// the other as it was.
    /// </summary>
    private static readonly Color Ichor = Color.Hex(0x8FE62E);
    private static readonly Color Flesh = Color.Hex(0xC2263F);
    private static readonly Color Vein = Color.Hex(0xFF4F9A);
    private static readonly Color Ember = Color.Hex(0xFFC36B);

    /// <summary>
    /// Used unchanged when a hunter is hit; deaths, meals and evolution raise or replace the burst
    /// and speed.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 7,
        Life = 0.35f,
        Speed = 8,
        Drag = 4,
        Gravity = 12,
        Size = (0.13f, 0.04f),
        Facing = ParticleFacing.Velocity,
        Cone = (10, 100),
        Radius = (0.2f, 0.5f),
        Color = Ember,
        EndColor = Color.Hex(0xFF5020),
    };

    /// <summary>
    /// Ichor is the default, so layers that should look like a hunter's blood have to set Flesh
    /// themselves.
    /// </summary>
    private static readonly ParticleStyle Drops = new()
    {
        Burst = 6,
        Life = 0.5f,
        Speed = 5.5f,
        Gravity = 18,
        Size = (0.26f, 0.12f),
        Cone = (10, 75),
        Radius = (0.2f, 0.5f),
        Shape = EffectShape.Disc,
        Blending = Blending.Transparent,
        Color = Ichor,
        Fade = (0, 0.3f),
    };

    /// <summary>
    /// The negative gravity makes it rise while the drag slows its spread.
    /// </summary>
    private static readonly ParticleStyle Mist = new()
    {
        Burst = 9,
        Life = 1.1f,
        Speed = 3.2f,
        Drag = 3,
        Gravity = -0.6f,
        Size = (1, 2.4f),
        Spin = 50,
        Shape = EffectShape.Smoke,
        Blending = Blending.Transparent,
        Color = Color.Hex(0x4A2457, 0.6f),
        Fade = (0.1f, 0.7f),
    };

    /// <summary>
    /// One flat ring that grows from its first size to its second. Reversing the pair, as BeamIn
    /// does with 4.5 and 1, makes it close in instead. It has no colour of its own.
    /// </summary>
    private static readonly ParticleStyle Wave = new()
    {
        Burst = 1,
        Life = 0.7f,
        Variation = 0,
        Size = (1, 6),
        Shape = EffectShape.Ring,
        Blending = Blending.Transparent,
        Facing = ParticleFacing.Ground,
        Cone = (0, 0),
        Radius = (0.12f, 0.12f),
        Fade = (0, 0.8f),
    };

    private static readonly ParticleStyle Flash = new() { Burst = 1, Life = 0.3f, Variation = 0, Size = (2, 5), Fade = (0, 1) };

    /// <summary>
    /// Emits about 49 particles in all, 70 a second for 0.7 seconds, and they move along with the
    /// emitter.
    /// </summary>
    private static readonly ParticleStyle Rising = new()
    {
        Rate = 70,
        Duration = 0.7f,
        Life = 0.6f,
        Speed = 6,
        Cone = (0, 3),
        Area = new(0.7f, 0.2f, 0.7f),
        Size = (0.14f, 0.05f),
        Facing = ParticleFacing.Velocity,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The second set of drops becomes spinning shards of flesh by changing shape and colour, so
    /// the ichor and the solid bits share one base.
    /// </summary>
    private static readonly ParticleStyle[] MonsterDeath =
    [
        Flash with { Color = Ichor, Size = (4, 8), Life = 0.4f },
        Mist,
        Drops with { Burst = 36, Speed = 11, Life = 0.8f, Size = (0.5f, 0.2f) },
        Drops with
        {
            Burst = 10,
            Speed = 10,
            Life = 0.9f,
            Size = (0.7f, 0.5f),
            Spin = 400,
            Shape = EffectShape.Shard,
            Color = Flesh,
        },
    ];

    private static readonly ParticleStyle[] HunterDeath =
    [
        Flash with { Color = Ember, Size = (4, 8), Life = 0.4f },
        Drops with { Burst = 18, Speed = 9, Life = 0.7f, Size = (0.45f, 0.2f), Color = Flesh },
        Mist with { Burst = 6, Color = Color.Hex(0x30364A, 0.55f) },
        Sparks with { Burst = 28, Speed = 14, Life = 0.6f, Size = (0.24f, 0.06f) },
    ];

    /// <summary>
    /// Zero bursts and a rate turn both styles into streams. No duration is set, in contrast to
    /// Rising, so the length of the meal is not decided here.
    /// </summary>
    private static readonly ParticleStyle[] Meal =
    [
        Drops with { Burst = 0, Rate = 26, Color = Flesh, Cone = (5, 50) },
        Sparks with { Burst = 0, Rate = 7, Speed = 6, Cone = (10, 60) },
    ];

    /// <summary>
    /// The two waves start 0.15 seconds apart, so the wider ring leads and the smaller one follows.
    /// Sparks lose their gravity here, which lets them race out in a flat disc at 55 to 88 degrees.
    /// </summary>
    private static readonly ParticleStyle[] Metamorphosis =
    [
        Flash with { Size = (6, 12), Life = 0.7f, Color = Vein.WithAlpha(0.8f), Cone = (0, 0), Radius = (1.3f, 1.3f) },
        Wave with { Size = (2, 13), Life = 0.9f, Color = Flesh },
        Wave with { Size = (1, 9), Delay = 0.15f, Color = Vein },
        Sparks with
        {
            Burst = 40,
            Speed = 20,
            Life = 0.8f,
            Gravity = 0,
            Size = (0.4f, 0.1f),
            Cone = (55, 88),
            Color = Vein,
            EndColor = Flesh,
        },
        Rising with
        {
            Duration = 1.3f,
            Speed = 9,
            Area = new(1.4f, 0.2f, 1.4f),
            Size = (0.3f, 0.08f),
            Color = Flesh,
            Blending = Blending.Transparent,
        },
        Drops with
        {
            Burst = 22,
            Speed = 12,
            Life = 1,
            Size = (0.6f, 0.4f),
            Spin = 400,
            Shape = EffectShape.Shard,
            Color = Flesh,
        },
        Mist with { Burst = 12, Speed = 7, Cone = (70, 90) },
    ];

    /// <summary>Removes itself when it is over.</summary>
    public static Template<SceneObject> Evolution { get; } = new(() =>
    {
        // The tween below changes this same instance, so it has to be the one placed in the Glow
        // child.
        var light = new Light { Color = Vein, Range = 11, CastsShadows = false };
        var fade = new Animator();
        var root = new SceneObject("Evolution")
        {
            Components = [new ParticleEmitter(Metamorphosis) { PlayOnEnable = true }, fade],
            Children = [new SceneObject("Glow") { LocalPosition = Vector3.Up * 3, Components = [light] }],
        };
        // Falls from 2.2 to 0 over the whole lifetime, so the light is already dark when the
        // object is removed.
        fade.State("glow", EvolutionSeconds).Tween(2.2f, 0, glow => light.Intensity = glow, Ease.OutCubic);
        return root.With(new ObjectDelayedDestructionController { DestructionDelay = EvolutionSeconds });
    });

    /// <summary>
    /// Monsters bleed drops and hunters give off sparks. PlayOnEnable is not set, unlike in BeamIn
    /// and Emerge, so the holder decides when to play it.
    /// </summary>
    public static ParticleEmitter Hit(bool monster) => new(monster ? Drops : Sparks);

    /// <summary>
    /// Covers only the airborne part; the ring and stain come from DeathMarks, which needs the
    /// body's radius.
    /// </summary>
    public static ParticleEmitter Death(bool monster) => new(monster ? MonsterDeath : HunterDeath);

    /// <summary>For ground level: a ring that runs out, and a stain that stays for a while.</summary>
    public static ParticleEmitter DeathMarks(bool monster, float bodyRadius) => new(
        ParticleStyles.Stain(monster ? Color.Hex(0x4E8A16, 0.7f) : Color.Hex(0x6E0F22, 0.7f), bodyRadius * 2.4f, seconds: 5),
        ParticleStyles.Shockwave(monster ? Ichor : Ember, bodyRadius * 5));

    public static ParticleEmitter BeingEaten() => new(Meal);

    /// <summary>White, to be coloured like the edge of the hunter's dissolve.</summary>
    public static ParticleEmitter BeamIn() =>
        new(Rising, Wave with { Size = (4.5f, 1), Fade = (0.3f, 0.3f) }) { PlayOnEnable = true };

    /// <summary>
    /// The drops are made white and the wave has no colour set, so only the mist brings a tint of
    /// its own.
    /// </summary>
    public static ParticleEmitter Emerge() =>
        new(Wave, Mist with { Cone = (70, 90), Speed = 5 }, Drops with { Burst = 16, Speed = 8, Color = Color.White })
        {
            PlayOnEnable = true,
        };
}
