namespace Grovemark.Game.Menu.Shell;

/// <summary>The strip with a panel's name, its counters, and the back and home buttons.</summary>
public sealed class MenuTopBarController : Component
{
    private MenuPanelController? _panel;

    public Label? PanelName { get; init; }

    public CharacterRoadIndicatorController? CharacterRoadIndicator { get; init; }

    public required SceneObject Content { get; init; }

    public required SceneObject Background { get; init; }

    /// <summary>From now on the bar acts for this panel.</summary>
    public void Initialise(MenuPanelController panel)
    {
        _panel = panel;
        PanelName?.Text = panel.GetPanelName();
    }

    public void GoBack() => _panel?.GoBack();

    public void GoHome() => _panel?.GoHome();

    public void HideTopBar()
    {
        Content.SetActive(false);
        Background.SetActive(false);
    }

    public CharacterRoadIndicatorController? GetCharacterRoadIndicator() => CharacterRoadIndicator;

    public CurrencyCounterController? FindCounter(CurrencyType type) =>
        GetComponentsInChildren<CurrencyCounterController>().Find(counter => counter.CurrencyType == type);
}
