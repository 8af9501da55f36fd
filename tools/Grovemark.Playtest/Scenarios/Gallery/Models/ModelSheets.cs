/*
 * Lists the sheets that show the catalogued models, as a lazy sequence that ModelTour walks. Show
 * crosses figures with looks for still poses, while Moves and EquipmentMoves pair figures with an
 * animator parameter and a time, which Exhibit plays up to that moment. The order of exhibits and
 * the number of columns together decide what lands in which row, so change them together.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Models;

/// <summary>The pictures that the <see cref="ModelTour"/> takes.</summary>
internal static class ModelSheets
{
    private static readonly Look Plain = new();
    private static readonly Look Skinned = new(Skinned: true);
    private static readonly Look Evolved = new(Evolved: true);
    private static readonly Look Both = new(Skinned: true, Evolved: true);

    private static IEnumerable<Figure> Hunters => ModelCatalog.HunterIds.Select(ModelCatalog.Character);

    private static IEnumerable<Figure> Monsters => ModelCatalog.MonsterIds.Select(ModelCatalog.Character);

    private static IEnumerable<Figure> Workers => ModelCatalog.HunterIds.Select(ModelCatalog.Worker);

    public static IEnumerable<ModelSheet> All()
    {
        var ships = ModelCatalog.HunterIds.Select(ModelCatalog.Ship).ToList();
        // The numbers after the exhibits are columns, spacing and pitch.
        yield return new("hunters", Show(Hunters, Plain, Skinned), 4, 3, 14);
        yield return new(
            "hunters-behind", [.. Show(Hunters, Plain, Skinned).Select(shown => shown with { Yaw = 145 })], 4, 3, 24);
        yield return new("monsters", Show(Monsters, Plain, Evolved), 4, 4.6f, 22);
        yield return new("monster-skins", Show(Monsters, Skinned, Both), 4, 4.6f, 22);
        yield return new("workers", Show(Workers, Plain, Skinned), 4, 2.2f, 16);
        yield return new("ships", [.. ships.Select(ship => new Exhibit(ship)), .. ships.Select(Thrusting)], 4, 9, 32);
        yield return new("equipment", Show([.. ModelCatalog.Broods, .. ModelCatalog.Equipment], Plain), 5, 3.6f, 28);
        yield return new("equipment-moves", [.. EquipmentMoves()], 6, 3.8f, 28);
        // Nine columns hold the five moves of a side and the four that Moves adds, so each figure
        // fills one row. Adding a move means widening both move sheets.
        yield return new("hunter-moves", [.. Hunters.SelectMany(HunterMoves)], 9, 2.7f, 16);
        yield return new("monster-moves", [.. Monsters.SelectMany(MonsterMoves)], 9, 4.2f, 22);

        foreach (var character in Hunters.Concat(Monsters))
        {
            // The skinned figure is turned by -32 against the default 32, so the pair is angled in
            // opposite directions. Spacing grows with the footprint: a footprint of 1 gives 3.2.
            Exhibit[] pair = [new(character), new(character, Skinned) { Yaw = -32 }];
            yield return new($"close-{character.Name.ToLowerInvariant()}", pair, 2, 1.1f + 2.1f * character.Footprint, 12);
        }

        List<Exhibit> crowd =
        [
            .. Show([.. Hunters, .. Monsters], Plain),
            .. Show([.. Hunters, .. Monsters], Skinned).Select(shown => shown with { Yaw = 150 }),
            .. Show(Workers, Plain),
            .. Show(Monsters, Evolved),
            .. Show([.. ModelCatalog.Broods, ModelCatalog.HunterDrone, ModelCatalog.Mine, ModelCatalog.Beacon], Plain),
        ];
        // In a match view the spacing also sets the row depth: 3.9 at 60 degrees puts rows about
        // 4.5 apart on the floor.
        yield return new("match", crowd, 8, 3.9f, 60) { InMatch = true };
    }

    /// <summary>
    /// Looks are the outer loop, so all figures in the first look come before any in the second.
    /// Four figures in four columns thus give one row per look.
    /// </summary>
    private static List<Exhibit> Show(IEnumerable<Figure> figures, params Look[] looks) =>
        [.. looks.SelectMany(look => figures.Select(figure => new Exhibit(figure, look)))];

    private static IEnumerable<Exhibit> EquipmentMoves() =>
    [
        new(ModelCatalog.Egg, Plain, "exploded", 1),
        new(ModelCatalog.Mine, Plain, "exploded", 1),
        new(ModelCatalog.Dummy, Plain, "hit", 0.1f),
        new(Workers.First(), Plain, "fall", 0.65f),
        .. ModelCatalog.Broods.Concat(ModelCatalog.Equipment).Select(figure => new Exhibit(figure, Plain, "dead", 2)),
    ];

    /// <summary>
    /// A yaw above 90 turns the ship away from the viewer, so the picture is taken from behind.
    /// </summary>
    private static Exhibit Thrusting(Figure ship) => new(ship, Skinned, "thrusting", 0.5f) { Yaw = 125 };

    private static IEnumerable<Exhibit> HunterMoves(Figure hunter) => Moves(
        hunter,
        [("speed2", 0.65f), ("speed", 0.55f), ("attack", 0.08f), ("reloading", 0.25f), ("collectingcollect", 0.5f)]);

    /// <summary>
    /// Exhibit acts on these names: those starting with "speed" get the run speed, "attack" is a
    /// trigger, and the rest are set to 1. A name given twice with different times shows two
    /// moments of one motion.
    /// </summary>
    private static IEnumerable<Exhibit> MonsterMoves(Figure monster) =>
        Moves(monster, [("speed", 0.5f), ("speed", 0.65f), ("attack", 0.08f), ("attack", 0.18f), ("collectingEating", 0.3f)]);

    private static IEnumerable<Exhibit> Moves(Figure figure, (string Parameter, float Seconds)[] own) => own
        .Concat<(string Parameter, float Seconds)>([("ability1", 0.26f), ("ability2", 0.28f), ("ability3", 0.3f), ("dead", 2)])
        .Select(move => new Exhibit(figure, Plain, move.Parameter, move.Seconds) { Yaw = 62 });
}
