/*
 * Sets up the glade in two stages: the constructor hangs the lights on the hunter, and Build sets
 * the ambient light and fog and returns the whole tree of nodes. Hunter, Torch, Camera and Button
 * are public, so whoever runs the scene can steer and observe them. Build puts these same objects
 * in the tree at each call, so a second tree beside the first needs an instance of its own. Ferns
 * and fungi get their place and turn from their index or a table.
 */
namespace Grovemark.Playtest.Showcase;

/// <summary>A glade with a wall in it, a hunter who walks round the wall with a torch, and a button.</summary>
internal sealed class ShowcaseScene
{
    public const int BuildIndex = 900;

    private const int WallLayer = 7;
    private const int Ferns = 260;

    private static readonly Color[] Glows = [Color.Hex(0x3DF5D0), Color.Hex(0xC46BFF)];
    /// <summary>
    /// One mesh for each glow, in the same order, so an index into one array fits the other. Made
    /// here once because ShowcaseProps.Fungus builds a new mesh at each call.
    /// </summary>
    private static readonly Mesh[] Fungi = [.. Glows.Select(ShowcaseProps.Fungus)];
    private static readonly Vector2[] FungusPlaces =
        [new(-13, 6), new(12, 9), new(14, -4), new(-11, -7), new(-4, 14), new(20, 15), new(-21, 14)];

    public ShowcaseScene()
    {
        // Property initialisers have run by now, so the hunter and the torch both exist. As
        // children of the hunter, the lights follow wherever it goes.
        Hunter.AddChild(new SceneObject("Torch") { LocalPosition = new(0, 1.4f, 0), Components = [Torch] });
        Hunter.AddChild(new SceneObject("Shoulder lamp")
        {
            LocalPosition = new(0, 2, 0),
            Components = [new Light { Color = Color.Hex(0xFFE6C0), Intensity = 0.9f, Range = 4.5f }],
        });
    }

    public ModelRig Hunter { get; } = ModelCatalog.Character(Vesper).Create();

    public Light Torch { get; } =
        new() { Type = LightType.Spot, Color = Color.Hex(0xFFD596), Intensity = 2, Range = 17, SpotAngle = 70 };

    public Camera Camera { get; } = new() { RendererIndex = ViewStyle.HunterHigh };

    public Button Button { get; } =
        new ActionButton("Play", ButtonStyle.Main, height: 120) { Anchor = Anchor.BottomRight, Margin = Theme.Edge };

    public SceneObject Build()
    {
        var settings = RenderSettings.Current;
        // Black from all sides, so that what is lit in the glade is lit by the torch, the shoulder
        // lamp and the fungi. These settings are global, not part of the tree returned.
        settings.AmbientSky = settings.AmbientEquator = settings.AmbientGround = Color.Black;
        settings.Fog = true;
        return new SceneObject("Showcase")
        {
            Children =
            [
                Prop(ShowcaseProps.Ground, Material.Ground, Vector2.Zero, yaw: 0),
                Wall(new(-2, 3), blocks: 3, yaw: 0),
                Wall(new(7, 7), blocks: 1, yaw: 30),
                Wall(new(-9, 11), blocks: 3, yaw: -25),
                Wall(new(9, -7), blocks: 2, yaw: 70),
                .. FungusPlaces.Select(Fungus),
                .. Enumerable.Range(0, Ferns).Select(Fern),
                Hunter,
                new SceneObject("Camera")
                {
                    LocalPosition = new(0, 25, -15),
                    LocalRotation = Quaternion.Euler(new Vector3(56, 0, 0)),
                    Components = [Camera],
                },
                Interface(),
            ],
        };
    }

    private static SceneObject Prop(Mesh mesh, Material material, Vector2 place, float yaw) => new("Prop")
    {
        IsStatic = true,
        LocalPosition = place.OnGround(),
        LocalRotation = Quaternion.Euler(new Vector3(0, yaw, 0)),
        Components = [new MeshRenderer { Mesh = mesh, Material = material }],
    };

    /// <summary>
    /// One collider spans the whole wall: 3 blocks make it 6 long, and its centre at height 1 puts
    /// its foot on the ground. The blocks are centred on the wall's origin, at x = -2, 0 and 2 for
    /// three of them and at -1 and 1 for two.
    /// </summary>
    private static SceneObject Wall(Vector2 place, int blocks, float yaw) => new("Wall")
    {
        Layer = WallLayer,
        LocalPosition = place.OnGround(),
        LocalRotation = Quaternion.Euler(new Vector3(0, yaw, 0)),
        Components = [new BoxCollider { Center = Vector3.UnitY, Size = new(blocks * 2, 2, 2) }],
        Children = [.. Enumerable.Range(0, blocks).Select(i => Rock(i * 2 - blocks + 1))],
    };

    /// <summary>
    /// Turns each block by its place, so that the shared mesh does not show the same face all
    /// along: -90 and 90 degrees in a wall of two. These are multiples of a quarter turn, so a
    /// block still fills its square.
    /// </summary>
    private static SceneObject Rock(float x) => Prop(ShowcaseProps.Rock, Material.Lit, new(x, 0), yaw: x * 90);

    /// <summary>
    /// The glows alternate by index, and mesh and light take the same one, so the light on the
    /// ground matches the cap. Of the seven places, four get the first glow and three the second.
    /// </summary>
    private static SceneObject Fungus(Vector2 place, int index)
    {
        var fungus = Prop(Fungi[index % 2], Material.Lit, place, index * 40);
        fungus.Add(new Light { Color = Glows[index % 2], Range = 7 });
        return fungus;
    }

    /// <summary>
    /// The two coordinates use different first arguments, 2 and 3. With the same one x and z would
    /// be equal, and the ferns would stand in a diagonal line.
    /// </summary>
    private static SceneObject Fern(int index)
    {
        var place = new Vector2(Scatter.Signed(2, index), Scatter.Signed(3, index)) * 30;
        return Prop(ShowcaseProps.Fern, Material.Foliage, place, index * 37);
    }

    /// <summary>
    /// Holds the public Button itself, so that a press on the screen reaches the object that the
    /// scene's user observes.
    /// </summary>
    private Canvas Interface() => new()
    {
        Children =
        [
            new Image(Sprite.Of(() => ModelCatalog.Character(Vesper).PortraitOf()), 280) { Anchor = Anchor.BottomLeft },
            Button,
        ],
    };
}
