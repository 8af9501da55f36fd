/*
 * Checks that ModelBuilder's shapes are closed, face outwards and follow their joints. Each entry
 * of Shapes pairs a recipe with the volume it should enclose, and one theory adds up the volume
 * from the triangles, so a single number covers holes, winding and size. A separate test follows a
 * mirrored ball to the joint that carries it.
 */
namespace Grovemark.Engine.Tests.Modelling;

public sealed class ModelBuilderTests
{
    private static readonly Paint Grey = Paint.Matte(0x808080);

    /// <summary>
    /// The volumes come from plain geometry: a cone is pi * 1 * 3 / 3 = pi, the hoop 2 * pi * 1 *
    /// 0.5 * 1 = pi, the concave outline (81 - 18) * 0.1 = 6.3. The bevel and the 64-sided circles
    /// lose less than the tolerance of 0.05.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> Shapes = new()
    {
        ["plain box"] = (model => model.Box(Grey, 1, 2, 3, 0), 6),
        ["bevelled box"] = (model => model.Box(Grey, 1, 2, 3, 0.02f), 6),
        ["mirrored copies"] = (model => model.Box(Grey, 1, 1, 1, 0).At(2, 0, 0).Mirror().Radial(3), 6),
        ["cone turned upwards"] = (model => model.Lathe(Grey, 64, (1, 0), (0, 3)), MathF.PI),
        ["cone turned downwards"] = (model => model.Lathe(Grey, 64, (0, 3), (1, 0)), MathF.PI),
        ["rod along x"] = (model => model.Rod(Grey, 64, Vector3.Zero, Vector3.UnitX, 1), MathF.PI),
        ["hoop"] = (model => model.Hoop(Grey, 1, 0.5f, 1, 64), MathF.PI),
        ["concave outline"] = (
            model => model.Slab(Grey, 0.1f, (0, 0), (9, 0), (9, 9), (6, 9), (6, 3), (3, 3), (3, 9), (0, 9)), 6.3f),
    };

    /// <summary>
    /// The names go through the theory because xUnit can serialise strings, but not delegates.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var mesh = ModelBuilder.Define(Shapes[name].Build);
        Assert.False(mesh.IsBuilt);

        // Measured from far off, a hole or a face turned inwards changes the volume grossly.
        var corners = mesh.Triangles.ToArray().Select(index => mesh.Vertices[index].Position + new Vector3(30, 20, 10)).Chunk(3);
        // Sums signed tetrahedra from the origin to each triangle; outward winding counts as
        // positive.
        var volume = corners.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1] - face[0], face[2] - face[0]))) / 6;

        Assert.Equal(Shapes[name].Volume, volume, 0.05f);
    }

    [Fact]
    public void A_mirror_image_moves_with_the_twin_joint()
    {
        var skeleton = new Skeleton();
        var hand = skeleton.AddPair(skeleton.Root, Vector3.UnitX);

        var mesh = ModelBuilder.Define(model => model.OnBoth(hand).Around(hand.Position).Ball(Grey, 0.2f));

        // The ball's radius of 0.2 around x = 1 keeps each copy on its own side, so the sign of X
        // tells them apart.
        var sides = mesh.Vertices.ToArray().Select(vertex => (vertex.Position.X > 0, vertex.Joint)).Distinct();
        Assert.Equal([(true, hand.Index), (false, hand.Twin.Index)], sides);
    }
}
