/*
 * Builds the whole start-up picture as one tree of scene objects: camera, ground, plants, two
 * characters, lights and spores. Everything with a mesh goes through Prop, which wraps it in a
 * Pose; the characters use Pose directly. Plants are placed by index, the giants from a table and
 * the undergrowth from scatter values. HunterPlace and MonsterPlace are shared by the figures, the
 * torch and the glows, so moving one of them moves its lighting too. NightAir sets the global fog
 * and ambient light when it wakes.
 */
namespace Grovemark.Content.Screens.Startup;

/// <summary>The picture behind the logo: a hunter's torch finds a monster among the grove's giant fungi.</summary>
public static class TitleStage
{
    private const float SwaySeconds = 16;
    private const int UndergrowthCount = 46;

    private static readonly Color Mist = Color.Hex(0x1B2A5E);
    private static readonly Color Torchlight = Color.Hex(0xFFDFA8);
    private static readonly Vector3 HunterPlace = new(-2.9f, 0, -1.2f);
    private static readonly Vector3 MonsterPlace = new(3.3f, 0, 2);

    /// <summary>
    /// Props stand at height 0, so the slab, one unit thick, is lowered by half a unit to bring its
    /// top there.
    /// </summary>
    private static readonly Mesh Ground =
        ModelBuilder.Define(model => model.Box(Paint.Matte(0x2F5A5C), 120, 1, 80, 0).At(0, -0.5f, 25).Grain(1));

    private static readonly Mesh Fern = Flora.Fern(Paint.Matte(0x14403F), Paint.Matte(0x3C9C86), seed: 3);

    /// <summary>Where each giant stands and how large it is. They keep clear of the logo.</summary>
    private static readonly (float X, float Z, float Size)[] Giants =
    [
        (-7.6f, 4.5f, 1.9f), (8.6f, 6, 2.1f), (-12.5f, 9, 2.6f), (14, 12, 2.5f), (-5.5f, 14, 1.4f), (5, 16, 1.3f),
        (-1, 24, 1.3f), (-14, 24, 3), (13, 27, 3.1f), (-24, 22, 3.2f), (25, 24, 3.4f), (-7, 32, 1.9f), (6, 34, 1.8f),
    ];

    private static readonly ParticleStyle Spores = new()
    {
        Rate = 22,
        Burst = 70,
        Life = 7,
        Speed = 0.25f,
        Area = new Vector3(22, 7, 14),
        Size = (0.12f, 0.05f),
        Color = Color.Hex(0x6BFFE0),
        EndColor = Color.Hex(0xC77DFF),
        Fade = (0.2f, 0.4f),
    };

    /// <summary>
    /// Giants take their models in turn and are turned 70 degrees further each time, so a repeated
    /// model shows another side. Number 7, for example, gets 490 degrees, which is 130.
    /// </summary>
    public static SceneObject Build() => new("Title stage")
    {
        Components = [new NightAir()],
        Children =
        [
            SwayingCamera(),
            Prop(Ground, Vector3.Zero, 1, 0),
            .. Giants.Select((giant, i) => Prop(Pick(GroveModels.Giants, i), new(giant.X, 0, giant.Z), giant.Size, i * 70)),
            .. Enumerable.Range(0, UndergrowthCount).Select(Undergrowth),
            Prop(Fern, new(-5.2f, 0, -2.2f), 0.6f, 20),
            Prop(Fern, new(5.6f, 0, -1.4f), 0.65f, 80),
            Prop(GroveModels.Lantern, new(-5.6f, 0, 1.6f), 1.1f, 0),
            Hunter(),
            Pose(ModelCatalog.Gnash.Create(new Look(Skinned: false, Evolved: true)), MonsterPlace, yaw: 232, size: 1.1f),
            Sun(new(24, 35, 0), 0xFFE6C4, 0.42f),
            Sun(new(18, 205, 0), 0x5FA8FF, 0.9f),
            Sun(new(10, 130, 0), 0xC77DFF, 0.45f),
            Glow(MonsterPlace + new Vector3(1, 1.5f, 3), Theme.Monster, 6),
            Glow(HunterPlace + new Vector3(-1.5f, 1.5f, 4), Theme.Hunter, 6),
            new SceneObject("Spores")
            {
                LocalPosition = new(0, 3, 4),
                Components = [new ParticleEmitter(Spores) { PlayOnEnable = true }],
            },
        ],
    };

    /// <summary>
    /// Wraps round when the index passes the end, so there can be more places than models. The
    /// array must not be empty, or the remainder divides by zero.
    /// </summary>
    private static Mesh Pick(Mesh[] meshes, int index) => meshes[index % meshes.Length];

    private static SceneObject SwayingCamera()
    {
        var camera = new SceneObject("Camera")
        {
            Components = [new Camera { Background = Mist, PostProcessing = new() { Bloom = 0.6f, Vignette = 0.8f } }],
        };
        // Unscaled time keeps the sway independent of the game's time scale.
        camera.Add(new Animator { UnscaledTime = true }.Loop(SwaySeconds, t =>
        {
            // Only x changes over the loop. The position is set before LookAt, which turns the
            // camera from wherever it then stands.
            camera.Transform.Position = new Vector3(0.5f * Easing.Wave(t), 1.7f, -9.5f);
            camera.Transform.LookAt(new Vector3(0, 2.1f, 0));
        }));
        return camera;
    }

    private static SceneObject Hunter()
    {
        // The torch sits beside the posed model and not under it, so the model's scale of 1.15
        // doesn't shift it. Its direction is taken between the two ground places, (6.2, 0, 3.2),
        // which keeps the beam level at the lamp's height. That is about 7 units long, well within
        // the range of 12.
        var lamp = HunterPlace + new Vector3(0.6f, 1.4f, 0.2f);
        var torch = new Light { Type = LightType.Spot, Color = Torchlight, Intensity = 1.1f, Range = 12, SpotAngle = 56 };
        return new SceneObject("Hunter")
        {
            Children =
            [
                Pose(ModelCatalog.Vesper.Create(), HunterPlace, yaw: 104, size: 1.15f),
                new SceneObject("Torch")
                {
                    LocalPosition = lamp,
                    LocalRotation = Quaternion.Look(MonsterPlace - HunterPlace),
                    Components = [torch],
                },
            ],
        };
    }

    private static SceneObject Undergrowth(int index)
    {
        var place = new Vector3(15 * Scatter.Signed(index, 1), 0, 3.5f + (14 * Scatter.Unit(index, 2)));
        var size = 0.6f + (0.5f * Scatter.Unit(index, 3));
        // Indices 0 to 45 give 16 ferns, 15 toadstools and 15 buttons. Toadstools arrive as 1, 4,
        // 7, so dividing by 3 yields 0, 1, 2 and steps through the models one by one. Buttons are
        // drawn in towards the middle and the camera: a depth of 3.5 becomes 3.5 * 0.45 - 5 =
        // -3.425, and they shrink to 0.7 of their size.
        return (index % 3) switch
        {
            0 => Prop(Fern, place, size, index * 50),
            1 => Prop(Pick(GroveModels.Toadstools, index / 3), place, size, index * 50),
            _ => Prop(Pick(GroveModels.Buttons, index), (place * 0.45f) - (Vector3.UnitZ * 5), size * 0.7f, index * 50),
        };
    }

    /// <summary>
    /// Place, turn and scale go on a new parent, so the model's own transform stays untouched.
    /// </summary>
    private static SceneObject Pose(SceneObject model, Vector3 place, float yaw, float size) => new()
    {
        LocalPosition = place,
        LocalRotation = Quaternion.FromYaw(yaw),
        LocalScale = new Vector3(size),
        Children = [model],
    };

    private static SceneObject Prop(Mesh mesh, Vector3 place, float size, float yaw) =>
        Pose(new SceneObject { IsStatic = true, Components = [new MeshRenderer { Mesh = mesh }] }, place, yaw, size);

    private static SceneObject Sun(Vector3 angles, uint color, float intensity) => new("Sun")
    {
        LocalRotation = Quaternion.Euler(angles),
        Components = [new Light { Type = LightType.Directional, Color = Color.Hex(color), Intensity = intensity }],
    };

    /// <summary>
    /// The light reaches two units past the halo: a radius of 6 gives a range of 8.
    /// </summary>
    private static SceneObject Glow(Vector3 place, Color color, float radius) => new("Glow")
    {
        LocalPosition = place,
        Components =
        [
            new Light { Color = color, Range = radius + 2 },
            new Halo { Radius = radius, Color = color.WithAlpha(0.3f) },
        ],
    };

    private sealed class NightAir : Component
    {
        protected override void Wake()
        {
            // These settings are shared by everything rendered, not just this stage. The fog has
            // the camera's background colour, so far things melt into the backdrop. It begins at
            // 11 and is full at 48; the farthest giant, 43.5 ahead of the camera, is about 88
            // percent fogged.
            var air = RenderSettings.Current;
            (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (Color.Hex(0x4A5896), Color.Hex(0x2C3460), Theme.Night);
            (air.Fog, air.FogMode, air.FogColor, air.FogStartDistance, air.FogEndDistance) = (true, FogMode.Linear, Mist, 11, 48);
        }
    }
}
