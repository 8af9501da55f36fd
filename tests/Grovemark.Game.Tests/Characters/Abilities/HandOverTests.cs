using static Grovemark.Game.Tests.Characters.Bodies.TwoPlayerMatch;

namespace Grovemark.Game.Tests.Characters.Abilities;

/// <summary>A character that changes peers in the middle of an ability, as it does when its player leaves or rejoins.</summary>
public sealed class HandOverTests
{
    [IsolatedFact]
    public void An_ability_that_is_cut_in_two_leaves_nothing_behind_on_either_peer()
    {
        using var group = new GameGroup(remoteValues: LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel, monsterId: Delver);
        var range = hunter.Run(GunRange);
        hunter.Run(() => Hunter.ForceCastAbility(AbilityType.ABILITY_3, ignoreCooldown: false));
        monster.Run(() => Monster.ForceCastAbility(AbilityType.ABILITY_2, ignoreCooldown: false));
        group.StepSeconds(0.3f);
        Assert.True(
            hunter.Run(() => GunRange() > Hunter.GetWeaponController()!.Range && Monster.GetMonsterMovement().IsDisabled()));

        // Each person takes their character straight back, so it changes peers twice before its ability ends.
        hunter.Run(() => Monster.Object.RequestStateAuthority());
        monster.Run(() => Hunter.Object.RequestStateAuthority());
        group.StepUntil(() => hunter.Run(() => Monster.HasStateAuthority), limitSeconds: 0.5f);
        group.StepUntilAll(() => !((ChanneledPlayerAbilityController)Hunter.GetAbility(AbilityType.ABILITY_3)).IsChanneling());
        group.StepSeconds(2);

        Assert.Equal([range, range], group.RunAll(GunRange));
        Assert.Equal([false, true], group.RunAll(() => Monster.GetMonsterMovement().Agent.IsOnNavMesh));
    }

    private static float GunRange() => Hunter.GetWeaponController()!.GetRange();
}
