/*
 * Builds the flat ring and the facing pointer that lie under a character. Both meshes are modelled
 * once, at unit size, and shared by the rings of all characters; Create hangs them under a "Ring"
 * object and scales them to the body. The controller gets both renderers and five materials, one
 * for each relation that it can show.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>The ring under a character: green for the player, blue for a friend, red for a foe and gold for a meal.</summary>
public static class GroundRings
{
    private const int Segments = 32;
    private const float Margin = 0.4f;
    private const int AboveVisionCones = 3200;

    /// <summary>Radius and opacity from the inside out: a faint wash that rises to a crisp rim.</summary>
    private static readonly (float Radius, float Alpha)[] Profile = [(0.45f, 0), (0.86f, 0.28f), (0.88f, 1), (0.97f, 1), (1, 0)];

    private static readonly Mesh Ring = new(BuildRing);
    private static readonly Mesh Arrow = new(BuildArrow);
    private static readonly Material Own = Painted(Theme.Good, 0.85f);
    private static readonly Material Friend = Painted(Theme.Hunter, 0.55f);
    private static readonly Material Foe = Painted(Theme.Monster, 0.5f);
    private static readonly Material Opponent = Painted(Theme.Monster, 0.95f);
    private static readonly Material Meal = Painted(Theme.Main, 0.95f);

    public static CharacterIndicatorController Create(float bodyRadius)
    {
        var root = new SceneObject("Ring");
        return root.Add(new CharacterIndicatorController
        {
            CircleMeshRenderer = AddShape("Circle", Ring),
            PointerMeshRenderer = AddShape("Pointer", Arrow),
            PlayerCircleMaterial = Own,
            AllyCircleMaterial = Friend,
            EnemyCircleMaterial = Foe,
            EnemyPlayerCircleMaterial = Opponent,
            ObjectiveCircleMaterial = Meal,
        });

        // Scale does the sizing, since the meshes reach radius 1: a body of 0.65 gives 1.05, so
        // the rim ends at 1.05 and the pointer's tip at about 1.63. Both shapes start in the
        // player's own material.
        MeshRenderer AddShape(string name, Mesh mesh) => root
            .AddChild(new SceneObject(name) { LocalPosition = new(0, 0.08f, 0), LocalScale = new Vector3(bodyRadius + Margin) })
            .Add(new MeshRenderer { Mesh = mesh, Material = Own, DrawOrder = AboveVisionCones });
    }

    private static Material Painted(Color color, float alpha) => Material.Transparent with { Color = color.WithAlpha(alpha) };

    private static void BuildRing(Mesh mesh)
    {
        // The last segment repeats the first direction at 360 degrees, so the ring closes without
        // wrapping any index.
        for (var segment = 0; segment <= Segments; segment++)
        {
            var outward = Quaternion.FromYaw(360f * segment / Segments) * Vector3.Forward;
            for (var band = 0; band < Profile.Length; band++)
            {
                var corner = mesh.AddVertex(
                    new Vertex(outward * Profile[band].Radius, Vector3.Up, Color.White.WithAlpha(Profile[band].Alpha)));
                if (segment > 0 && band > 0)
                {
                    // Each spoke adds one vertex per Profile entry, five in all, so subtracting
                    // Profile.Length finds the same band on the previous spoke. The first quad, at
                    // segment 1 and band 1, joins vertices 6, 5, 0 and 1.
                    mesh.AddQuad(corner, corner - 1, corner - 1 - Profile.Length, corner - Profile.Length);
                }
            }
        }
    }

    /// <summary>
    /// The points run tip, right, notch, left. All lie beyond radius 1, which leaves a gap between
    /// pointer and rim.
    /// </summary>
    private static void BuildArrow(Mesh mesh) =>
        mesh.AddFace([new(0, 0, 1.55f), new(0.32f, 0, 1.08f), new(0, 0, 1.18f), new(-0.32f, 0, 1.08f)], Color.White);
}
