namespace Grovemark.Game.Hud.Panels;

/// <summary>Keeps a widget of a side's HUD to some game modes, and out of the tutorials.</summary>
public sealed class GameModeUIController : Component
{
    private bool _decidedState;

    public required IReadOnlyList<KorvalenGameMode> Modes { get; init; }

    public void DecideState()
    {
        _decidedState = true;
        SceneObject.SetActive(
            !KorvalenSceneManager.Instance.IsInTutorial && Modes.Contains(GameController.GetInstance().GetGameMode()));
    }

    protected override void Wake()
    {
        if (!_decidedState)
        {
            SceneObject.SetActive(false);
        }
    }
}
