/*
 * Counts charges down in AbilityCasted and up in Refill, which adds one when _cooldown expires and
 * then lets ResetCooldown start the next. ResetCooldown runs the timer only while a charge is
 * missing; HardSetCooldown starts it regardless.
 */
namespace Grovemark.Game.Characters.Abilities;

// Charges refill one at a time. Every peer counts them, because any may be handed the character; the holder's count decides.
public abstract partial class PlayerAbilityController
{
    private const float ShortestOverride = 0.001f;

    private int _currentCharges;
    private TickTimer _cooldown;
    private float _overridenCooldownTime;

    /// <summary>Seconds that refill one charge.</summary>
    public float CooldownTime { get; init; }

    public int MaxCharges { get; init; } = 1;

    public int StartingCharges { get; init; } = 1;

    public int GetCurrentCharges() => _currentCharges;

    public void SetCurrentCharges(int charges) => _currentCharges = charges;

    public float GetCooldownLeft() => _cooldown.RemainingTime(Runner) ?? 0;

    /// <summary>
    /// The length the running timer was set with, so that the button's share is right when
    /// HardSetCooldown was given something other than CooldownTime.
    /// </summary>
    public float GetCurrentCooldownInterval() =>
        _overridenCooldownTime > ShortestOverride ? _overridenCooldownTime : CooldownTime;

    public void HardSetCooldown(float seconds)
    {
        _overridenCooldownTime = seconds;
        _cooldown = TickTimer.CreateFromSeconds(Runner, seconds);
    }

    /// <summary>Starts the refill of a missing charge, unless one is under way.</summary>
    protected virtual void ResetCooldown()
    {
        if (!_cooldown.ExpiredOrNotRunning(Runner))
        {
            return;
        }

        // An expired timer must be cleared: with all charges back, it would otherwise make Refill
        // act again on every tick.
        _cooldown = TickTimer.None;
        if (_currentCharges < MaxCharges)
        {
            HardSetCooldown(CooldownTime);
        }
    }

    protected virtual void CooldownUIUpdate()
    {
        var isRefilling = _currentCharges < MaxCharges && _cooldown.IsRunning;
        // The fraction is the part of the next charge already refilled: 1 charge with 4 of 10
        // seconds left shows as 1 + 1 - 0.4 = 1.6.
        Button?.SetCharging(_currentCharges + (isRefilling ? 1 - GetCooldownLeft() / GetCurrentCooldownInterval() : 0));
    }

    private void GiveStartingCharges()
    {
        _currentCharges = StartingCharges;
        if (MaxCharges < StartingCharges)
        {
            AnalyticsManager.TrackError("Invalid ability starting charges " + CharacterController.SceneObject.Name);
        }

        ResetCooldown();
    }

    private void Refill()
    {
        if (_cooldown.Expired(Runner))
        {
            _currentCharges = Math.Min(_currentCharges + 1, MaxCharges);
            ResetCooldown();
            ShowCharges();
        }
    }

    private void ShowCharges()
    {
        if (MaxCharges > 1)
        {
            Button?.SetCharges(_currentCharges, MaxCharges);
        }
    }
}
