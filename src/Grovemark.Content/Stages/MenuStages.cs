namespace Grovemark.Content.Stages;

/// <summary>
/// The stages on which the menu shows a character. It stands at the origin, and the camera looks at it along +z.
/// </summary>
public static class MenuStages
{
    // Turned a little from the camera, which shows a weapon or a snout better than a full face does.
    private const float HunterYaw = 148;
    private const float MonsterYaw = 198;
    private const float MonsterScale = 0.92f;

    // Every hunter is shown about this tall, so that the largest still clears the top bar.
    private const float HunterHeight = 2.35f;

    public static Vector3 NormalPosition { get; } = new(0, 1.75f, -5.9f);

    public static Vector3 NormalRotation { get; } = new(5.5f, 0, 0);

    /// <summary>Closer, with the character in the left half of the picture.</summary>
    public static Vector3 SkinsPosition { get; } = new(1.3f, 1.75f, -5.5f);

    public static Vector3 SkinsRotation { get; } = new(5, 0, 0);

    public static void Register()
    {
        foreach (var character in CharacterTable.GetInstance().Playable)
        {
            Assets.PreviewScenes.Add(
                character.Key, () => new(() => character is HunterCharacter ? HunterStage(character) : MonsterStage()));
        }
    }

    private static SceneObject HunterStage(PlayerCharacter hunter)
    {
        var scale = HunterHeight / ModelCatalog.Character(hunter.CharacterId).Height;
        var stage = LandingSite.Build();
        var worker = WorkerTemplate.CreateVisual();
        stage.AddChild(StageProps.Spot("Worker", LandingSite.WorkerPlace, yaw: 150)).AddChild(worker.SceneObject);
        return stage.With(new HunterVisualizationSceneController
        {
            CharacterContainer = stage.AddChild(StageProps.Spot("Character", Vector3.Zero, HunterYaw, scale)),
            SpaceshipContainer = stage.AddChild(StageProps.Spot("Ship", LandingSite.ShipPlace, yaw: 222, scale: 1.1f)),
            WorkerVisual = worker,
            Air = LandingSite.Air,
            PostprocessingProfile = new() { Bloom = 0.7f, Vignette = 0.75f },
        });
    }

    private static SceneObject MonsterStage()
    {
        var stage = MonsterLair.Build();
        return stage.With(new CharacterVisualizationSceneController
        {
            CharacterContainer = stage.AddChild(StageProps.Spot("Character", new(0.12f, 0, 0.45f), MonsterYaw, MonsterScale)),
            Air = MonsterLair.Air,
            PostprocessingProfile = new() { Bloom = 1.2f, Vignette = 0.7f },
        });
    }
}
