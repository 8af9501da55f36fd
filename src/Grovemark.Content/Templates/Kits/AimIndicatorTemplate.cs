/*
 * Builds the aim display of a playable character: a box, a circle and a cone that lie just above
 * the ground. AddTo makes all three and puts them under one display object, which a
 * PlayerAimIndicator on the parent receives along with the separate shapes. The box and circle use
 * the ability colour and the cone uses the gun colour.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>The shapes on the ground that show a playable character's aim.</summary>
public static class AimIndicatorTemplate
{
    private const float Lift = 0.08f;

    /// <summary>The cone's own alpha is at most 0.02, which its material multiplies up.</summary>
    private const float ConeAlphaGain = 5;

    private static readonly Color GunColor = Color.Hex(0xFF5A1E);
    private static readonly Color AbilityColor = Color.Hex(0x1E9CFF);

    /// <summary>
    /// A square of side 1 around its centre, standing in the XY plane, so that scale alone gives
    /// its width and length. Its colour is in the vertices, which is why Box uses the plain
    /// transparent material.
    /// </summary>
    private static readonly Mesh Square = new(mesh => mesh.AddFace(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], AbilityColor.WithAlpha(0.2f)));

    public static PlayerAimIndicator AddTo(SceneObject root)
    {
        var (box, circle, cone) = (Box(), Circle(), Cone());
        var display = new SceneObject("Aim display")
        {
            LocalPosition = Vector3.Up * Lift,
            Children = [box, circle, cone.SceneObject],
        };
        // Only the display is switched off. The controller sits on its parent, "Aim", and so stays
        // active and able to show it.
        display.SetActive(false);
        return root.AddChild(new SceneObject("Aim") { Children = [display] }).Add(new PlayerAimIndicator
        {
            AimTransform = display.Transform,
            BoxTransform = box.Transform,
            CircleTransform = circle.Transform,
            Cone = cone,
            GunExit = root.Transform,
        });
    }

    /// <summary>
    /// The quarter turn about X lays the upright square flat, so its local Y runs along the ground
    /// and sets the length.
    /// </summary>
    private static SceneObject Box() => new("Box")
    {
        LocalRotation = Quaternion.Euler(90, 0, 0),
        Components =
            [new MeshRenderer { Mesh = Square, Material = Material.Transparent }, new AimOutline { Color = AbilityColor }],
    };

    private static SceneObject Circle() => new("Circle")
    {
        Children = [Auras.AreaRing(AbilityColor.WithAlpha(1.6f), 0.5f)],
        Components = [new GroundDecal { Shape = EffectShape.Star, Radius = 0.2f, Color = AbilityColor }],
    };

    /// <summary>
    /// Neither renderer is given a mesh here; both are handed to the controller, the outer cone as
    /// MeshRenderer and the charge fill as MeshInner.
    /// </summary>
    private static PlayerAimConeIndicatorController Cone()
    {
        var fill = new SceneObject("Charge").Add(new MeshRenderer
        {
            Material = Material.Transparent with { Color = GunColor.WithAlpha(0.22f) },
        });
        var root = new SceneObject("Cone") { Children = [fill.SceneObject] };
        // The gain brings the cone's own alpha of 0.02 to 0.1 at most, fainter than the 0.22 set
        // for the fill.
        var cone = root.Add(new PlayerAimConeIndicatorController
        {
            MeshRenderer = root.Add(new MeshRenderer
            {
                Material = Material.Transparent with { Color = GunColor.WithAlpha(ConeAlphaGain) },
            }),
            MeshInner = fill,
        });
        // The outline comes last because it needs the finished controller.
        root.Add(new AimOutline { Color = GunColor, Cone = cone });
        return cone;
    }
}
