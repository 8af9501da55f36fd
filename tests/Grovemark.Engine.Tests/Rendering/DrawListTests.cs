/*
 * Checks how DrawList sorts renderers into merged static scenery, single solid meshes and blended
 * ones. Each test places unit tiles along the x axis before a TopView camera, gathers, and reads
 * the Scenery, Solid and Blended lists. Gathering again has to reflect what changed in between.
 */
namespace Grovemark.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    private static readonly Mesh Tile = new(mesh =>
        mesh.AddFace([new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)], Color.White));

    private readonly DrawList _list = new();

    [IsolatedFact]
    public void Static_meshes_share_a_chunk_until_they_fade_move_or_go()
    {
        var camera = TopView.Add();
        var tiles = Enumerable.Range(1, 4).Select(x => AddTile(x, isStatic: true)).ToArray();
        tiles[3].Material = Material.Ground;
        AddTile(200, isStatic: true);

        _list.Gather(camera);
        // Four tiles of four vertices make one chunk, although one has the ground material; the
        // tile at 200 adds nothing.
        Assert.Equal(16, Assert.Single(_list.Scenery).Mesh.VertexCount);
        Assert.Empty(_list.Solid);

        tiles[0].Opacity = 0.5f;
        tiles[1].Transform.Position += Vector3.UnitY;
        tiles[2].Enabled = false;
        _list.Gather(camera);
        // Only the tile at x = 4 is left in the chunk. The faded one is blended, the raised one is
        // drawn by itself, and the disabled one is in no list.
        Assert.Equal(new MeshBounds(new(4, 0, 0), new(5, 0, 1)), Assert.Single(_list.Scenery).Mesh.Bounds);
        Assert.Equal([tiles[0]], _list.Blended);
        Assert.Equal([tiles[1]], _list.Solid);
    }

    [IsolatedFact]
    public void A_wide_mesh_is_shared_out_with_every_triangle_drawn_once()
    {
        var camera = TopView.Add();
        var strip = new Mesh();
        for (var x = -15; x < 15; x++)
        {
            strip.AddFace([new(x, 0, 0), new(x, 0, 1), new(x + 1, 0, 1)], Color.White);
        }

        AddTile(0, isStatic: true).Mesh = strip;
        _list.Gather(camera);

        Assert.True(_list.Scenery.Count > 1);
        // A triangle that crosses a chunk border must go to one side; if both took it, the sum
        // would exceed the strip's own length.
        Assert.Equal(strip.Triangles.Length, _list.Scenery.Sum(chunk => chunk.Mesh.Triangles.Length));
    }

    [IsolatedFact]
    public void See_through_meshes_go_by_order_then_from_far_to_near_and_gathering_allocates_nothing()
    {
        var camera = TopView.Add();
        var (near, far, last, masked) = (AddTile(0), AddTile(9), AddTile(12), AddTile(1));
        near.Material = far.Material = last.Material = masked.Material = Material.Transparent;
        // The farthest tile gets a higher order, which has to outweigh its distance and put it
        // last.
        last.DrawOrder++;
        masked.SceneObject.Layer = 5;
        camera.CullingMask = ~(1 << 5);
        // Lights and a contact shadow are present so that the allocation check covers gathering
        // them too.
        AddTile(2, isStatic: true).SceneObject.Add(new Light());
        near.SceneObject.Add(new Light());
        near.SceneObject.Add(new ContactShadow());
        // The first gathers build chunks and grow the lists, so the measured one finds everything
        // in place.
        _list.Gather(camera);
        _list.Gather(camera);

        Allocations.AssertNone(() => _list.Gather(camera));
        Assert.Equal([far, near, last], _list.Blended);
    }

    private static MeshRenderer AddTile(float x, bool isStatic = false) =>
        SceneLoader.Add(
            new SceneObject { IsStatic = isStatic, LocalPosition = new(x, 0, 0) }).Add(new MeshRenderer { Mesh = Tile });
}
