/*
 * Assembles the station map from StationDeck's floor, a stepped wall profile and the meshes of
 * StationModels. PaintLand lays the floor, raises walls and pools, and then dresses bulkheads and
 * roofs and scatters weeds around bushes. RoofHeight ties the wall profile to everything placed on
 * the roofs. Which fittings appear is partly rolled from Chance and partly fixed by position, as
 * with the ribs and the direction of pipes.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>A research station: plated corridors between ribbed bulkheads, consoles, pipes and amber floor lights.</summary>
internal sealed class StationTheme(MapLayout map) : MapTheme(map)
{
    /// <summary>
    /// The wall profile ends here, and pipes, ridges and roof plant are all offset from it, so they
    /// move together when it changes.
    /// </summary>
    private const float RoofHeight = 2.25f;

    private static readonly Paint Roof = Paint.Matte(0x97A3B8);
    private static readonly Paint Stalk = Paint.Matte(0x1B5238);
    private static readonly Color Dust = Color.Hex(0xFFD9A0, 0.6f);
    private static readonly Color AmberLight = Color.Hex(0xFF8A1E);
    private static readonly Color CyanLight = Color.Hex(0x38C4FF);

    /// <summary>
    /// Has to follow Stalk, because static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Mesh[] Weeds =
        [Flora.Rosette(Stalk, Paint.Glowing(0x62C96A, 0.2f), 1), Flora.Tuft(Stalk, Paint.Glowing(0x7FD46A, 0.15f), 5, 0.45f, 2)];

    public override IReadOnlyList<Mesh> Bushes { get; } =
        [.. Enumerable.Range(0, 3).Select(seed => Flora.Fern(Stalk, Paint.Glowing(0x45C43C, 0.4f), seed * 3))];

    public override Mesh Grass { get; } = Flora.Tuft(Stalk, Paint.Glowing(0x9BE55F, 0.35f), 18, 0.7f, 5);

    protected override GlowingProp Lamp { get; } =
        new(StationModels.FloorLight, new(AmberLight.WithAlpha(1.05f), 7, 0.4f, Glare: 1.4f));

    protected override GlowingProp Pillar { get; } =
        new(StationModels.SpecimenTank, new(Color.Hex(0x3DF09A, 0.7f), 5.5f, 1.4f, Glare: 2));

    protected override Mesh Cover => StationModels.Freight;

    protected override GlowingProp Landmark { get; } =
        new(StationModels.Reactor, new(CyanLight.WithAlpha(1), 11, 2.6f, Glare: 3));

    protected override IReadOnlyList<GlowingProp> WallLamps { get; } =
    [
        new(StationModels.Console, new(CyanLight.WithAlpha(0.75f), 5, 1.2f, Glare: 1.3f)),
        new(StationModels.WallLight, new(AmberLight.WithAlpha(0.9f), 6.5f, 2.1f, Glare: 1.3f)),
    ];

    protected override SceneryGlow PoolGlow { get; } = new(CyanLight.WithAlpha(0.4f), 6.5f);

    protected override Color Moonlight => new(0.09f, 0.1f, 0.11f);

    protected override ParticleStyle[] Motes { get; } =
    [
        new() { Rate = 4, Life = 7, Speed = 0.2f, Size = (0.18f, 0.14f), Fade = (0.3f, 0.4f), Color = Dust },
    ];

    protected override void PaintLand(Terrain terrain)
    {
        var (steel, dark, shell) = (StationModels.Steel, StationModels.Dark, StationModels.Shell);
        new StationDeck(Map, Canvas).Lay();
        terrain.Walls(
            [
                new(-0.12f, 0, dark), new(0.1f, 0.45f, dark), new(0.1f, 1.4f, steel),
                new(0.1f, 1.52f, StationModels.Cyan.Shade(0.5f)),
                new(0, 2.15f, steel.Shade(0.8f)), new(0.18f, 2.4f, shell), new(0.55f, 2.4f, shell with { Glow = 0.12f }),
                new(0.62f, RoofHeight, dark),
            ],
            _ => dark,
            _ => RoofHeight);
        terrain.Pools(
            [new(-0.3f, 0, dark), new(-0.2f, 0.3f, StationModels.Orange), new(0.12f, 0.3f, shell), new(0.16f, 0.04f, dark)],
            Paint.Glowing(0x0D4F78, 0.6f),
            Paint.Glowing(0x061A4D, 0.6f));
        DressBulkheads();
        DressRoofs();
        RingLandings(Flora.LandingLight, 12);
        foreach (var bush in Map.Grid.All(Tile.Bush))
        {
            // Tries four points in a ring from 1.5 to 3.2 m around each bush. Those that miss dry
            // floor are dropped rather than rolled again, so bushes by walls or pools get fewer
            // weeds.
            foreach (var point in Enumerable.Range(0, 4).Select(_ => bush + Chance.OnUnitCircle * Chance.Range(1.5f, 3.2f)))
            {
                if (IsDryFloor(point, 0.3f))
                {
                    Strew(Weeds, point.OnGround());
                }
            }
        }
    }

    private void DressBulkheads()
    {
        // Only edges of about a full cell take fittings; the 0.1 m allowance absorbs rounding.
        foreach (var edge in WallEdges.Where(edge => edge.Length > TileGrid.CellSize - 0.1f))
        {
            // An edge runs along one axis, so the sum of its coordinates changes by one cell from
            // edge to edge, and the even test puts a rib at every second one. The added 0.25
            // avoids ties, which Round sends to the even number: 1.5 and 2.5 would both give 2,
            // but 1.75 and 2.75 give 2 and 3.
            var along = (int)MathF.Round((edge.From.X + edge.From.Y) / TileGrid.CellSize + 0.25f);
            if (along % 2 == 0)
            {
                Canvas.Stamp(StationModels.Rib, edge.From.OnGround(), edge.Yaw);
            }

            // Stores stay clear of wall lamps and of any door within reach of the point 1 m in
            // front, so they do not block either.
            if (Chance.Value < 0.26f && !IsByWallLamp(edge.Middle) && Map.Grid.Share(Tile.Door, edge.Out(1)) == 0)
            {
                Canvas.Stamp(Chance.Pick(StationModels.Stores), edge.Middle.OnGround(), edge.Yaw);
            }

            // The comparisons bind before the equality, so this asks whether both agree. Where the
            // blotch is high only edges facing along Y get pipes, elsewhere only the others, which
            // keeps the pipes of one area parallel. The distance test demands solid roof behind
            // the edge.
            if (MathF.Abs(edge.Outward.Y) > 0.9f == Terrain.Blotches(edge.Middle, 30, Map.Seed) > 0.5f
                && Map.Walls.Distance(edge.Out(-1.6f)) < -1.4f)
            {
                Canvas.Stamp(StationModels.Pipes, edge.Out(-1).OnGround(RoofHeight + 0.08f), edge.Yaw);
            }
        }
    }

    // Ridges tell a roof from the floor's flat plates at a glance.
    private void Corrugate(Vector2 center, Paint paint)
    {
        const float ridgeWidth = TileGrid.CellSize / 2;
        // The foot lies 0.02 m above the roof so the two surfaces do not flicker, and the 0.98
        // half length leaves a fine gap between bays.
        var (foot, crest, along) = (RoofHeight + 0.02f, RoofHeight + 0.16f, Vector3.Forward * 0.98f);
        foreach (var middle in new[] { center - Vector2.UnitX * ridgeWidth / 2, center + Vector2.UnitX * ridgeWidth / 2 })
        {
            var side = Vector3.Right * ridgeWidth / 2;
            // The crest sits three quarters of the way across, giving a long slope and a short
            // steep one; the short one is painted darker.
            var (left, ridge, right) =
                (middle.OnGround(foot) - side, middle.OnGround(crest) + side / 2, middle.OnGround(foot) + side);
            Canvas.Face([left - along, left + along, ridge + along, ridge - along], paint, 0.6f);
            Canvas.Face([ridge - along, ridge + along, right + along, right - along], paint.Shade(0.85f), 0.6f);
        }
    }

    private void DressRoofs()
    {
        List<Vector2> bays = [];
        // Runs past the grid by the margin on every side, because the roofs continue beyond the
        // playable cells.
        for (var column = -Landform.Margin; column < Map.Grid.Columns + Landform.Margin; column++)
        {
            for (var row = -Landform.Margin; row < Map.Grid.Rows + Landform.Margin; row++)
            {
                // Bays are centred on the corner that four cells share, half a cell from each
                // centre.
                var corner = Map.Grid.CenterOf(column, row) + new Vector2(TileGrid.CellSize / 2);
                var depth = -Map.Walls.Distance(corner);
                if (depth > 1.3f)
                {
                    Corrugate(corner, Roof.Shade(0.34f + 0.2f * Terrain.Blotches(corner, 8, 6) + Chance.Range(0, 0.06f)));
                }

                // Roof plant fits a 3.5 m square, whose corners lie 2.47 m from its middle, so a
                // depth over 2.7 m keeps it from overhanging the wall.
                if (depth > 2.7f && Chance.Value < 0.55f)
                {
                    bays.Add(corner);
                }
            }
        }

        foreach (var bay in Spread(bays, bay => bay, 4.4f))
        {
            // Quarter turns keep each piece within its own square, whereas a free angle would
            // swing its corners out.
            TryCrown(Chance.Pick(StationModels.RoofPlant), bay.OnGround(RoofHeight + 0.1f), 90 * Chance.Range(0, 4));
        }
    }
}
