namespace Grovemark.Game.Menu.ModeChoice;

/// <summary>The screen on which the player chooses the mode of ranked matches.</summary>
public sealed class MenuModeSelectionPanelController : MenuPanelController
{
    public required Template<ModeSelectionCardController> CardTemplate { get; init; }

    /// <summary>Holds the cards, which exist only while the panel is shown.</summary>
    public required SceneObject Cards { get; init; }

    public required ModeDetailDialogController DetailDialog { get; init; }

    public override string GetPanelName() => MenuText.Localized("GameMode");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        Cards.DestroyChildren();
        foreach (var mode in InOrder(KorvalenGameModes.GetInstance().GetGameModes()))
        {
            CardTemplate.Instantiate(Cards).Initialise(mode);
        }
    }

    public override void HidePanel()
    {
        base.HidePanel();
        Cards.DestroyChildren();
    }

    public void ModeSelected(KorvalenGameMode mode)
    {
        ProgressManager.Instance.SetCurrentGameMode(mode);
        GoBack();
    }

    /// <summary>Unlocked before locked; among each, the open ones by id and then the others by their start.</summary>
    private static IEnumerable<KorvalenGameMode> InOrder(IEnumerable<KorvalenGameMode> modes)
    {
        var backend = BackendManager.Instance;
        return modes
            .OrderBy(ProgressManager.Instance.IsGameModeLocked)
            .ThenByDescending(backend.IsGameModeEnabled)
            .ThenBy(mode => backend.IsGameModeEnabled(mode) ? mode.GetId() : backend.GetTimeToModeEnabled(mode).Ticks);
    }
}
