namespace Grovemark.Engine.Rendering;

/// <summary>
/// How the dark looks through somebody's eyes. A camera picks a style by its <see cref="Camera.RendererIndex"/>.
/// </summary>
/// <param name="DarkVision">Light that everything has for this viewer, on top of the scene's own.</param>
/// <param name="MoodTint">Multiplies the lights that are there only for the mood.</param>
/// <param name="Corners">The colour that the corners of the picture sink into.</param>
/// <param name="Bloom">Multiplies the camera's bloom.</param>
public sealed record ViewStyle(Vector3 DarkVision, Vector3 MoodTint, Vector3 Corners, float Bloom)
{
    /// <summary>Only the scene's own light, as in the menu.</summary>
    public const int Plain = 0;
    public const int HunterHigh = 1;
    public const int HunterLow = 2;
    public const int MonsterHigh = 3;
    public const int MonsterMedium = 4;
    public const int MonsterLow = 5;

    private static readonly ViewStyle Hunter =
        new(DarkVision: new(0.19f, 0.3f, 0.58f), MoodTint: new(0.42f, 0.46f, 0.6f), Corners: new(0, 0.005f, 0.03f), Bloom: 1);

    private static readonly ViewStyle Monster =
        new(DarkVision: new(0.43f, 0.17f, 0.5f), MoodTint: new(0.22f, 0.13f, 0.3f), Corners: new(0.1f, 0, 0.06f), Bloom: 1);

    private static readonly ViewStyle[] Styles =
    [
        Hunter with { DarkVision = Vector3.Zero, MoodTint = Vector3.One },
        Hunter,
        Hunter with { Bloom = 0 },
        Monster,
        Monster with { Bloom = 0.8f },
        Monster with { Bloom = 0 },
    ];

    public static ViewStyle At(int rendererIndex) => Styles[rendererIndex];
}
