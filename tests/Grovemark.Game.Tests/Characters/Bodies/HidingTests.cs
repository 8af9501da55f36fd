/*
 * Checks who counts as seen in the dark: what a torch shows, how a reveal ends, how an attack
 * gives a monster away and what stays off after death. Each test builds its own Clearing round one
 * player character, stands dummies in it by yaw and metres, and steps the game by hand before it
 * reads the result.
 */
namespace Grovemark.Game.Tests.Characters.Bodies;

public sealed class HidingTests
{
    [IsolatedFact]
    public void A_torch_reveals_what_is_in_its_cone_and_in_plain_sight()
    {
        using var clearing = new Clearing(Vesper);
        // Angle spans the whole cone, so half of it is the widest yaw still lit. The two edge rows
        // sit one degree either side of that.
        var half = clearing.Own.GetFrontLight()!.Angle / 2;
        (string Case, float Yaw, float Metres, int? Cover, bool Seen)[] cases =
        [
            ("ahead", 0, 5, null, true),
            ("at the edge of the cone", half - 1, 5, null, true),
            ("just outside the cone", half + 1, 5, null, false),
            ("behind", 180, 5, null, false),
            ("close behind", 180, 3, null, true),
            ("behind a wall", 0, 5, GameLayers.Wall, false),
            ("behind a bush", 0, 5, GameLayers.Bush, false),
            ("behind somebody else", 0, 5, GameLayers.Hiding, true),
            ("in a bush at arm's length", 0, 1.4f, GameLayers.Bush, true),
        ];

        foreach (var (name, yaw, metres, layer, seen) in cases)
        {
            // The box stands 0.8 m nearer than the dummy, so at 4.2 m in a 5 m row. Rows without
            // cover still get a box, on layer 0, which must not block the light.
            var cover = SceneLoader.Add(new SceneObject { Layer = layer ?? 0, LocalPosition = clearing.At(yaw, metres - 0.8f) }
                .With(new BoxCollider { Size = new(1, 6, 0.2f) }));
            var dummy = clearing.StandingDummy(clearing.At(yaw, metres));
            clearing.Game.StepSeconds(0.5f);

            // The case name sits in both tuples so that a failure tells which row broke.
            Assert.Equal((name, seen, !seen), (name, dummy.IsCompletelyRevealed(), dummy.IsLightHidden()));
            Assert.Equal(
                (name, seen),
                (name, dummy.GetComponentsInChildren<Renderer>().Exists(part => part is { Enabled: true, Opacity: > 0 })));
            // The rows share one clearing, so dummy and box must go before the next row is set up.
            dummy.Runner.Despawn(dummy.Object);
            cover.Destroy();
        }
    }

    [IsolatedFact]
    public void A_reveal_wears_off_but_a_dead_monster_stays_in_view()
    {
        using var clearing = new Clearing(Vesper);
        // Five metres behind the player is out of the torch's reach, so only the reveal or the
        // death can show the dummy.
        var dummy = clearing.StandingDummy(clearing.At(180, 5));

        dummy.Reveal(tickOffset: 60);
        clearing.Game.Step(60);
        Assert.True(dummy.IsCompletelyRevealed());
        // The reveal still holds after its 60 ticks and must be over by tick 76.
        clearing.Game.Step(16);
        Assert.True(dummy.IsLightHidden());

        dummy.KillCharacter();
        clearing.Game.StepSeconds(6.5f);
        Assert.True(dummy.IsCompletelyRevealed());
        Assert.Contains(dummy, Clearing.All);
        clearing.Game.StepSeconds(1);
        Assert.DoesNotContain(dummy, Clearing.All);
    }

    [IsolatedFact]
    public void A_monster_gives_itself_away_by_attacking()
    {
        using var clearing = new Clearing(Gnash);
        Assert.True(clearing.Own.IsLightHidden());
        Assert.True(clearing.Own.GetHealthBar()!.GetStatusIndicator().HiddenIcon.ActiveSelf);

        var prey = clearing.StandingDummy(clearing.At(0, 1.5f), "dummy.worker");
        // With the prey's own light off, the monster can't be revealed by it, only by its attack.
        prey.GetComponentInChildren<LightRevealController>()!.SetLightEnabled(false);
        clearing.Game.StepUntil(clearing.Own.IsCompletelyRevealed, limitSeconds: 2);
        Assert.False(clearing.Own.GetHealthBar()!.GetStatusIndicator().HiddenIcon.ActiveSelf);
    }

    [IsolatedFact]
    public void What_a_channel_gives_back_at_death_stays_off()
    {
        using var clearing = new Clearing(Vesper);
        // A lit torch would reveal a dummy 5 m ahead, so the dummy staying hidden proves that the
        // torch is out.
        var (torch, dummy) = (clearing.Own.GetFrontLight()!, clearing.StandingDummy(clearing.At(0, 5)));
        torch.SetLightEnabled(false);
        clearing.Own.KillCharacter();
        clearing.Game.StepUntil(clearing.Own.IsDead);

        torch.SetLightEnabled(true);
        clearing.Movement.SetMovementDisabled(false);
        new Hands().Walk(Vector3.Right);
        clearing.Game.StepSeconds(0.5f);

        Assert.True(dummy.IsLightHidden());
        Assert.False(torch.GetLight()!.IsActiveAndEnabled);
        Assert.Equal(clearing.Centre, clearing.Own.GetPosition());
    }
}
