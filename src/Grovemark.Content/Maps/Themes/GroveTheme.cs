/*
 * Dresses a map as a grove. The overridden properties give MapTheme the meshes, lights and motes,
 * and PaintLand does the work: it has Terrain paint ground, banks and pools, then sets out models
 * along the banks, on top of them, on the floor and round the pools. Noise from Terrain.Blotches
 * decides where things gather, and Chance decides the rest. The dressing steps share Chance, so
 * one more draw in an early step changes what the later ones get.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>Mossy clearings between banks of rock and root, under giant fungi that glow teal and violet.</summary>
internal sealed class GroveTheme(MapLayout map) : MapTheme(map)
{
    /// <summary>
    /// Has to agree with GroveModels.Roots, which are shaped to climb over a lip of this height.
    /// </summary>
    private const float BankHeight = 2.15f;

    /// <summary>
    /// These paints have to stay above the static meshes below, whose initialisers read them.
    /// </summary>
    private static readonly Paint Moss = Paint.Matte(0x478F58);
    private static readonly Paint Soil = Paint.Matte(0x5E6072);
    private static readonly Paint Sand = Paint.Matte(0x94805F);
    private static readonly Paint Rock = Paint.Matte(0x7D77A0);
    private static readonly Paint Turf = Paint.Glowing(0x1F6670, 0.1f);
    private static readonly Paint Heather = Paint.Glowing(0x46357A, 0.1f);
    private static readonly Color TealLight = Color.Hex(0x2FF0C8);
    private static readonly Color VioletLight = Color.Hex(0xB45CFF);

    private static readonly Mesh[] Boulders =
        [.. Enumerable.Range(0, 4).Select(seed => Flora.Boulder(Rock.Shade(1.15f), Turf, seed))];
    private static readonly Mesh[] Stones = [Flora.Pebbles(Sand, 1), Flora.Pebbles(Rock.Shade(1.3f), 2)];

    /// <summary>
    /// The seed also lifts each stone's face by 0.002, so where two different ones overlap, their
    /// faces don't lie in the same plane. The shades run from 1.08 to 1.23.
    /// </summary>
    private static readonly Mesh[] Flagstones =
        [.. Enumerable.Range(0, 4).Select(seed => Flora.Flagstone(Sand.Shade(1.08f + 0.05f * seed), seed))];

    private static readonly Mesh[] Weeds =
    [
        Flora.Tuft(Moss.Shade(0.8f), Paint.Glowing(0x63C79A, 0.12f), 5, 0.45f, 1),
        Flora.Tuft(Moss.Shade(0.8f), Paint.Glowing(0x7FD4A0, 0.08f), 4, 0.35f, 2),
        Flora.Rosette(Moss.Shade(0.7f), Paint.Glowing(0x4FBFA5, 0.15f), 3),
    ];

    private static readonly Mesh[] Undergrowth =
    [
        Flora.Rosette(Turf.Shade(0.6f), Paint.Glowing(0x35B59A, 0.25f), 1),
        Flora.Rosette(Heather.Shade(0.7f), Paint.Glowing(0x8E63DB, 0.25f), 2),
    ];

    /// <summary>
    /// A fern uses its seed and the next two, one for each tier, so steps of 3 (0, 3, 6) keep the
    /// ferns from sharing a tier's seed.
    /// </summary>
    public override IReadOnlyList<Mesh> Bushes { get; } =
        [.. Enumerable.Range(0, 3).Select(seed => Flora.Fern(Paint.Matte(0x0F4A34), Paint.Glowing(0x2BC462, 0.42f), seed * 3))];

    public override Mesh Grass { get; } = Flora.Tuft(Moss, GroveModels.Teal with { Glow = 0.55f }, 22, 0.8f, 5);

    /// <summary>
    /// The light's height of 1.6 is inside the largest pod, which reaches from 1.35 to 2.2.
    /// </summary>
    protected override GlowingProp Lamp { get; } =
        new(GroveModels.Lantern, new(TealLight.WithAlpha(0.8f), 7.5f, 1.6f, Glare: 1.5f));

    /// <summary>
    /// With no Glare given, SceneryGlow adds a light but no halo.
    /// </summary>
    protected override GlowingProp Pillar { get; } = new(GroveModels.Pillar, new(VioletLight.WithAlpha(0.9f), 7));

    protected override Mesh Cover => GroveModels.Stump;

    protected override GlowingProp Landmark { get; } = new(GroveModels.Landmark, new(TealLight.WithAlpha(1), 11));

    protected override IReadOnlyList<GlowingProp> WallLamps { get; } =
    [
        new(GroveModels.Shelves(GroveModels.Violet), new(VioletLight.WithAlpha(0.95f), 6.5f, 1.2f, Glare: 1.8f)),
        new(GroveModels.Shelves(GroveModels.Teal), new(TealLight.WithAlpha(0.6f), 5.5f, 1.2f, Glare: 1.6f)),
        new(GroveModels.Shelves(GroveModels.Violet), new(VioletLight.WithAlpha(0.8f), 6, 1.2f, Glare: 1.8f)),
    ];

    protected override SceneryGlow PoolGlow { get; } = new(TealLight.WithAlpha(0.4f), 7);

    protected override Color Moonlight => new(0.07f, 0.13f, 0.13f);

    protected override ParticleStyle[] Motes { get; } =
    [
        new() { Rate = 4, Life = 7, Speed = 0.35f, Size = (0.3f, 0.22f), Fade = (0.3f, 0.4f), Color = Color.Hex(0x7DFFD9) },
        new() { Rate = 2, Life = 7, Speed = 0.25f, Size = (0.28f, 0.2f), Fade = (0.3f, 0.4f), Color = Color.Hex(0xD39BFF) },
    ];

    protected override void PaintLand(Terrain terrain)
    {
        terrain.Ground(GroundAt, facets: 0.03f);
        // Terrain paints each strip in the colour of its upper ledge, so the dark turf covers the
        // rise from 1.65 to 1.8. The top starts at the last ledge and darkens inwards, from a
        // shade of 1.5 at the wall's edge to 0.6 at 2.5 metres in.
        terrain.Walls(
            [
                new(-0.2f, 0, Rock), new(0.1f, 0.7f, Rock.Shade(0.7f), 0.2f), new(0.22f, 1.65f, Rock, 0.16f),
                new(0, 1.8f, Turf.Shade(0.6f), 0.18f), new(0.45f, BankHeight, Paint.Glowing(0x52C4A8, 0.24f), 0.14f),
            ],
            point => Paint.Lerp(Turf, Heather, Maths.InverseLerp(0.35f, 0.7f, Terrain.Blotches(point, 9, 4)))
                .Shade(Maths.Lerp(1.5f, 0.6f, -Map.Walls.Distance(point) / 2.5f)),
            TopAt);
        terrain.Pools(
            [new(-0.7f, 0, Soil), new(-0.25f, 0.2f, Soil.Shade(1.2f), 0.06f), new(0.15f, 0.04f, Rock)],
            Paint.Glowing(0x0A5F62, 0.55f),
            Paint.Glowing(0x03142E, 0.55f));
        DressBanks();
        GrowFungi();
        DressFloor();
        DressPools();
        RingLandings(Flora.LandingLight, 8);
    }

    /// <summary>
    /// Distance is negative inside a wall. The relief fades in from the edge, so that the top meets
    /// the lip: at 1 metre in it adds 0.3 at most, and from 3.3 metres in up to 1.
    /// </summary>
    private float TopAt(Vector2 point) =>
        BankHeight + 0.1f + Terrain.Blotches(point, 3.5f, 2) * MathF.Min(-Map.Walls.Distance(point) * 0.3f, 1);

    /// <summary>
    /// The noise moves the trail's share by up to 0.175 either way, which frays its edge. Ground
    /// with no trail stays below 0.2 and so counts as untrodden, and a share of 1 stays above 0.62.
    /// </summary>
    private float Trodden(Vector2 point) =>
        Maths.InverseLerp(0.2f, 0.62f, Map.Grid.Share(Tile.Trail, point) + (Terrain.Blotches(point, 2, 8) - 0.5f) * 0.35f);

    private Paint GroundAt(Vector2 point)
    {
        // DressFloor reads the same noise, with the same size and seed, so weeds grow where the
        // moss is. Change both together.
        var wild = Paint.Lerp(Soil, Moss, Maths.InverseLerp(0.25f, 0.6f, Terrain.Blotches(point, 6, Map.Seed)));
        return Paint.Lerp(wild.Shade(0.85f + 0.3f * Terrain.Blotches(point, 2.4f, 5)), Sand, Trodden(point) * 0.85f);
    }

    private void DressBanks()
    {
        foreach (var edge in WallEdges.Where(edge => !IsByWallLamp(edge.Middle)))
        {
            CrestBank(edge);
            // One roll decides, and the limits add up: 17% roots, 25% boulders, 10% toadstools,
            // 16% undergrowth and 32% nothing.
            switch (Chance.Value)
            {
                // A root starts 2.2 metres behind the edge, so the wall has to be thick there or
                // the end would show. Where it is too thin, the roll falls through to the
                // boulders.
                case < 0.17f when Map.Walls.Distance(edge.Out(-2.4f)) < -0.8f:
                    Canvas.Stamp(Chance.Pick(GroveModels.Roots), edge.Middle.OnGround(), edge.Yaw);
                    break;
                case < 0.42f:
                    Strew(Boulders, edge.Out(-0.25f).OnGround(), 0.7f, 1.15f);
                    break;
                case < 0.52f:
                    Strew(GroveModels.Toadstools, edge.Out(0.35f).OnGround(), 0.5f, 0.85f);
                    break;
                case < 0.68f:
                    Strew(Undergrowth, edge.Out(0.4f).OnGround(), 1, 1.6f);
                    break;
            }
        }
    }

    // Rocks and leaves along the lip break its line.
    private void CrestBank(ShoreEdge edge)
    {
        // Blotches of about 4 metres give neighbouring edges the same dressing, with bare
        // stretches between 0.3 and 0.66.
        var rockiness = Terrain.Blotches(edge.Middle, 4, 7);
        if (rockiness > 0.66f)
        {
            // A boulder is about 1.1 high, so at 0.8 its top is at 1.35 + 0.88 = 2.23 and only
            // just clears the bank.
            Strew(Boulders, edge.Out(-0.6f).OnGround(1.35f), 0.8f, 1.15f);
        }
        else if (rockiness < 0.3f)
        {
            Strew(Undergrowth, edge.Out(-0.5f).OnGround(BankHeight), 1.4f, 2);
        }
    }

    private void GrowFungi()
    {
        // The query is lazy and the wall test comes first, so Chance is drawn only for spots more
        // than 2 metres inside a wall.
        var spots = Sprinkle(2.6f).Where(spot => spot.ToWall < -2 && Chance.Value < 0.6f);
        foreach (var (point, _) in Spread(spots, spot => spot.Point, spacing: 4.6f))
        {
            var (giant, foot, size) =
                (Chance.Pick(GroveModels.Giants), point.OnGround(TopAt(point) - 0.2f), Chance.Range(0.65f, 1.25f));
            if (!TryCrown(giant, foot, Chance.Range(0f, 360), size))
            {
                // One more try with a new turn, at a size below any that the first could have. If
                // that fails too, the spot stays without a giant.
                TryCrown(giant, foot, Chance.Range(0f, 360), 0.5f);
            }
        }

        foreach (var (point, _) in Sprinkle(3.2f).Where(spot => spot.ToWall < -0.9f))
        {
            Strew(Chance.Value < 0.3f ? GroveModels.Toadstools : Undergrowth, point.OnGround(TopAt(point)), 0.9f, 1.6f);
        }
    }

    private void DressFloor()
    {
        foreach (var (point, toWall) in Sprinkle(1.35f).Where(spot => spot.ToWall > 0.5f && IsDryFloor(spot.Point, 0.5f)))
        {
            // Weeds need a roll below lush - 0.42. Noise of 0.6 gives them 18% in the open and 43%
            // within 2 metres of a wall; below 0.42 the open floor gets none.
            var lush = Terrain.Blotches(point, 6, Map.Seed) + (toWall < 2 ? 0.25f : 0);
            // The order of the arms matters. The third keeps buttons and weeds off trodden ground:
            // 0.9 with a roll of 0.7 misses both arms above it and leaves the spot empty.
            var models = (Trodden(point), Chance.Value) switch
            {
                ( > 0.8f, < 0.65f) => Flagstones,
                ( > 0.3f, < 0.12f) => Stones,
                ( > 0.3f, _) => null,
                (_, < 0.025f) => GroveModels.Buttons,
                (_, var roll) => roll < lush - 0.42f ? Weeds : null,
            };
            if (models is not null)
            {
                Strew(models, point.OnGround(), 0.7f, 1.25f);
            }
        }
    }

    private void DressPools()
    {
        foreach (var edge in Map.Pools.Shores.SelectMany(shore => shore.Edges))
        {
            Strew(Chance.Value < 0.6f ? Boulders : GroveModels.Toadstools, edge.Out(0.15f).OnGround(), 0.3f, 0.55f);
            if (Chance.Value < 0.7f)
            {
                // A negative distance leads from the bank into the pool. The pad is placed at
                // ground level because its own shape lifts it above the liquid.
                Strew([GroveModels.LilyPad], edge.Out(-Chance.Range(0.9f, 2.8f)).OnGround(), 0.6f, 1.2f);
            }
        }
    }
}
