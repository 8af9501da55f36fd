/*
 * Keeps the stage in step with the progress manager's current character. Refresh compares that
 * character with the one shown and calls ShowCharacter only for a different one, which swaps the
 * stage, the camera's profile and the name, then runs RefreshRank and RefreshSkin. Those two can
 * also run alone: each inventory refresh updates power and rank.
 * CharacterPreviewRotationController finds this component, turns the stage's character and passes
 * taps to Clicked.
 */
namespace Grovemark.Game.Menu.Presentation;

/// <summary>Keeps the current character on the menu's stage, in its skin, with its name, power and rank.</summary>
public sealed class MenuCharacterController : Component
{
    private CharacterVisualizationSceneController? _characterVisualization;
    private PlayerCharacter? _character;

    public required Label CharacterName { get; init; }

    public required Label CharacterPower { get; init; }

    public required Label CharacterRank { get; init; }

    /// <summary>The one on the home panel, shown or not.</summary>
    public static MenuCharacterController Find() =>
        MenuSceneController.GetInstance().GetHomePanel().GetComponentInChildren<MenuCharacterController>(includeInactive: true)
        ?? throw new InvalidOperationException("The home panel has no menu character.");

    public CharacterVisualizationSceneController? GetCharacter() => _characterVisualization;

    public bool HasCharVisualization() => _characterVisualization is not null;

    public void Refresh()
    {
        var current = ProgressManager.Instance.GetCurrentCharacter();
        // The same character keeps its stage, so a change of skin alone is not picked up here;
        // that takes RefreshSkin.
        if (current != _character)
        {
            ShowCharacter(current);
        }
    }

    public void RefreshRank()
    {
        // The inventory can refresh between Wake and Start, before any character has been shown.
        if (_character is not null)
        {
            CharacterPower.Text = $"{ProgressManager.Instance.GetCharacterPower(_character)}";
            CharacterRank.Text = $"{SkullsManager.Instance.GetCharacterRank(_character)}";
        }
    }

    public void RefreshSkin()
    {
        if (_character is not null)
        {
            _characterVisualization?.SetSkin(ProgressManager.Instance.GetCurrentSkin(_character));
        }
    }

    public void Clicked()
    {
        ButtonClickController.PlayClick();
        MenuSceneController.GetInstance().GetHomePanel().ShowCharacters();
    }

    // From the wake hook, because the home panel may be hidden again before its first frame.
    protected override void Wake()
    {
        ProgressManager.Instance.AddOnCharacterChangeAction(Refresh);
        InventoryManager.Instance.AddOnInventoryRefreshAction(RefreshRank);
    }

    /// <summary>
    /// Wake only subscribes, so the first character is drawn here without waiting for a change.
    /// </summary>
    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            // These must be the same methods that Wake added, or the managers would go on calling
            // a destroyed component.
            ProgressManager.Instance.RemoveOnCharacterChangeAction(Refresh);
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(RefreshRank);
        }
    }

    private void ShowCharacter(PlayerCharacter character)
    {
        _characterVisualization?.SceneObject.Destroy();
        // Set before RefreshRank and RefreshSkin, which read this field and do nothing while it is
        // null.
        _character = character;
        _characterVisualization = character.VisualizationScenePrefab
            .Instantiate(MenuSceneController.GetInstance().GetWorldContainer())
            .RequireComponent<CharacterVisualizationSceneController>();
        // Without a main camera the assignment is skipped.
        Camera.Main?.PostProcessing = _characterVisualization.PostprocessingProfile;
        // Has to precede RefreshSkin, because the stage knows its skinnable parts only after this
        // call.
        _characterVisualization.Initialise(character);
        CharacterName.Text = character.CharacterName;
        RefreshRank();
        RefreshSkin();
        Log.Info("Character menu Rendered");
    }
}
