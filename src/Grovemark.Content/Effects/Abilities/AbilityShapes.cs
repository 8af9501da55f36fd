/*
 * Builds three meshes once, at a reach of one unit, and shares them between the objects that the
 * factories return. Gashes, ShieldDome and Whirl wrap a mesh through Glowing and then scale it, so
 * the reach or radius passed in becomes the size in the scene. Motion comes either from an
 * Animator that runs once or from Spin, which sets the yaw on each update. Changing a mesh's
 * extent changes what every radius here means.
 */
namespace Grovemark.Content.Effects.Abilities;

/// <summary>The solid shapes of light that show the reach of a monster's ability.</summary>
internal static class AbilityShapes
{
    private const int BladeCount = 3;
    /// <summary>
    /// Steps along each crescent's outer edge. The eleven points include both ends, and the inner
    /// edge reuses only the nine between them.
    /// </summary>
    private const int BladeSegments = 10;
    private const float BladeArc = 100;
    private const int GashSpread = 72;

    /// <summary>
    /// The hoops sit close to the unit sphere, so they trace the dome: 0.82 out and 0.58 up is
    /// about 1.004 from the centre. Their ten sides match the dome's, and a change to one hoop must
    /// be repeated in the rods that join it.
    /// </summary>
    private static readonly Mesh Shell = ModelBuilder.Define(model =>
    {
        var (plate, seam) = (new Paint(MonsterAbilityEffects.Amber.WithAlpha(0.25f), 1), Paint.Glowing(0xFF9410));
        model.Dome(plate, 1, 1, 1, sides: 10);
        model.Hoop(seam, 1, 0.03f, 0.03f, 10).At(0, 0.05f, 0);
        model.Hoop(seam, 0.82f, 0.025f, 0.025f, 10).At(0, 0.58f, 0);
        model.Hoop(seam, 0.42f, 0.025f, 0.025f, 10).At(0, 0.92f, 0);
        model.Rod(seam, 4, new(0, 0.05f, 1), new(0, 0.58f, 0.82f), 0.02f).Radial(10);
        model.Rod(seam, 4, new(0, 0.58f, 0.82f), new(0, 0.92f, 0.42f), 0.02f).Radial(5);
    });

    private static readonly Mesh Blades = ModelBuilder.Define(model =>
    {
        var shares = Enumerable.Range(0, BladeSegments + 1).Select(i => (float)i / BladeSegments).ToList();
        var outer = shares.Select(share => OnCircle(share, 1));
        // Leaves out both end points so that the crescent tapers to tips, and runs backwards so
        // that the outline closes without crossing itself. The squared share moves the thickest
        // part towards the far end: at share 0.7 the inner radius is about 0.7.
        var inner = shares[1..^1].Select(share => OnCircle(share, 1 - 0.3f * float.SinPi(share * share))).Reverse();
        model.Slab(new Paint(Color.Hex(0xFF7A18, 0.8f), 1), 0.01f, [.. outer, .. inner]).Radial(BladeCount);
    });

    private static readonly Mesh Gash = ModelBuilder.Define(model =>
    {
        // Whole-number steps of 24 degrees from -72 to 72 give seven marks, with one straight
        // ahead.
        for (var yaw = -GashSpread; yaw <= GashSpread; yaw += GashSpread / 3)
        {
            model.Slab(Paint.Glowing(0xFF3010), 0.01f, (0, 0.2f), (0.07f, 0.7f), (0, 1), (-0.05f, 0.65f)).Turn(yaw: yaw);
        }
    });

    /// <summary>A fan of claw marks that tear forward over the ground, and fade.</summary>
    public static SceneObject Gashes(float reach)
    {
        var marks = Glowing("Gashes", Gash);
        var renderer = marks.RequireComponent<MeshRenderer>();
        return marks.With(new Animator().Once(1, t =>
        {
            // The ramp starts before zero, so the marks are already at about 37% of their reach at
            // t = 0 instead of growing from nothing.
            marks.Transform.LocalScale = new Vector3(reach * Ease.OutCubic.Apply(Easing.Ramp(t, -0.02f, 0.12f)));
            renderer.Opacity = 1 - Easing.Ramp(t, 0.4f, 1);
        }, Ease.Linear));
    }

    /// <summary>A cage of amber plates that springs up and turns slowly.</summary>
    public static SceneObject ShieldDome(float radius)
    {
        var dome = Glowing("Shield", Shell);
        dome.Add(new Animator().Once(0.25f, t => dome.Transform.LocalScale = new Vector3(radius * t), Ease.OutBack));
        return dome.With(new Spin { DegreesPerSecond = 40 });
    }

    /// <summary>Crescents that sweep the edge of the area.</summary>
    public static SceneObject Whirl(float radius)
    {
        var blades = Glowing("Blades", Blades).With(new Spin { DegreesPerSecond = 800 });
        (blades.Transform.LocalPosition, blades.Transform.LocalScale) = (Vector3.Up * 0.8f, new Vector3(radius));
        return new SceneObject("Whirl") { Children = [blades, Auras.AreaRing(MonsterAbilityEffects.Fury, radius)] };
    }

    private static SceneObject Glowing(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Material.Transparent });

    /// <summary>
    /// Share 0 lies straight ahead on z and share 1 lies BladeArc degrees round towards x.
    /// </summary>
    private static (float X, float Z) OnCircle(float share, float radius) =>
        (radius * float.SinPi(share * BladeArc / 180), radius * float.CosPi(share * BladeArc / 180));

    private sealed class Spin : Component
    {
        public required float DegreesPerSecond { get; init; }

        /// <summary>
        /// The angle is worked out from scene time, not added up, so it overwrites any other
        /// rotation set on this object.
        /// </summary>
        protected override void Update() => Transform.Rotation = Quaternion.FromYaw(Time.SinceSceneLoad * DegreesPerSecond % 360);
    }
}
