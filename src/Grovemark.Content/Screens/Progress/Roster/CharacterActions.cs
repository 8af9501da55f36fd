/*
 * Builds the alternative button blocks of a character's page and leaves the choice between them to
 * the controller, which receives them through Display. The flags of Animator show the tier-up
 * badge and the heading for full power, and decide whether Upgrade can be pressed. The column must
 * exist before the controller, which takes Display and Animator, and Wire comes last because it
 * needs that controller.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>The buttons of a character's page: one block each for owned, locked, being unlocked and ready to unlock.</summary>
internal sealed class CharacterActions : Column
{
    private const float MainHeight = 120;

    private readonly ActionButton _select =
        new("SelectCharacter", ButtonStyle.Main, sound: ClickAudioType.SELECT, height: MainHeight);
    private readonly PriceButton _buy =
        new("UnlockCharacter", ButtonStyle.Main, Icons.Currency.Starfuel, 104) { Name = "BuyCharacter" };
    private readonly PriceButton _finish = new("UnlockNow", ButtonStyle.Main, Icons.Currency.Starfuel, 104);
    private readonly ActionButton _unlock =
        new ActionButton("UnlockCharacter", ButtonStyle.Main, Icons.Currency.Scan, height: MainHeight).Beckoning();
    private readonly ActionButton _road = new("CharacterDiscovery", ButtonStyle.Quiet, Icons.Road, height: 80);
    private readonly ProgressBar _scans = new(KorvalenConfiguration.GetInstance().ScansColor, 52);
    private readonly Column _owned;
    private readonly Column _locked;
    private readonly Column _unlocking;

    public CharacterActions()
    {
        Stretch = true;
        var tierUp = Upgrade.AddChild(new Badge("TierUp", Theme.Special));
        var max = new Heading("MaxPower", 44) { Color = Theme.Main };
        Children =
        [
            _owned = Block(max, Upgrade, _select),
            _locked = Block(_road, _buy),
            _unlocking = Block(_scans, _finish),
            _unlock,
        ];
        Animator = Add(new Animator { UnscaledTime = true }.ShowWhile("TierUp", tierUp).ShowWhile("Max", max));
        // Both flags are followed because the gate needs both: whichever changes last, Upgradable
        // with Max still set leaves the button off.
        Animator.Follow("Upgradable", _ => GateUpgrade()).Follow("Max", _ => GateUpgrade());
    }

    public PriceButton Upgrade { get; } = new("UpgradeCharacter", height: 104);

    public Animator Animator { get; }

    /// <summary>
    /// Passes on the widgets themselves, so what the controller changes is what the page shows. The
    /// rank, skins and training widgets are parameters because they stand outside this column.
    /// </summary>
    public CharacterOwnershipDisplay Display(Widget rank, Widget skins, Widget training) => new()
    {
        RankObject = rank,
        UnlockedObject = _owned,
        LockedObject = _locked,
        UnlockingObject = _unlocking,
        UnlockableObject = _unlock,
        UpgradeButton = Upgrade,
        SkinsButton = skins,
        TryButton = training,
        UnlockPrice = _buy.Price,
        UnlockInstantPrice = _finish.Price,
        UnlockingProgress = _scans,
        UnlockingProgressText = _scans.Label,
    };

    /// <summary>
    /// Call it once for each controller: a second call would add each handler again, and one click
    /// would then upgrade or buy twice.
    /// </summary>
    public void Wire(MenuCharacterDetailPanelController controller)
    {
        Upgrade.Clicked += controller.UpgradeClicked;
        _select.Clicked += controller.SelectCharacter;
        // Buying a locked character and finishing an unlock early share one handler, which is not
        // told which button was pressed.
        _buy.Clicked += controller.PurchaseClicked;
        _finish.Clicked += controller.PurchaseClicked;
        _road.Clicked += controller.GoUnlock;

        // Not a purchase: with more scans than the step needs, the instant price is negative.
        _unlock.Clicked += controller.GoUnlock;
    }

    private static Column Block(params Widget[] rows) => new() { Stretch = true, Spacing = Theme.Gap, Children = rows };

    // The upgrade itself checks nothing, so this is all that keeps a balance from going below zero.
    private void GateUpgrade() => Upgrade.Interactable = Animator.GetBool("Upgradable") && !Animator.GetBool("Max");
}
