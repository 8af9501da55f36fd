/*
 * Builds the look of a quarry map: painted ground, a terraced bed behind the walls, and then
 * columns, machinery, rubble, lava crust and cracks laid over them. PaintLand drives the private
 * passes, while the overridden properties supply props, lights and particles to the base class.
 * The passes agree through functions of position, chiefly Heat, ColumnHeight and Lattice, so
 * columns, the lava between them and the machines on top line up without being recorded in this
 * class. Distances to walls and pools are negative inside them, so depth is the negated distance.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>A pit of ash between basalt columns, with abandoned machinery, lava and glowing cracks.</summary>
internal sealed class QuarryTheme(MapLayout map) : MapTheme(map)
{
    private const float ColumnRadius = 0.92f;
    /// <summary>
    /// Shared by the walls' top and the foot of columns deeper than 2 m. The two have to agree, or
    /// those columns would float above the bed or sink into it.
    /// </summary>
    private const float BedHeight = 1.5f;
    private const float TerraceStep = 0.3f;

    private static readonly Paint Ash = Paint.Matte(0x817174);
    private static readonly Paint Clinker = Paint.Matte(0x5F545A);
    private static readonly Paint Dust = Paint.Matte(0x94796A);
    private static readonly Paint ColumnTop = Paint.Glowing(0xB3A6AA, 0.03f);
    private static readonly Paint Thorn = Paint.Matte(0x4A2430);
    private static readonly Color LavaLight = Color.Hex(0xFF4A12);

    /// <summary>
    /// Static initialisers run in textual order, so the paints must stay above the mesh arrays that
    /// use them. Moved higher, these would be built from default paints.
    /// </summary>
    private static readonly Mesh[] Boulders =
        [.. Enumerable.Range(0, 4).Select(seed => Flora.Boulder(QuarryModels.Basalt, ColumnTop, seed))];

    private static readonly Mesh[] Crusts =
        [.. Enumerable.Range(0, 4).Select(seed => Flora.Flagstone(Paint.Glowing(0x241012, 0.4f), seed))];
    private static readonly Mesh[] Paving =
        [.. Enumerable.Range(0, 4).Select(seed => Flora.Flagstone(Ash.Shade(1.05f + 0.07f * seed), seed))];

    private static readonly Mesh[] Rubble =
    [
        Flora.Pebbles(Ash.Shade(1.25f), 1), Flora.Pebbles(Clinker, 2), Flora.Pebbles(Ash, 3),
        Flora.Tuft(Thorn, Paint.Glowing(0xB5704A, 0.1f), 5, 0.4f, 1),
    ];

    public override IReadOnlyList<Mesh> Bushes { get; } =
        [.. Enumerable.Range(0, 3).Select(seed => Flora.Fern(Paint.Matte(0x28421F), Paint.Glowing(0x86B82E, 0.4f), seed * 3))];

    public override Mesh Grass { get; } = Flora.Tuft(Thorn, Paint.Glowing(0xE08A45, 0.4f), 18, 0.7f, 5);

    protected override GlowingProp Lamp { get; } =
        new(QuarryModels.Vent, new(LavaLight.WithAlpha(1.2f), 7.5f, 0.5f, Glare: 1.7f));

    protected override GlowingProp Pillar { get; } = new(QuarryModels.Silo, new(LavaLight.WithAlpha(0.9f), 6, 2.4f, Glare: 1.8f));

    protected override Mesh Cover => QuarryModels.Outcrop;

    protected override GlowingProp Landmark { get; } = new(QuarryModels.DrillRig, new(LavaLight.WithAlpha(1.3f), 9, 1, Glare: 3));

    protected override IReadOnlyList<GlowingProp> WallLamps { get; } =
    [
        new(QuarryModels.Crystals, new(LavaLight.WithAlpha(1), 6, 0.9f, Glare: 1.8f)),
        new(QuarryModels.Crystals, new(LavaLight.WithAlpha(0.8f), 5.5f, 0.9f, Glare: 1.8f)),
        new(QuarryModels.WorkLight, new(Color.Hex(0x5CC2FF, 0.7f), 6, 2.4f, Glare: 1.2f)),
    ];

    protected override SceneryGlow PoolGlow { get; } = new(LavaLight.WithAlpha(0.75f), 8.5f);

    protected override Color Moonlight => new(0.16f, 0.11f, 0.07f);

    protected override ParticleStyle[] Motes { get; } =
    [
        new()
        {
            Rate = 8, Life = 4.5f, Speed = 1, Direction = new Vector3(1, 1, 0.3f), Cone = (0, 40), Size = (0.26f, 0.1f),
            Fade = (0.15f, 0.5f), Color = Color.Hex(0xFFB347), EndColor = Color.Hex(0xFF3D12),
        },
    ];

    protected override void PaintLand(Terrain terrain)
    {
        var basalt = QuarryModels.Basalt;
        terrain.Ground(GroundAt, facets: 0.07f);
        // The paint callback blends towards lava by Heat, the same value that thins the columns in
        // RaiseColumns, so the gaps left there open onto glowing ground.
        terrain.Walls(
            [new(-0.25f, 0, basalt), new(0.15f, 0.5f, basalt.Shade(0.8f), 0.15f), new(0.4f, BedHeight, basalt.Shade(0.7f), 0.1f)],
            point => Paint.Lerp(Clinker.Shade(0.6f), QuarryModels.Lava, Heat(point)),
            _ => BedHeight);
        terrain.Pools(
            [new(-0.8f, 0, Clinker), new(-0.3f, 0.3f, Clinker, 0.1f), new(0.2f, 0.04f, Paint.Glowing(0x8F1E0E, 0.7f))],
            Paint.Glowing(0x701004, 0.7f),
            Paint.Glowing(0xB83608, 0.7f));
        RaiseColumns();
        DressWalls();
        DressFloor();
        CrustPools();
        CrackFloor();
        RingLandings(Flora.LandingLight, 8);
    }

    /// <summary>How far lava has risen between the columns, from 0 to 1.</summary>
    private float Heat(Vector2 point) =>
        Maths.InverseLerp(0.6f, 0.8f, Terrain.Blotches(point, 7, Map.Seed + 3))
        * Maths.InverseLerp(0.5f, 2, -Map.Walls.Distance(point));

    /// <summary>
    /// Rises with depth at 0.4 m per metre, capped at 2 m from a depth of 5 m, then scaled by the
    /// blotches, flattened by heat and rounded to whole terraces. At depth 3 with a blotch of 0.5
    /// and no heat, the rise is 1.2 * 0.75 = 0.9, three steps, giving 2.8 m. The 1.9 m base keeps
    /// tops above BedHeight even where the rise is nil.
    /// </summary>
    private float ColumnHeight(Vector2 point, float depth)
    {
        var rise = MathF.Min(depth * 0.4f, 2) * (0.25f + Terrain.Blotches(point, 6, 2)) * (1 - Heat(point));
        return 1.9f + MathF.Round(rise / TerraceStep) * TerraceStep;
    }

    private Paint GroundAt(Vector2 point)
    {
        var bare = Paint.Lerp(Clinker, Ash, Maths.InverseLerp(0.15f, 0.6f, Terrain.Blotches(point, 7, Map.Seed)));
        // The blotch term shifts the trail's share slightly up or down before the thresholds,
        // which frays the edge of a path instead of letting it follow the tile borders.
        var trodden =
            Maths.InverseLerp(0.15f, 0.7f, Map.Grid.Share(Tile.Trail, point) + (Terrain.Blotches(point, 2, 8) - 0.5f) * 0.3f);
        // Dark clinker goes on last, over path and ash alike. It is full at a pool's edge and gone
        // 2.5 m away; 1 m out the blend is 0.6.
        return Paint.Lerp(Paint.Lerp(bare, Dust, trodden * 0.75f), Clinker.Shade(0.7f),
            1 - Maths.InverseLerp(0, 2.5f, Map.Pools.Distance(point)));
    }

    /// <summary>The middles of hexagons of a radius that tile the canvas.</summary>
    private IEnumerable<Vector2> Lattice(float radius)
    {
        // Hexagons with a corner pointing along Y are sqrt(3) radii wide, and their rows lie 1.5
        // radii apart. Odd rows shift by half a column, which makes the cells interlock. A radius
        // of 0.92 gives a pitch of about 1.59 by 1.38.
        var pitch = new Vector2(MathF.Sqrt(3), 1.5f) * radius;
        return
            from row in Enumerable.Range(0, (int)(Canvas.Size.Y / pitch.Y))
            from column in Enumerable.Range(0, (int)(Canvas.Size.X / pitch.X))
            select Canvas.Corner + new Vector2(column + row % 2 / 2f, row) * pitch;
    }

    private void RaiseColumns()
    {
        foreach (var point in Lattice(ColumnRadius))
        {
            var (depth, heat) = (-Map.Walls.Distance(point), Heat(point));
            // Up to a heat of 0.8 the threshold is not above zero, so practically no column is
            // lost; at full heat about one in five is. A deep point that fails the roll also fails
            // the branch below, and so stays empty.
            if (depth > 0.5f && Chance.Value > heat - 0.8f)
            {
                var height = ColumnHeight(point, depth) + Chance.Range(0, 0.55f);
                // Columns deeper than 2 m start on the bed, because their lower part would be
                // hidden. Nearer the edge they reach the ground, where their sides can be seen.
                Column(point, ColumnRadius * (0.96f - 0.12f * heat), depth > 2 ? BedHeight : 0, height, heat);
            }
            else if (depth is > -0.05f and <= 0.5f)
            {
                // A strip from just outside the wall line to 0.5 m inside gets thinner, lower
                // stumps, which break up the edge in front of the full columns.
                Column(point, ColumnRadius * 0.75f, 0, Chance.Range(0.7f, 1.6f), 0);
            }
        }
    }

    /// <summary>
    /// Draws only the top and the six sides, with no underside, so the foot has to rest on or below
    /// another surface.
    /// </summary>
    private void Column(Vector2 center, float radius, float foot, float height, float heat)
    {
        const int sides = 6;
        var (shade, tilt) = (Chance.Range(0.8f, 1.08f), Chance.InsideUnitCircle * 0.1f);
        var (side, root) =
            (QuarryModels.Basalt.Shade(shade), Paint.Lerp(QuarryModels.Basalt.Shade(0.55f), QuarryModels.Lava, heat));
        Span<Vector3> top = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // The corners start along Forward and follow every 60 degrees, matching the
            // orientation of Lattice. The random reach keeps neighbours from looking machine cut,
            // and the dot product with tilt slopes the top as one plane.
            var spoke = (Quaternion.FromYaw(360f * i / sides) * Vector3.Forward).XZ * radius * Chance.Range(0.9f, 1.04f);
            top[i] = (center + spoke).OnGround(height + Vector2.Dot(spoke, tilt));
        }

        // Tops darken with depth and heat. At depth 1.3 without heat the blend is 0.5, giving a
        // factor of 0.71, so the rim facing the floor stands out.
        Canvas.Face(
            top, ColumnTop.Shade(shade * Maths.Lerp(1.1f, 0.32f, -Map.Walls.Distance(center) / 2.6f + heat / 2)), 0.7f);
        for (var i = 0; i < sides; i++)
        {
            // The modulo closes the ring by joining the last corner to the first. Paints follow
            // the corner order: root at the two feet, side at the two top corners.
            var (left, right) = (top[(i + 1) % sides], top[i]);
            Canvas.Face([left with { Y = foot }, left, right, right with { Y = foot }], [root, side, side, root], 0.4f);
        }
    }

    private void DressWalls()
    {
        foreach (var edge in WallEdges.Where(edge => !IsByWallLamp(edge.Middle)))
        {
            // One roll decides both cases, so the limits are cumulative: 8% of edges get a gear,
            // the next 27% boulders, and the rest stay bare.
            switch (Chance.Value)
            {
                case < 0.08f:
                    Canvas.Stamp(Chance.Pick(QuarryModels.Gear), edge.Out(0.2f).OnGround(), edge.Yaw);
                    break;
                case < 0.35f:
                    Strew(Boulders, edge.Out(0.3f).OnGround(), 0.3f, 0.6f);
                    break;
            }
        }

        // Machines stand between 3.2 and 5.5 m inside the walls, away from the rim, and Spread
        // then thins the sites to a wide spacing.
        var sites = Sprinkle(2).Where(spot => spot.ToWall is < -3.2f and > -5.5f);
        foreach (var (point, toWall) in Spread(sites, site => site.Point, spacing: 19))
        {
            // Recomputes the terrace height that RaiseColumns used at this depth. The extra 0.4 m
            // allows for the random 0 to 0.55 m added to each column there.
            TryCrown(Chance.Pick(QuarryModels.Machines), point.OnGround(ColumnHeight(point, -toWall) + 0.4f),
                Chance.Range(0f, 360), 0.9f);
        }
    }

    private void DressFloor()
    {
        foreach (var (point, _) in Sprinkle(2)
            .Where(spot => spot.ToWall > 0.6f && Chance.Value < 0.4f && IsDryFloor(spot.Point, 0.6f)))
        {
            Strew(Rubble, point.OnGround(), 0.6f, 1.4f);
        }

        // The stumps of columns that were cut away show through the ash in patches.
        foreach (var point in Lattice(0.72f)
            .Where(point => Terrain.Blotches(point, 5.5f, Map.Seed + 9) > Chance.Range(0.64f, 0.8f)))
        {
            // Keeps slabs off pools and obstacles, and off ground where trail makes up 30% or
            // more, so paths stay readable.
            if (IsDryFloor(point, 0.4f) && Map.Grid.Share(Tile.Trail, point) < 0.3f)
            {
                Canvas.Stamp(Chance.Pick(Paving), point.OnGround(), 60 * Chance.Range(0, 6), 1.25f);
            }
        }
    }

    private void CrustPools()
    {
        foreach (var point in Lattice(0.8f)
            .Where(point => Map.Grid.Share(Tile.Pool, point) > 0 && Map.Pools.Distance(point) < -0.4f))
        {
            // Crust thins towards the middle of a pool. With a blotch of 0.5, a point 4 m in
            // scores 0.73 and gets a slab, while one 6 m in scores 0.47 and stays open lava.
            var cooled = Terrain.Blotches(point, 2.5f, 1) + 0.75f + Map.Pools.Distance(point) * 0.13f;
            if (cooled > 0.6f)
            {
                var foot = (point + Chance.InsideUnitCircle * 0.14f).OnGround(0.06f);
                Canvas.Stamp(Chance.Pick(Crusts), foot, 60 * Chance.Range(0, 6) + Chance.Range(-14f, 14),
                    MathF.Min(cooled * 1.25f, 1.35f));
            }
        }
    }

    private void CrackFloor()
    {
        foreach (var edge in Map.Pools.Shores.SelectMany(shore => shore.Edges))
        {
            // The step count can be zero, in which case Crack's loop never runs and nothing is
            // drawn or divided.
            Crack(edge.Out(0.5f), edge.Yaw, Chance.Range(0, 7), 0.2f);
            Strew(Boulders, edge.Out(0.25f).OnGround(), 0.25f, 0.55f);
        }

        foreach (var vent in Map.Grid.All(Tile.Lamp))
        {
            // A start below 60 degrees yields four cracks and a later one three: 0, 100, 200, 300
            // against 70, 170, 270.
            for (var yaw = Chance.Range(0f, 90); yaw < 360; yaw += 100)
            {
                Crack(vent, yaw, Chance.Range(4, 8), 0.2f);
            }
        }

        foreach (var edge in WallEdges.Where(_ => Chance.Value < 0.16f))
        {
            Crack(edge.Middle, edge.Yaw, Chance.Range(4, 9), 0.15f);
        }
    }

    /// <summary>A jagged line that narrows and cools as it runs, and sometimes forks.</summary>
    private void Crack(Vector2 from, float yaw, int steps, float width)
    {
        for (var left = steps; left > 0; left--)
        {
            // Each step swerves from the same yaw rather than from the previous step, so the line
            // zigzags but keeps its heading.
            var to = from + (Quaternion.FromYaw(yaw + Chance.Range(-45f, 45)) * Vector3.Forward).XZ * Chance.Range(0.5f, 0.95f);
            // Width falls evenly to zero at the tip: four steps from 0.2 run through 0.15, 0.1 and
            // 0.05. The wide dim stripe lies just below the bright core, leaving a glowing rim.
            var (start, end) = (width * left / steps, width * (left - 1) / steps);
            Canvas.Stripe(from, to, (start * 2.6f + 0.04f, end * 2.6f + 0.04f), 0.029f, Paint.Glowing(0x4A140C, 0.6f));
            Canvas.Stripe(
                from, to, (start, end), 0.034f, Paint.Lerp(Paint.Glowing(0xA81C06), Paint.Glowing(0xF0661A), start / 0.2f));
            if (left > 2 && Chance.Value < 0.25f)
            {
                // A fork gets half the remaining steps and a narrower start, so the recursion
                // always ends. With 7 left it gets 3, and that branch can fork only on its first
                // step.
                Crack(to, yaw + Chance.Pick([-60, 60]), left / 2, end * 0.8f);
            }

            from = to;
        }
    }
}
