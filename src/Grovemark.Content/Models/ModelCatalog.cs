namespace Grovemark.Content.Models;

/// <summary>Every jointed model of the game. <c>ModelCatalog.Vesper.Create()</c> gives a rig to put into a template.</summary>
public static class ModelCatalog
{
    private static readonly Dictionary<int, HunterFigure> Hunters = new()
    {
        [1] = new VesperFigure(),
        [2] = new RookFigure(),
        [3] = new WrenFigure(),
        [4] = new BrakkFigure(),
    };

    private static readonly Dictionary<int, Figure> Monsters = new()
    {
        [11] = new GnashFigure(young: false),
        [12] = new CarapaxFigure(),
        [13] = new DelverFigure(young: false),
        [14] = new MatronFigure(),
    };

    private static readonly Dictionary<int, (Figure Worker, Figure Ship)> Crews = Hunters.ToDictionary(
        hunter => hunter.Key, hunter => ((Figure)new WorkerFigure(hunter.Value), (Figure)new ShipFigure(hunter.Value)));

    public static Figure Vesper => Hunters[1];

    public static Figure Rook => Hunters[2];

    public static Figure Wren => Hunters[3];

    public static Figure Brakk => Hunters[4];

    public static Figure Gnash => Monsters[11];

    public static Figure Carapax => Monsters[12];

    public static Figure Delver => Monsters[13];

    public static Figure Matron => Monsters[14];

    /// <summary>What hatches from Gnash's egg.</summary>
    public static Figure Hatchling { get; } = new GnashFigure(young: true);

    /// <summary>What hatches from Matron's clutch.</summary>
    public static Figure Spitter { get; } = new SpitterFigure();

    /// <summary>Delver's pet.</summary>
    public static Figure Kid { get; } = new DelverFigure(young: true);

    public static Figure Egg { get; } = new EggFigure("Egg", GnashFigure.Plain, size: 1);

    public static Figure ClutchEgg { get; } = new EggFigure("Clutch egg", MatronFigure.Plain, size: 0.75f);

    /// <summary>Modelled round its own origin, for a projectile that climbs by itself.</summary>
    public static Figure ReconDrone { get; } = new DroneFigure("Recon drone", WrenFigure.Plain, armed: false);

    /// <summary>The hunters' reinforcement. It hovers at gun height above its origin.</summary>
    public static Figure HunterDrone { get; } = new DroneFigure("Hunter drone", Livery.Fleet, armed: true);

    /// <summary>The legs of Rook's turret. Put a <see cref="TurretHead"/> at the same place, and turn that to aim.</summary>
    public static Figure TurretBase { get; } = new TurretBaseFigure();

    public static Figure TurretHead { get; } = new TurretHeadFigure();

    public static Figure Mine { get; } = new MineFigure();

    /// <summary>A fence 4 m wide along x.</summary>
    public static Figure Barrier { get; } = new BarrierFigure();

    public static Figure Beacon { get; } = new BeaconFigure();

    public static Figure Dummy { get; } = new DummyFigure();

    /// <summary>What is left of someone who has been eaten.</summary>
    public static Figure Remains { get; } = new RemainsFigure();

    public static IEnumerable<int> HunterIds => Hunters.Keys;

    public static IEnumerable<int> MonsterIds => Monsters.Keys;

    public static IEnumerable<Figure> Broods => [Hatchling, Spitter, Kid, Egg, ClutchEgg];

    public static IEnumerable<Figure> Equipment =>
        [ReconDrone, HunterDrone, TurretBase, TurretHead, Mine, Barrier, Beacon, Dummy, Remains];

    /// <summary>A playable character by its id in the character table.</summary>
    public static Figure Character(int id) =>
        Hunters.GetValueOrDefault(id) ?? Monsters.GetValueOrDefault(id) ?? throw Unlisted(id);

    /// <summary>All workers have the same skeleton, so one rig can show the mesh of any hunter's crew.</summary>
    public static Figure Worker(int hunterId) =>
        Crews.TryGetValue(hunterId, out var crew) ? crew.Worker : throw Unlisted(hunterId);

    /// <summary>Its muzzle sockets are its two engine nozzles, which point down.</summary>
    public static Figure Ship(int hunterId) =>
        Crews.TryGetValue(hunterId, out var crew) ? crew.Ship : throw Unlisted(hunterId);

    private static KeyNotFoundException Unlisted(int id) =>
        new($"Character {id} has no figure: list one under its id in ModelCatalog, with the hunters or the monsters.");
}
