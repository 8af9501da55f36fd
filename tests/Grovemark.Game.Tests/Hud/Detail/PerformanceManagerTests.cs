/*
 * Checks how the level of detail is chosen from the frame rate, and what follows from it in a
 * running match and on meshes and decorations. ChooseLevel is tested alone as a pure step from one
 * level to the next. The other tests step a whole game, so that the manager and the components
 * react in their own frames.
 */
using static Grovemark.Game.Hud.Detail.LODLevel;

namespace Grovemark.Game.Tests.Hud.Detail;

public sealed class PerformanceManagerTests
{
    /// <summary>
    /// The present level matters as well as the rate, which keeps the quality from flickering: 40
    /// fps takes MEDIUM down to LOW but does not lift LOW, which needs 59. HORRIBLE is entered at
    /// 25 and left at 33, not 32. A fall may skip levels, as from ULTRA to LOW at 29.
    /// </summary>
    [Theory]
    [InlineData(MEDIUM, 40, LOW)]
    [InlineData(LOW, 40, LOW)]
    [InlineData(LOW, 25, HORRIBLE)]
    [InlineData(HORRIBLE, 32, HORRIBLE)]
    [InlineData(HORRIBLE, 33, LOW)]
    [InlineData(LOW, 59, MEDIUM)]
    [InlineData(MEDIUM, 58, MEDIUM)]
    [InlineData(MEDIUM, 59, HIGH)]
    [InlineData(HIGH, 144, HIGH)]
    [InlineData(ULTRA, 50, HIGH)]
    [InlineData(ULTRA, 29, LOW)]
    public void The_level_follows_the_frame_rate(LODLevel level, float fps, LODLevel expected) =>
        Assert.Equal(expected, PerformanceManager.ChooseLevel(level, fps, horribleFps: 27));

    [IsolatedFact]
    public void A_smooth_match_raises_the_quality_until_the_player_fixes_it()
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Training, Gnash));
        game.StepSeconds(16);
        Assert.Equal((int)HIGH, QualitySettings.Level);

        LocalStorageManager.Instance.SetGraphicsQuality((int)LOW);
        // The match is as smooth as before, and the wait is longer than the one that raised the
        // level, so staying at LOW shows that the player's choice holds.
        game.StepSeconds(31);
        Assert.Equal(((int)LOW, ViewStyle.MonsterLow), (QualitySettings.Level, Camera.Main?.RendererIndex));
    }

    [IsolatedFact]
    public void Meshes_and_decorations_follow_the_level()
    {
        using var game = GameDriver.StartLoggedIn();
        var (own, medium, high, evolved) = (new Mesh(), new Mesh(), new Mesh(), new Mesh());
        var renderer = new MeshRenderer { Mesh = own };
        var selector =
            new LODSkinnedMeshSelector { Mesh = renderer, LodMeshes = [new(MEDIUM, medium, evolved), new(HIGH, high)] };
        SceneLoader.Add(new SceneObject().With(renderer, selector));
        var decoration = SceneLoader.Add(new SceneObject().With(new LODObjectDisabler()));
        // The order matters. LOW comes first, while the renderer still has its own mesh; HORRIBLE
        // comes after ULTRA and keeps the high mesh, since neither low level has an entry to
        // switch to. ULTRA has none either and takes the one for HIGH.
        foreach (var (level, mesh) in new[] { (LOW, own), (MEDIUM, medium), (ULTRA, high), (HORRIBLE, high), (HIGH, high) })
        {
            PerformanceManager.Instance.SetLOD(level);
            game.Step();
            Assert.Equal((mesh, level >= MEDIUM), (renderer.Mesh, decoration.ActiveSelf));
        }

        // The level is still HIGH, whose entry has no evolved mesh, so the one given with MEDIUM
        // is used.
        selector.CharacterUpgraded(true);
        game.Step();
        Assert.Same(evolved, renderer.Mesh);
    }
}
