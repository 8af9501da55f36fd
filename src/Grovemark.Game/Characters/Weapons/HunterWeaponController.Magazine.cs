/*
 * Counts the hunter's cartridges and refills them on a tick timer. On the state authority,
 * CheckReload runs after the base tick: it starts a reload when ShouldReload agrees and finishes
 * one whose timer has expired. Shooting takes cartridges out through SetAmmo, and CanAttack joins
 * the two sides by refusing a shot while the magazine is empty or the timer is running.
 */
namespace Grovemark.Game.Characters.Weapons;

// The magazine. A shot is tried before a reload in each tick, so a held trigger fires between two single cartridges.
public sealed partial class HunterWeaponController
{
    private int _currentAmmo;
    private TickTimer _reloadingTimer;

    /// <summary>A reload fills the magazine; otherwise it adds one cartridge, whenever the gun is not firing.</summary>
    public bool FullReload { get; init; }

    /// <summary>The size of the magazine.</summary>
    public int Ammo { get; init; } = 20;

    public float ReloadTime { get; init; }

    public SoundEmitter? ReloadAudio { get; init; }

    public int GetAmmo() => _currentAmmo;

    public int GetMaxAmmo() => Ammo;

    public bool IsFullReload() => FullReload;

    /// <summary>
    /// The timer is the only record of a reload, so FinishReloading has to set it back to None
    /// before the gun can fire again.
    /// </summary>
    public override bool IsReloading() => _reloadingTimer.IsRunning;

    public override bool CanAttack() => _currentAmmo > 0 && !IsReloading() && base.CanAttack();

    private void CheckReload()
    {
        if (!IsReloading() && ShouldReload())
        {
            StartReloading();
        }

        if (_reloadingTimer.Expired(Runner))
        {
            FinishReloading();
        }
        else if (_reloadingTimer.RemainingTime(Runner) is { } remaining)
        {
            // Turns time left into progress: with a ReloadTime of 2 and 0.5 seconds remaining, the
            // bar stands at 0.75.
            ShowReloadProgress(1 - (remaining / ReloadTime));
        }
    }

    private bool ShouldReload()
    {
        if (_currentAmmo == Ammo || IsShooting() || Hunter.IsDead())
        {
            return false;
        }

        // The button works at any count below the maximum. Without it, a hunter who is collecting
        // waits; otherwise a FullReload gun waits for 0, while a single-cartridge gun already
        // reloads at 7 of 20.
        return (IsLocalPlayers && GameplayInputManager.Instance.GetInputMaster().Player.Reload.IsPressed)
            || (!Hunter.GetCollectionController().IsCollecting() && (_currentAmmo == 0 || !FullReload));
    }

    private void StartReloading()
    {
        _reloadingTimer = TickTimer.CreateFromSeconds(Runner, ReloadTime);
        if (IsLocalPlayers)
        {
            RefreshReloadButton();
            ReloadAudio?.Play();
        }

        Hunter.GetAnimationsController()?.Reload(true);
    }

    private void FinishReloading()
    {
        ShowReloadProgress(0);
        // From 7 of 20 this gives 20 or 8. ShouldReload refuses a full magazine, so the added
        // cartridge cannot exceed Ammo.
        SetAmmo(FullReload ? Ammo : _currentAmmo + 1);
        _reloadingTimer = TickTimer.None;
        Hunter.GetAnimationsController()?.Reload(false);
    }

    private void ShowReloadProgress(float progress)
    {
        if (IsLocalPlayers)
        {
            Hunter.GetOwnerPlayer()?.ShowProgressBar(progress, LocalizationManager.Instance.GetLocalizedValue("Reloading"));
        }
    }

    private void SetAmmo(int ammo)
    {
        _currentAmmo = ammo;
        if (IsLocalPlayers)
        {
            Hunter.GetHealthBar()?.GetStatusIndicator().ShowAmmo(ammo);
            RefreshReloadButton();
        }
    }

    private void RefreshReloadButton() =>
        GameplayUiController.Current?.GetControls().ReloadButton.SetClickable(!IsReloading() && _currentAmmo < Ammo);
}
