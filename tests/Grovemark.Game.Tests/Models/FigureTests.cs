/*
 * Checks the animated characters by numbers and not by pictures: parameters must change the pose,
 * a planted foot must keep its place, cues must come at a fitting rate, and looks must differ in
 * shape. The pose tests create a rig from a Figure, set parameters on its Animator and advance it
 * by hand; Joints then turns the pose's matrices into points. The cue test adds its rig to the
 * scene, so that Frames drives it.
 */
namespace Grovemark.Game.Tests.Models;

public sealed class FigureTests
{
    private const float Step = 1f / 240;

    private static IEnumerable<Figure> Playable =>
        ModelCatalog.HunterIds.Concat(ModelCatalog.MonsterIds).Select(ModelCatalog.Character);

    [IsolatedFact]
    public void Every_character_answers_each_parameter_that_the_rules_set_with_a_pose_of_its_own()
    {
        string[] shared = ["speed", "attack", "collectingEating", "ability1", "ability2", "ability3", "dead", "sink"];
        string[] hunters = [.. shared, "speed2", "aiming", "reloading", "collectingcollect"];
        foreach (var id in ModelCatalog.HunterIds.Concat(ModelCatalog.MonsterIds))
        {
            var figure = ModelCatalog.Character(id);
            // This name is not among the parameters tested, so it gives the idle pose to compare
            // with. That relies on the animator letting an unknown name pass.
            var idle = JointsAfter(figure, "nothing");
            foreach (var parameter in ModelCatalog.HunterIds.Contains(id) ? hunters : shared)
            {
                // A broken matrix gives NaN, which fails the comparison too.
                var moved = JointsAfter(figure, parameter).Zip(idle, Vector3.Distance).Sum();
                Assert.True(moved > 0.1f, $"{figure.Name} moves by {moved} for {parameter}");
            }
        }
    }

    [IsolatedTheory]
    [InlineData(1.5f, false)]
    [InlineData(5f, false)]
    [InlineData(5f, true)]
    public void A_planted_foot_does_not_slide(float speed, bool evolved)
    {
        foreach (var figure in Playable)
        {
            var rig = figure.Create(new Look(Evolved: evolved));
            var foot = figure.Skeleton.Limbs[0].End;
            // Rigs that know speed2 are driven by it, and the others by speed.
            rig.Animator.SetFloat(rig.Animator.Parameters.Any(known => known.Name == "speed2") ? "speed2" : "speed", speed);
            // The comparison holds only if this foot is on the ground from 0.02 to 0.06 seconds
            // into the stride.
            rig.Animator.Advance(0.02f);

            var before = Joints(rig)[foot.Index];
            rig.Animator.Advance(0.04f);
            // Within the rig a planted foot moves back while the body goes forward. Adding the
            // body's way, 5 * 0.04 = 0.2 at the higher speed, must bring the foot to where it was.
            var after = Joints(rig)[foot.Index] + Vector3.Forward * speed * 0.04f;

            Assert.True(Vector3.Distance(before, after) < 0.005f, $"{figure.Name} slides from {before} to {after}");
        }
    }

    [IsolatedFact]
    public void With_no_window_a_rig_raises_its_cues_builds_no_mesh_and_allocates_nothing()
    {
        var (steps, bites) = (0, 0);
        var rig = SceneLoader.Add(ModelCatalog.Gnash.Create());
        rig.Footstep += () => steps++;
        rig.Bite += () => bites++;
        rig.Animator.SetBool("collectingEating", true);
        Frames.StepSeconds(2);
        Assert.Equal(0, steps);
        Assert.InRange(bites, 5, 6);

        rig.Animator.SetFloat("speed", 5);
        Frames.StepSeconds(3);
        Assert.InRange(steps, 6, 10);

        // The 200 frames cover about 0.83 seconds, with the attack triggered anew in each and the
        // joint matrices read as drawing would need them.
        Allocations.AssertNone(() =>
        {
            for (var frame = 0; frame < 200; frame++)
            {
                rig.Animator.SetTrigger("attack");
                rig.Animator.Advance(Step);
                rig.Renderer.Pose?.GetJointMatrices();
            }
        });
        Assert.False(ModelCatalog.Gnash.MeshOf().IsBuilt);
    }

    [IsolatedFact]
    public void Skins_and_evolutions_change_the_shape_and_stay_cheap_to_draw()
    {
        foreach (var figure in Playable)
        {
            var isMonster = ModelCatalog.MonsterIds.Any(id => ModelCatalog.Character(id) == figure);
            // Monsters are checked in all four combinations of the two flags, hunters only with
            // the first flag off and on.
            Look[] looks = isMonster ? [new(), new(true), new(false, true), new(true, true)] : [new(), new(true)];

            // Three indices make a triangle. The count stands for the shape, so two looks with
            // equal counts fail even if their points differ.
            var triangles = looks.Select(look => figure.MeshOf(look).Triangles.Length / 3).ToList();

            Assert.Distinct(triangles);
            Assert.All(triangles, count => Assert.InRange(count, 1, 2500));
        }
    }

    /// <summary>
    /// Each call takes a new rig, so no pose carries over from the parameter before. The name is
    /// set both as a number and as a trigger, so one path serves either kind, and about 72 steps
    /// then give the pose time to develop.
    /// </summary>
    private static Vector3[] JointsAfter(Figure figure, string parameter)
    {
        var rig = figure.Create();
        rig.Animator.SetFloat(parameter, 3);
        rig.Animator.SetTrigger(parameter);
        for (var time = 0f; time < 0.3f; time += Step)
        {
            rig.Animator.Advance(Step);
        }

        return Joints(rig);
    }

    /// <summary>
    /// Moves each joint's skeleton position by the matrix at its Index. The result keeps the order
    /// of Skeleton.Joints, while the foot test picks from it by Index, so the two orders must
    /// agree.
    /// </summary>
    private static Vector3[] Joints(ModelRig rig)
    {
        var matrices = Assert.IsType<AnimatedPose>(rig.Renderer.Pose).GetJointMatrices().ToArray();
        return [.. rig.Figure.Skeleton.Joints.Select(joint => Vector3.Transform(joint.Position, matrices[joint.Index]))];
    }
}
