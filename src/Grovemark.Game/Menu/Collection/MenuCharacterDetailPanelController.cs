/*
 * Shows one character and carries out what its buttons ask for. ShowCharacter stores the character
 * and ShowPanel makes it the preview before drawing; HidePanel reverts that preview. Render draws
 * the whole page, while RenderStatsAndLevel redraws only what an upgrade changes and also runs on
 * inventory notices while the panel is enabled. Progress is read live from ProgressManager, so the
 * order of steps in UpgradeClicked matters.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>One character's page. While it is shown that character is current, but only selecting it keeps it so.</summary>
public sealed class MenuCharacterDetailPanelController : MenuPanelController
{
    /// <summary>
    /// Null until the first ShowCharacter. Read it through Character, which throws instead of
    /// passing null on.
    /// </summary>
    private PlayerCharacter? _character;

    /// <summary>Takes "Max", "Upgradable" and "TierUp", which decide whether the upgrade button reacts.</summary>
    public required Animator RightPanelAnimator { get; init; }

    public required Label CharacterName { get; init; }

    public required Label CharacterDescription { get; init; }

    public required PlayerAbilityPanelController Weapon { get; init; }

    public required PlayerAbilityPanelController Ability1 { get; init; }

    public required PlayerAbilityPanelController Ability2 { get; init; }

    public required PlayerAbilityPanelController Ability3 { get; init; }

    public required CardShelf<PlayerStatPanelController> PlayerStats { get; init; }

    public required CharacterLevelDisplay Level { get; init; }

    public required SkullRankDisplay Rank { get; init; }

    public required CharacterOwnershipDisplay Ownership { get; init; }

    private static ProgressManager Progress => ProgressManager.Instance;

    private PlayerCharacter Character => _character ?? throw new InvalidOperationException("No character has been shown.");

    /// <summary>
    /// At the maximum level the next upgrade raises the tier instead of the level.
    /// </summary>
    private bool IsTierUp => Progress.GetCharacterLevel(Character) == ProgressManager.CharacterMaxLevel;

    /// <summary>
    /// Decides whether stat rows show their gain.
    /// </summary>
    private bool IsUpgradable => !Progress.HasCharacterMaxPower(Character) && Progress.CanBeUpgraded(Character);

    public override string GetPanelName() => Character.CharacterName;

    public override bool ShowWorldContainer() => true;

    public void ShowCharacter(PlayerCharacter character, MenuPanelController? previous)
    {
        // Must come before ShowPanel, which reads Character at once and would throw, or show the
        // previous character again.
        _character = character;
        ShowPanel(previous);
    }

    public override void ShowPanel(MenuPanelController? previous)
    {
        Progress.SetCurrentCharacterPreview(Character);
        Log.Info($"Show char {Character.CharacterName}");
        base.ShowPanel(previous);
        Render();
    }

    public override void HidePanel()
    {
        base.HidePanel();
        // Undoes the preview set in ShowPanel. ShowSkins goes round this override so that the
        // preview stays.
        Progress.RevertCharacterPreview();
    }

    public void SelectCharacter()
    {
        // The choice is stored before leaving, so it already stands when the home screen is asked
        // for.
        Progress.SetCurrentCharacter(Character);
        GoHome();
        AudioManager.Instance.CharacterSelected(Character);
    }

    public void UpgradeClicked()
    {
        // Taken before the upgrade because IsTierUp is a live read: asked at the end, it would
        // describe the level reached and not the one left, and the wrong sound would play.
        var tierUp = IsTierUp;
        var preview = MenuCharacterController.Find().GetCharacter()?.GetCharacterObject();
        // Parts of the previewed model that implement ICanUpgrade react to the upgrade. With no
        // model on stage this step is skipped and the upgrade goes on.
        preview?.GetComponentsInChildren<ICanUpgrade>().ForEach(part => part.CharacterUpgraded(true));

        BackendManager.Instance.UpgradeCharacter(Character);
        // Currency and cost are read before AddItem below adds the upgrade to the inventory, so
        // that the player pays for the step being bought and not for the one after it.
        CurrencyManager.Instance.SpendCurrency(
            Progress.GetUpgradeCurrency(
                Character), Progress.GetUpgradeCost(Character), $"charUpgrade{Character.CharacterId}", "UpgradeChar");
        InventoryManager.Instance.AddItem(Character.BackendId, 1);
        // RenderStatsAndLevel does not touch the ownership blocks, so the button is hidden here
        // once the last upgrade is bought. The other blocks depend on ownership, which an upgrade
        // leaves as it was.
        Ownership.UpgradeButton.SetActive(!Progress.HasCharacterMaxPower(Character));

        // Now and not at the next inventory notice, so that a click in the very next frame finds the button's new state.
        RenderStatsAndLevel();
        AudioManager.Instance.CharacterUpgraded(tierUp);
    }

    /// <summary>
    /// Passes the full Render, since a purchase also changes the ownership blocks.
    /// </summary>
    public void PurchaseClicked() => CharacterPurchase.Offer(Character, Render);

    public void ShowSkins()
    {
        // Not this panel's own hiding, which would take the character off the stage.
        base.HidePanel();
        Menu.ShowCharacterSkins(Character, this);
    }

    public void GoToTraining()
    {
        // Set before the training game starts, so that the character is already recorded when the
        // menu is left.
        MenuSceneController.ShowingCharacter = Character;
        Menu.StartTrainingGame();
    }

    public void GoUnlock() => Menu.ShowCharacterRoad(this);

    protected override void OnEnable()
    {
        // A method group is used here and in OnDisable because the two delegates compare equal;
        // two separate lambdas would not.
        InventoryManager.Instance.AddOnInventoryRefreshAction(RenderStatsAndLevel);
        MenuCharacterController.Find().Refresh();
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(RenderStatsAndLevel);
        }
    }

    private void Render()
    {
        CharacterName.Text = MenuText.Localized(Character.CharacterLongName);
        CharacterDescription.Text = Character.CharacterDescription;
        Weapon.Initialise(Character.Weapon);
        Ability1.Initialise(Character.Ability1);
        Ability2.Initialise(Character.Ability2);
        Ability3.Initialise(Character.Ability3);
        Ownership.Show(Character);
        RenderStatsAndLevel();
    }

    private void RenderStatsAndLevel()
    {
        RenderStats();
        RenderLevel();
        Rank.Show(Character);
    }

    private void RenderStats()
    {
        // The shelf only grows through Add, so without this each inventory notice would append a
        // second set of rows.
        PlayerStats.Clear();
        foreach (var stat in Character.GetStats(Progress.GetCharacterPower(Character)))
        {
            PlayerStats.Add().Initialise(stat, IsUpgradable);
        }
    }

    private void RenderLevel()
    {
        RightPanelAnimator.SetBool("Max", Progress.HasCharacterMaxPower(Character));
        // Sent without the maximum power test that IsUpgradable adds, because the animator
        // receives "Max" as a parameter of its own.
        RightPanelAnimator.SetBool("Upgradable", Progress.CanBeUpgraded(Character));
        RightPanelAnimator.SetBool("TierUp", IsTierUp);
        Level.Show(Character);
    }
}
