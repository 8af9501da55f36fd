namespace Grovemark.Game.Hud.Panels;

/// <summary>Keeps a widget of a side's HUD to some game modes, and out of the tutorials.</summary>
public sealed class GameModeUIController : Component
{
    private bool _decidedState;

    public required IReadOnlyList<KorvalenGameMode> Modes { get; init; }

    public void DecideState()
    {
        _decidedState = true;
        var isTutorial = KorvalenSceneManager.Instance.GetCurrentScene()
            is KorvalenSceneManager.Scene.TUTORIAL_HUNTER or KorvalenSceneManager.Scene.TUTORIAL_MONSTER;
        SceneObject.SetActive(!isTutorial && Modes.Contains(GameController.GetInstance().GetGameMode()));
    }

    protected override void Wake()
    {
        if (!_decidedState)
        {
            SceneObject.SetActive(false);
        }
    }
}
