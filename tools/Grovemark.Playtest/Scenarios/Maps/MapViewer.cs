namespace Grovemark.Playtest.Scenarios.Maps;

/// <summary>A camera, and for scale a hunter with a torch and a monster, which can be put anywhere on a map.</summary>
public sealed class MapViewer : SceneObject
{
    private const float MatchDistance = 30;
    private const int HunterId = 1;
    private const int MonsterId = 11;

    private readonly SceneObject _pair;

    public MapViewer()
        : base("Viewer")
    {
        var monster = ModelCatalog.Character(MonsterId).Create(default);
        monster.Transform.LocalPosition = new Vector3(0.8f, 0, 4.5f);
        monster.Transform.LocalRotation = Quaternion.FromYaw(190);
        var torch = new SceneObject("Torch")
        {
            LocalPosition = new Vector3(0, 1.4f, 0),
            Components = [new Light { Type = LightType.Spot, Color = Color.Hex(0xFFDFA8), Intensity = 1.8f, Range = 16 }],
        };
        _pair = AddChild(
            new SceneObject("Pair") { Children = [ModelCatalog.Character(HunterId).Create(default), monster, torch] });
        AddChild(new SceneObject("Camera") { Components = [Camera] });
    }

    public Camera Camera { get; } = new();

    /// <summary>Looks straight down on the whole plan, in the scene's default light.</summary>
    public void Survey(TileGrid grid)
    {
        Camera.RendererIndex = ViewStyle.HunterHigh;
        Aim(grid.Center.OnGround(), Quaternion.Euler(89, 0, 0), grid.Size.Y * 1.5f);
    }

    /// <summary>Stands the pair at a place, and looks at them as one side's match camera does.</summary>
    public void Visit(Vector3 place, float yaw, LightingController.LightMode side)
    {
        var isMonster = side == LightingController.LightMode.MONSTER;
        LightingController.SetLightMode(side);
        _pair.Transform.LocalPosition = place;
        _pair.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        Camera.RendererIndex = isMonster ? ViewStyle.MonsterHigh : ViewStyle.HunterHigh;
        Aim(place, isMonster ? Quaternion.Euler(63, 0, 0) : Quaternion.Euler(60, 180, 0), MatchDistance);
    }

    private void Aim(Vector3 target, Quaternion rotation, float distance)
    {
        Camera.Transform.LocalRotation = rotation;
        Camera.Transform.LocalPosition = target - rotation * Vector3.Forward * distance;
    }
}
