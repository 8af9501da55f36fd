namespace Grovemark.Game.Menu.Shell;

/// <summary>The base of every screen of the menu: it shows and hides itself, and knows where back leads.</summary>
public abstract class MenuPanelController : Component
{
    private static readonly List<MenuPanelController> Panels = [];

    public MenuTopBarController? TopBar { get; init; }

    protected MenuPanelController? PreviousPanel { get; set; }

    protected bool Shown { get; set; }

    protected static MenuSceneController Menu => MenuSceneController.GetInstance();

    /// <summary>Every panel of the loaded scene that has been shown, in that order.</summary>
    public static IReadOnlyList<MenuPanelController> GetPanels() => Panels;

    /// <summary>The title in the top bar.</summary>
    public abstract string GetPanelName();

    public bool IsShown() => Shown;

    public virtual bool IsHome() => false;

    /// <summary>Whether the 3D world is seen behind the panel.</summary>
    public virtual bool ShowWorldContainer() => false;

    /// <param name="previous">Where back leads from now on. Without one it leads where it did before.</param>
    public virtual void ShowPanel(MenuPanelController? previous)
    {
        SceneObject.SetActive(true);
        PreviousPanel = previous ?? PreviousPanel;
        Shown = true;
        Menu.ShowWorldContainer(ShowWorldContainer());
        Menu.SetCurrentPanel(this);
        TopBar?.Initialise(this);
    }

    public virtual void HidePanel()
    {
        SceneObject.SetActive(false);
        Shown = false;
    }

    public virtual void GoHome() => Menu.GoHome();

    public virtual void GoBack()
    {
        HidePanel();
        PreviousPanel?.ShowPanel(null);
    }

    /// <summary>Where a reward drop of a currency lands; null when the panel shows no counter for it.</summary>
    public virtual Widget? GetCurrencyDropTarget(CurrencyType type) => type switch
    {
        CurrencyType.SCAN => TopBar?.GetCharacterRoadIndicator()?.InitialiseDrop(),
        CurrencyType.EVOLUTION_POINT => GetComponentInChildren<EvolutionButtonController>()?.GetCurrencyIcon(),
        CurrencyType.SKULLS => Menu.GetHomePanel().SkullCounter.GetCurrencyIcon(),
        CurrencyType.MISSION_TOKEN => Menu.GeMissionsPanel().MissionTokenTarget,
        _ => TopBar?.FindCounter(type)?.GetDropTarget(),
    };

    /// <summary>Shows the panel in a scene that has no menu, and so no use for a top bar.</summary>
    protected void ShowWithoutMenu()
    {
        SceneObject.SetActive(true);
        TopBar?.HideTopBar();
    }

    protected override void Start() => Panels.Add(this);

    protected override void OnDestroy() => Panels.Remove(this);
}
