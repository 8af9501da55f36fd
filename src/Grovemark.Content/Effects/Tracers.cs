/*
 * Builds templates for shots as a root that carries the trail controller and the line, with a
 * glowing head as its child. Bullet, Lance, Lightning and Glob differ only in the numbers and the
 * renderer that they hand to Of, which assembles the tree. Blow goes round Of, as it needs neither
 * line nor head. The same force sizes the halo and both impacts, so a heavier shot looks heavier
 * throughout.
 */
namespace Grovemark.Content.Effects;

/// <summary>The tracers that weapons draw, each with the impacts that go with it.</summary>
public static class Tracers
{
    /// <param name="target">What the shot can hurt, which decides what sprays from a hit.</param>
    public static Template<BulletTrailController> Bullet(Color color, float width, float speed, CollisionConfiguration target) =>
        Of(color, speed, 0.14f, width / 0.3f, target, trail => new TracerRenderer
        {
            Trail = trail,
            Color = color,
            Width = width,
        });

    /// <summary>A heavy shot whose line hangs in the air.</summary>
    public static Template<BulletTrailController> Lance(Color color, float speed, CollisionConfiguration target) =>
        Of(color, speed, 0.5f, 1.7f, target, trail => new TracerRenderer
        {
            Trail = trail,
            Color = color,
            Width = 0.5f,
            Length = 9,
            Haze = 0.7f,
        });

    /// <summary>
    /// Any jitter makes the renderer leave out the bolt, so the haze is all that shows. Haze is
    /// therefore 1, which also keeps the line as strong at the muzzle as at the head.
    /// </summary>
    public static Template<BulletTrailController> Lightning(Color color, CollisionConfiguration target) =>
        Of(color, 200, 0.25f, 1, target, trail => new TracerRenderer
        {
            Trail = trail,
            Color = color,
            Width = 0.4f,
            Haze = 1,
            Jitter = 0.45f,
        });

    /// <summary>
    /// A haze of 0 makes the line back to the muzzle fully transparent and leaves only the short
    /// bolt.
    /// </summary>
    public static Template<BulletTrailController> Glob(Color color, float speed, CollisionConfiguration target) =>
        Of(color, speed, 0.05f, 0.7f, target, trail => new TracerRenderer
        {
            Trail = trail,
            Color = color,
            Width = 0.45f,
            Length = 1.2f,
            Haze = 0,
        });

    /// <summary>Draws nothing in flight: it carries a blow's impact to where the claw struck.</summary>
    public static Template<BulletTrailController> Blow(Color color, float force, CollisionConfiguration target) =>
        new(() => new SceneObject("Blow").Add(new BulletTrailController
        {
            ImpactPrefabMovable = Impacts.Flesh(color, force, target),
        }));

    private static Template<BulletTrailController> Of(
        Color color,
        float speed,
        float afterglow,
        float force,
        CollisionConfiguration target,
        Func<BulletTrailController, TracerRenderer> line) => new(() =>
    {
        // Force 1 gives a radius of 0.45, and the 1.7 of a lance gives 0.555.
        var head = new SceneObject("Head") { Components = [new Halo { Color = color, Radius = 0.3f + (0.15f * force) }] };
        var root = new SceneObject("Tracer") { Children = [head] };
        var trail = root.Add(new BulletTrailController
        {
            Speed = speed,
            LifeAfterHit = afterglow,
            ObjectsDisabledOnImpact = [head],
            ImpactPrefab = Impacts.Wall(color, force),
            ImpactPrefabMovable = Impacts.Flesh(color, force, target),
        });
        // The renderer reads its start and afterglow from the trail, so the trail has to exist
        // first. It sits on the root because the head is listed for disabling on impact, while the
        // line must remain to fade.
        root.Add(line(trail));
        return trail;
    });
}
