/*
 * Supplies the lights, glares, props and terrain that LandingSite and MonsterLair list as children
 * of their stages. Nearly all the scene objects start from Spot, which takes a full position,
 * while Prop takes only x and z and fills in GroundLevel. Landscape returns a single mesh, which
 * the stages keep in a static field, and Strew returns a sequence that they spread into their
 * children. Scatter gets only fixed seeds and indices here, and no random state is kept.
 */
namespace Grovemark.Content.Stages;

/// <summary>What both menu stages are put together from.</summary>
internal static class StageProps
{
    /// <summary>The ground lies a step below the platform that the character stands on.</summary>
    public const float GroundLevel = -0.22f;

    public static SceneObject Spot(string name, Vector3 position, float yaw = 0, float scale = 1) =>
        new(name) { LocalPosition = position, LocalRotation = Quaternion.FromYaw(yaw), LocalScale = new Vector3(scale) };

    /// <summary>
    /// The mesh has to be modelled with its foot at y = 0, since its origin is put on the ground.
    /// Without a material it is drawn with Material.Lit.
    /// </summary>
    public static SceneObject Prop(Mesh mesh, float x, float z, float yaw = 0, float scale = 1, Material? material = null) =>
        Spot("Prop", new(x, GroundLevel, z), yaw, scale).With(new MeshRenderer
        {
            Mesh = mesh,
            Material = material ?? Material.Lit,
        });

    public static SceneObject Sun(float pitch, float yaw, uint color, float intensity) => new("Sun")
    {
        LocalRotation = Quaternion.Euler(pitch, yaw, 0),
        Components = [new Light { Type = LightType.Directional, Color = Color.Hex(color), Intensity = intensity }],
    };

    public static SceneObject Lamp(Vector3 position, uint color, float range, float intensity = 1) =>
        Spot("Lamp", position).With(new Light
        {
            Type = LightType.Point,
            Color = Color.Hex(color),
            Range = range,
            Intensity = intensity,
            CastsShadows = false,
        });

    public static SceneObject Glare(Vector3 position, Color color, float radius) =>
        Spot("Glare", position).With(new Halo { Color = color, Radius = radius });

    /// <summary>Specks that drift up through the light.</summary>
    public static SceneObject Motes(uint color) => Spot("Motes", new(0, 1, 3)).With(new ParticleEmitter(new ParticleStyle
    {
        Burst = 24,
        Rate = 10,
        Life = 6,
        Speed = 0.25f,
        Cone = (0, 60),
        Area = new(6, 1.5f, 4),
        Size = (0.12f, 0.06f),
        Color = Color.Hex(color),
        Fade = (0.2f, 0.4f),
    })
    { PlayOnEnable = true });

    /// <summary>Uneven ground out to the horizon, with a range of peaks, a moon and stars behind it.</summary>
    public static Mesh Landscape(Paint soil, Paint rock, Paint moon, Vector3 moonPlace) => ModelBuilder.Define(model =>
    {
        // The rings between 34 and 0 share one height and would add nothing to a flat disc. They
        // are there to give Rough points to move.
        model.Lathe(soil, 18, (70, -0.1f), (34, 0), (18, 0), (10, 0), (6, 0), (3, 0), (0, 0)).Rough(0.06f).Grain(0.7f);
        for (var i = 0; i < 26; i++)
        {
            var (x, z) = (-44 + 3.5f * i + 2 * Scatter.Signed(1, i), 27 + 16 * Scatter.Unit(2, i));
            // The last term raises the peaks towards the sides: it adds nothing at x = 0 and 5.6
            // at x = 40, which leaves the middle of the sky open for the moon.
            var (width, height) = (3 + 3 * Scatter.Unit(3, i), 2.5f + 3 * Scatter.Unit(4, i) + 0.14f * MathF.Abs(x));
            model.Lathe(rock, 5, (width, 0), (width * 0.55f, height * 0.5f), (width * 0.14f, height)).Rough(0.5f, i).At(x, 0, z);
        }

        model.Ball(moon, 2.8f, sides: 16).At(moonPlace);
        // The ring is tilted before it is moved, so that it turns about its own centre and stays
        // round the moon.
        model.Hoop(moon.Shade(0.8f), 4.4f, 0.8f, 0.05f, sides: 28).Turn(pitch: -26, roll: 18).At(moonPlace);
        for (var i = 0; i < 90; i++)
        {
            model.Ball(Paint.Glowing(0xFFFFFF), 0.03f + 0.05f * Scatter.Unit(5, i), sides: 3)
                .At(40 * Scatter.Signed(6, i), 4 + 12 * Scatter.Unit(7, i), 38);
        }
    });

    /// <summary>Copies of a small thing, strewn round the platform but never on it.</summary>
    public static IEnumerable<SceneObject> Strew(Mesh mesh, int count, int seed, Material? material = null) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // Taking Signed as -1 to 1 and Unit as 0 to 1, a copy lands 3 to 12 from the origin
            // and within 105 degrees of +z, which keeps it off the platform and out of the wedge
            // towards the camera. One call uses seed to seed + 3, so seeds less than 4 apart would
            // share values; the stages use 10, 20, 30 and 40.
            var place = Quaternion.FromYaw(105 * Scatter.Signed(seed, i)) * Vector3.Forward * (3 + 9 * Scatter.Unit(seed + 1, i));
            return Prop(
                mesh, place.X, place.Z, 360 * Scatter.Unit(seed + 2, i), 0.6f + 0.5f * Scatter.Unit(seed + 3, i), material);
        });
}
