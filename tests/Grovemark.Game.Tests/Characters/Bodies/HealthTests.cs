/*
 * Checks how health changes through hits, heals, damage over time and regeneration, and how the
 * health bar shows it. Each test starts a Clearing as Vesper and works on its own health or on
 * that of a standing dummy. Hits are applied straight to the health controller, so no weapon or
 * aim affects the numbers.
 */
namespace Grovemark.Game.Tests.Characters.Bodies;

public sealed class HealthTests
{
    [IsolatedFact]
    public void Modifiers_multiply_and_a_heal_cannot_undo_a_kill()
    {
        using var clearing = new Clearing(Vesper);
        var dummy = clearing.StandingDummy(clearing.At(0, 4));
        var (health, deaths) = (dummy.GetHealthController()!, 0);
        var full = health.MaximumHealth;
        dummy.AddOnDeathAction(_ => deaths++);

        // The two modifiers come from different sources and so multiply: 0.5 times 0.5 leaves a
        // quarter, and a hit of 400 costs 100.
        health.SetDamageModifier(0.5f, dummy);
        health.SetDamageModifier(0.5f, null);
        health.HitByCharacter(400, clearing.Own);
        Assert.Equal((full - 100, clearing.Own.Runner.LocalPlayer), (health.CurrentHealth, health.LastHitSource));
        Assert.True(dummy.GetHealthBar()!.GetStatusIndicator().ShieldIcon.ActiveSelf);

        dummy.SetInvulnerable(true, disableHitbox: false);
        health.Hit(400, null);
        Assert.Equal(full - 100, health.CurrentHealth);
        // Invulnerability stops the hit but not the heal, which ends at the maximum although only
        // 100 was missing.
        health.Heal(500);
        Assert.Equal(full, health.CurrentHealth);

        dummy.SetInvulnerable(false, disableHitbox: false);
        // The quartering still applies, so five times full health arrives as 1.25 times and kills.
        // The heal that follows must not revive the dummy.
        health.Hit(full * 5, null);
        health.Heal(full);
        clearing.Game.Step(5);
        // A dead character's health reads -1, not 0, and the death action has run just once.
        Assert.Equal((-1, 1), (health.CurrentHealth, deaths));
    }

    [IsolatedFact]
    public void Acid_from_one_source_is_renewed_rather_than_stacked()
    {
        using var clearing = new Clearing(Vesper);
        var dummy = clearing.StandingDummy(clearing.At(0, 4));
        var (health, icon) = (dummy.GetHealthController()!, dummy.GetHealthBar()!.GetStatusIndicator().AcidIcon);
        var acid = new DamageOverTime(clearing.Own.Slot, DamageOverTimeType.ACID, dummy.Runner.Tick + 60, DamagePerSecond: 100);

        health.AddDamageOverTime(acid with { Type = DamageOverTimeType.FIRE });
        Assert.False(icon.ActiveSelf);
        health.AddDamageOverTime(acid);
        // The same source and type only move the end from 60 to 120 ticks.
        health.AddDamageOverTime(acid with { Until = acid.Until + 60 });
        Assert.True(icon.ActiveSelf);

        clearing.Game.StepSeconds(3);
        // Fire deals 100 in its one second and the renewed acid 200 in two. Stacked acid would
        // have made it 400 in all.
        Assert.Equal(100 + 200, health.MaximumHealth - health.CurrentHealth, tolerance: 0.01);
        Assert.False(icon.ActiveSelf);
    }

    [IsolatedFact]
    public void A_hunter_regenerates_six_seconds_after_the_last_wound()
    {
        using var clearing = new Clearing(Vesper);
        var health = clearing.Own.Health;
        health.Hit(600, null);
        var wounded = health.CurrentHealth;

        clearing.Game.StepSeconds(5.9f);
        Assert.Equal(health.MaximumHealth - 600, health.CurrentHealth);
        clearing.Game.StepSeconds(1);
        // The 6.9 seconds hold two portions, each cut down to a whole number. With a maximum of
        // 1000, 7.5 becomes 7 and the gain is 14.
        Assert.Equal(2 * (int)(health.MaximumHealth * 0.0075f), health.CurrentHealth - wounded, tolerance: 0.01);
    }

    [IsolatedFact]
    public void A_minor_bar_shows_only_from_a_wound_until_a_while_after_it()
    {
        using var clearing = new Clearing(Vesper);
        var dummy = clearing.StandingDummy(clearing.At(0, 4));
        var (health, bar) = (dummy.GetHealthController()!, dummy.GetHealthBar()!);
        clearing.Game.Step(2);
        Assert.True(bar.Animator.IsPlaying("gone"));

        health.Hit(health.MaximumHealth / 2, null);
        clearing.Game.Step(3);
        // The slider's range starts at SliderOffset, so half health lies midway between that and
        // 1. An offset of 0.1 would give 0.55.
        Assert.Equal(float.Lerp(bar.SliderOffset, 1, 0.5f), bar.HealthSlider.Value, tolerance: 0.001);
        health.Heal(health.MaximumHealth);
        // Full health does not hide the bar at once. It still shows after 1.8 seconds and is on
        // its way out by 2.1.
        clearing.Game.StepSeconds(1.8f);
        Assert.True(bar.Animator.IsPlaying("show"));
        clearing.Game.StepSeconds(0.3f);
        Assert.True(bar.Animator.IsPlaying("hide"));
    }
}
