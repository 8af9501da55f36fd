/*
 * Covers the station's floor in thin layers, cell by cell, and then marks doorways and landing
 * pads on top. Layers are told apart by height in multiples of Coat: the dark base lies below
 * zero, plates and walkways at zero, their details one or two coats up, and doorway and pad
 * markings at three and four. Variation comes from functions of position rather than from a
 * running random sequence, so a cell's look does not depend on the order in which cells are laid.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>Paints the station's floor: plates and gratings, lit walkways, hazard stripes at doors, and landing pads.</summary>
internal sealed class StationDeck(MapLayout map, SceneryCanvas canvas)
{
    /// <summary>Metres between things painted over one another, enough for the depth buffer to tell them apart.</summary>
    private const float Coat = 0.007f;

    private const float Grain = 0.55f;
    private const float Seam = 0.09f;

    private static readonly Paint Plate = Paint.Matte(0x7F8590);
    private static readonly Paint Walkway = Paint.Matte(0x5B606C);
    private static readonly Paint Hazard = Paint.Glowing(0xD9A521, 0.22f);
    private static readonly Paint Overgrowth = Paint.Matte(0x3F7A55);
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public void Lay()
    {
        // One index walks the grid row by row: the remainder is the column and the quotient the
        // row.
        for (var i = 0; i < map.Grid.Columns * map.Grid.Rows; i++)
        {
            var center = map.Grid.CenterOf(i % map.Grid.Columns, i / map.Grid.Columns);
            // Includes cells whose centre is up to 1.1 m inside a wall, so the floor runs on under
            // the wall's foot and leaves no gap there.
            if (map.Walls.Distance(center) > -1.1f)
            {
                LayCell(center);
            }
        }

        foreach (var doorway in Doorway.AllIn(map.Grid))
        {
            MarkDoorway(doorway);
        }

        foreach (var landing in map.Grid.All(Tile.Landing))
        {
            MarkPad(landing);
        }
    }

    // A place or a lamp that is drawn on a walkway does not break it.
    private bool IsWalkway(Vector2 center) => map.Grid.At(center) switch
    {
        Tile.Trail => true,
        Tile.Floor or Tile.Wall => false,
        _ => Directions.Count(direction => map.Grid.At(center + direction * TileGrid.CellSize) == Tile.Trail) > 1,
    };

    private void LayCell(Vector2 center)
    {
        // This full-size dark square lies one coat down and shows as the joint wherever the
        // smaller plate above leaves its Seam free.
        Square(center, TileGrid.CellSize, -Coat, StationModels.Dark.Shade(0.75f));
        if (IsWalkway(center))
        {
            LayWalkway(center);
            return;
        }

        // Broad blotches and a small offset for each cell add up, so plates differ one by one
        // while whole areas still drift lighter or darker.
        var plate =
            Plate.Shade(0.84f + 0.22f * Terrain.Blotches(center, 7, map.Seed) + 0.05f * Scatter.Signed(center.OnGround(), 1));
        // Samples bush cover 1.5 m out on four sides. One side fully covered gives 0.6; two give
        // 1.2, which the cap holds at 0.8 so the plate still shows through.
        var green = Directions.Sum(direction => map.Grid.Share(Tile.Bush, center + direction * 1.5f)) * 0.6f;
        Square(center, TileGrid.CellSize - Seam, 0, Paint.Lerp(plate, Overgrowth, MathF.Min(green, 0.8f)));
        // Uses a different second key from the shade above, so fittings are not tied to a plate's
        // tone. The higher threshold must come first, since the lower one would also match its
        // values.
        switch (Scatter.Signed(center.OnGround(), 2))
        {
            case > 0.86f:
                Square(center, 1.5f, Coat, StationModels.Dark.Shade(0.6f));
                // Five bars from -0.56 to 0.56 m fit inside the 1.5 m hole and take the plate's
                // own paint.
                for (var bar = -2; bar <= 2; bar++)
                {
                    canvas.Stripe(center + new Vector2(-0.7f, bar * 0.28f), center + new Vector2(0.7f, bar * 0.28f),
                        (0.13f, 0.13f), 2 * Coat, plate);
                }

                break;
            case > 0.6f:
                Square(center, 1.4f, Coat, plate.Shade(0.75f));
                Square(center, 1.26f, 2 * Coat, plate.Shade(1.1f));
                break;
        }
    }

    private void LayWalkway(Vector2 center)
    {
        Square(center, TileGrid.CellSize - Seam / 2, 0, Walkway);
        // Asks IsWalkway rather than comparing tiles, so no edge strip is drawn between a trail
        // and a lamp or place that carries it on.
        foreach (var direction in Directions.Where(direction => !IsWalkway(center + direction * TileGrid.CellSize)))
        {
            var (middle, along) = (center + direction * 0.86f, GroundPlane.LeftOf(direction));
            canvas.Stripe(middle - along, middle + along, (0.1f, 0.1f), Coat, StationModels.Steel);
            canvas.Stripe(
                middle - along * 0.28f, middle + along * 0.28f, (0.12f, 0.12f), 2 * Coat, StationModels.Amber.Shade(0.85f));
        }
    }

    private void MarkDoorway(Doorway doorway)
    {
        const float pitch = 0.75f;
        var through = (Quaternion.FromYaw(doorway.Yaw) * Vector3.Forward).XZ;
        var across = GroundPlane.LeftOf(through);
        canvas.Stripe(doorway.Center - through, doorway.Center + through, (doorway.Width, doorway.Width), 3 * Coat,
            StationModels.Dark, Grain);
        // Starts half a pitch in from one side. A 3 m doorway gets marks at -1.125, -0.375, 0.375
        // and 1.125.
        for (var offset = (pitch - doorway.Width) / 2; offset < doorway.Width / 2; offset += pitch)
        {
            foreach (var side in new[] { through, -through })
            {
                var start = doorway.Center + across * offset + side * 0.5f;
                // The ends shift 0.15 m in opposite directions across the doorway, which slants
                // the stripe.
                canvas.Stripe(
                    start - across * 0.15f, start + side * 0.4f + across * 0.15f, (0.3f, 0.3f), 4 * Coat, Hazard, Grain);
            }
        }
    }

    private void MarkPad(Vector2 center)
    {
        // An even count lets the alternating stripes close without two alike meeting; a multiple
        // of six spaces the arrows below evenly.
        const int sides = 24;
        var radius = ShipLane.ShipRadius + 0.2f;
        canvas.Face([.. Enumerable.Range(0, sides).Select(i => Round(i, radius + 1).OnGround(3 * Coat))], Walkway, Grain);
        for (var i = 0; i < sides; i++)
        {
            var stripe = i % 2 == 0 ? Hazard : StationModels.Dark;
            canvas.Stripe(Round(i, radius), Round(i + 1, radius), (0.34f, 0.34f), 4 * Coat, stripe, Grain);
            canvas.Stripe(Round(i, 2.6f), Round(i + 1, 2.6f), (0.14f, 0.14f), 4 * Coat, StationModels.Shell, Grain);
            if (i % 6 == 0)
            {
                // Four arrows, a quarter turn apart, narrow from 1.2 m to almost nothing as they
                // run inward, so they point at the middle of the pad.
                canvas.Stripe(Round(i, 4.1f), Round(i, 3), (1.2f, 0.02f), 4 * Coat, StationModels.Shell, Grain);
            }
        }

        Vector2 Round(int step, float distance) =>
            center + (Quaternion.FromYaw(360f * step / sides) * Vector3.Forward).XZ * distance;
    }

    /// <summary>
    /// A stripe as wide as it is long is a square, centred because it starts half its size to one
    /// side.
    /// </summary>
    private void Square(Vector2 center, float size, float height, Paint paint) =>
        canvas.Stripe(center - Vector2.UnitX * size / 2, center + Vector2.UnitX * size / 2, (size, size), height, paint, Grain);
}
