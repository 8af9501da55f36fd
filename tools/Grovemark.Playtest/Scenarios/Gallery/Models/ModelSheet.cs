/*
 * Lays exhibits out on a floor and builds a scene with camera and light around them. There are two
 * ways of framing: the studio one fits the camera to the sheet, while InMatch uses the hunter's
 * view at a fixed distance, so a large sheet may overrun the picture.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Models;

/// <summary>One picture: exhibits in rows on a floor, seen from <paramref name="Pitch"/> degrees above.</summary>
internal sealed record ModelSheet(string Name, IReadOnlyList<Exhibit> Exhibits, int Columns, float Spacing, float Pitch)
{
    private const float StudioDistance = 400;
    private const float MatchDistance = 28;

    private static readonly Mesh Floor =
        ModelBuilder.Define(model => model.Box(Paint.Matte(0x46526E), 400, 1, 400, 0).At(0, -0.5f, 0));

    /// <summary>Seen as a hunter sees a match, rather than filling the picture in studio light.</summary>
    public bool InMatch { get; init; }

    /// <summary>
    /// Division rounded up, so a part-filled last row counts: 9 exhibits in 4 columns make 3 rows.
    /// </summary>
    private int Rows => (Exhibits.Count + Columns - 1) / Columns;

    public SceneObject BuildScene()
    {
        var width = Columns * Spacing;
        // Depth on the floor looks shorter by the sine of the pitch, so it is divided by it: at 30
        // degrees rows lie twice as far apart as they should look. In the studio, the rows share
        // 95% of the visible height.
        var rowDepth = (InMatch ? Spacing : width / Screen.Aspect / Rows * 0.95f) / float.SinPi(Pitch / 180);
        var view = Quaternion.Euler(Pitch, 0, 0);
        // From 400 units away the view is almost parallel, so figures at the edge are hardly
        // skewed. The angle is the height over the distance: width 12 at aspect 1.5 gives 8.48 /
        // 400 radians, about 1.2 degrees.
        var camera = InMatch
            ? new Camera { RendererIndex = ViewStyle.HunterHigh }
            : new Camera
            {
                FieldOfView = float.RadiansToDegrees(1.06f * width / Screen.Aspect / StudioDistance),
                NearClip = StudioDistance / 2,
                FarClip = StudioDistance * 2,
            };
        var cameraPosition = Vector3.Up * 1.1f - view * Vector3.Forward * (InMatch ? MatchDistance : StudioDistance);
        // Exhibits are centred on the origin and fill rows from the far left. Four columns spaced
        // 3 apart stand at -4.5, -1.5, 1.5 and 4.5.
        return new SceneObject(Name)
        {
            Children =
            [
                new SceneObject { Components = [new MeshRenderer { Mesh = Floor }] },
                new SceneObject { LocalPosition = cameraPosition, LocalRotation = view, Components = [camera] },
                .. InMatch ? MatchLight() : StudioLight(),
                .. Exhibits.Select((exhibit, i) => exhibit.Place(
                    new Vector3((i % Columns - (Columns - 1) / 2f) * Spacing, 0, ((Rows - 1) / 2f - i / Columns) * rowDepth))),
            ],
        };
    }

    private static SceneObject[] StudioLight() => [Sun(42, -28, 0xFFF0DC, 0.75f), Sun(20, 140, 0x7FB0FF, 0.55f)];

    private static SceneObject[] MatchLight() =>
        [new() { LocalPosition = new(-7, 3, 0), Components = [new Light { Color = Color.Hex(0xFFDFA8), Range = 16 }] }];

    private static SceneObject Sun(float pitch, float yaw, uint color, float intensity) => new()
    {
        LocalRotation = Quaternion.Euler(pitch, yaw, 0),
        Components = [new Light { Type = LightType.Directional, Color = Color.Hex(color), Intensity = intensity }],
    };
}
