/*
 * Checks camera shake, the hunters' vision cones and the shattering of meshes in a running game.
 * Each test puts its own objects or effects into the scene, steps the game and reads the resulting
 * state from the components. The camera rig and the scene are shared through static access, so the
 * steps within a test build on one another.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Hud.View;

public sealed class ViewTests
{
    [IsolatedFact]
    public void Shakes_fall_off_with_distance_add_up_and_stop_at_a_change_of_camera()
    {
        using var clearing = new Clearing(Gnash);
        var (rig, feedback, game) = (CameraController.GetInstance(), FeedbackManager.Instance, clearing.Game);
        // From 120 units away even the largest explosion leaves the gain at 0, while the one at 60
        // units below contributes to it.
        feedback.Explosion(rig.Transform.Position + (Vector3.Right * 120), FeedbackManager.ExplosionSize.HUGE);
        Assert.Equal(0, rig.VirtualCamera.NoiseGain);
        feedback.Explosion(rig.Transform.Position + (Vector3.Right * 60), FeedbackManager.ExplosionSize.HUGE);
        rig.Shake(0.5f, 1);
        game.StepSeconds(1.1f);
        Assert.Equal(1, rig.VirtualCamera.NoiseGain, 0.001f);
        game.StepSeconds(0.1f);
        Assert.Equal(0, rig.VirtualCamera.NoiseGain);

        rig.Shake(3, 5);
        rig.SetTopCinematicTarget(clearing.Own.Transform);
        game.Step();
        // The first shake must end with the switch of camera, and this one, asked for during the
        // blend, must not start on either camera.
        rig.Shake(3, 5);
        Assert.True(rig.Brain.IsBlending);
        Assert.Equal((0, 0), (rig.VirtualCamera.NoiseGain, rig.TopCinematicCamera.NoiseGain));
    }

    [IsolatedTheory]
    [InlineData(Vesper, false)]
    [InlineData(Gnash, true)]
    public void Only_a_monster_sees_the_hunters_cones_and_walls_cut_them(int character, bool sees)
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Duel, character));
        game.StepUntil(() => SceneLoader.Find<VisionConeController>(includeInactive: true) is not null);
        game.Step(2);
        Assert.Equal(sees, SceneLoader.Find<VisionIndicatorController>() is not null);

        var above = Vector3.Up * 0.1f;
        var spot = new Vector3(500, 0, 500);
        // The wall is 1 thick and centred 4.5 ahead, so its near face lies 4 ahead. It reaches 1
        // to either side, so the ray at -45 degrees passes it and runs the full 15, while the
        // middle ray, index 180 of 360, stops at 4.
        SceneLoader.Add(new SceneObject { Layer = GameLayers.Wall, LocalPosition = spot + new Vector3(0, 1, 4.5f) }
            .With(new BoxCollider { Size = new Vector3(2, 3, 1) }));
        var lamp = SceneLoader.Add(new SceneObject { LocalPosition = spot + above }
            .With(new MeshRenderer(), new VisionConeController().As(out var cone)));
        Assert.Equal(sees, lamp.ActiveSelf);
        if (sees)
        {
            Assert.Equal((360, -45), (cone.Hits.Length, MathF.Round((cone.Hits[0] - spot).Yaw)));
            Assert.Equal(15, (cone.Hits[0] - spot).Flat.Length(), 0.01f);
            Assert.Equal(4, (cone.Hits[180] - spot).Z, 0.01f);
        }
    }

    [IsolatedFact]
    public void A_shattered_mesh_flies_off_in_pieces_that_clear_themselves_away()
    {
        using var game = GameDriver.StartLoggedIn();
        var mesh = new Mesh();
        for (var i = 0; i < 12; i++)
        {
            mesh.AddFace([Vector3.Zero, Vector3.Up, Vector3.Right * (i + 1)], Color.White);
        }

        var whole = SceneLoader.Add(new SceneObject { LocalPosition = Vector3.Up * 3 }).Add(new MeshRenderer { Mesh = mesh });
        var explosion = whole.SceneObject.Add(new MeshExplosionController());
        explosion.StartRoutine(explosion.SplitMesh());
        game.StepSeconds(1);
        var pieces = SceneLoader.FindAll<MeshRenderer>().FindAll(renderer => renderer.SceneObject.Name == "MeshPiece");
        // Twelve triangles of three vertices make 36, cut into pieces of at most five triangles:
        // 15, 15 and the remaining 6.
        Assert.Equal([15, 15, 6], pieces.Select(piece => piece.Mesh?.VertexCount));
        Assert.All(pieces, piece => Assert.True(Vector3.Distance(piece.Transform.Position, whole.Transform.Position) > 1));
        Assert.False(whole.Enabled);
        game.StepSeconds(10);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }
}
