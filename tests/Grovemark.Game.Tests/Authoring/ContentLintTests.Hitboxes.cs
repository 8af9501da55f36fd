namespace Grovemark.Game.Tests.Authoring;

// Area damage finds hit colliders, not characters, so a second one would double what a character takes. Shots and sight
// lines run level at one height, and pass over whatever ends below it.
public sealed partial class ContentLintTests
{
    private static readonly int[] ShotStoppingLayers = [GameLayers.Wall, GameLayers.HunterHitbox, GameLayers.MonsterHitbox];

    [ContentCheck]
    public void Every_character_has_one_hit_box_and_it_and_every_wall_span_the_shot_height() => AssertNone(HitboxReport());

    private static List<string> HitboxReport()
    {
        var templates = Templates.ToList();
        Assert.Contains(templates, template => template.Root.GetComponentInChildren<KorvalenCharacterController>(true) is not null);
        return [.. templates.SelectMany(template => HitboxFaults(template.Root).Select(fault => $"{template.Name}: {fault}"))];
    }

    private static IEnumerable<string> HitboxFaults(SceneObject root)
    {
        var roots = root.GetComponentsInChildren<KorvalenHitboxRoot>(includeInactive: true);
        if (root.GetComponentInChildren<KorvalenCharacterController>(includeInactive: true) is not null && roots.Count != 1)
        {
            yield return $"has {roots.Count} hit boxes";
        }

        foreach (var collider in root.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            var level = collider.Transform.TransformPoint(collider.Center).AtShotHeight;
            if (ShotStoppingLayers.Contains(collider.Layer) && Vector3.Distance(collider.ClosestPoint(level), level) > 0.001f)
            {
                yield return $"{collider.SceneObject.Name} on layer {collider.Layer} does not reach the shot height";
            }
        }
    }
}
