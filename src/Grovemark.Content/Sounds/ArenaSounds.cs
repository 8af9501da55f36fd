/*
 * Pairs each path with the recipe that synthesizes its sound. Game code refers to a sound by its
 * constant, while All gathers the events of the three groups, so a new sound needs both a constant
 * and an entry in a group. A recipe is a chain on t that layers signals, mostly with a level and a
 * start time after each one. Far, World, Frequent and Loop are the kinds of event, and a with
 * expression replaces the range on single ones.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>
/// The paths and recipes of the ship, the workers and the installations. A name that ends in Loop plays until it is stopped.
/// </summary>
public static class ArenaSounds
{
    public const string ShipIntro = "event:/arena/ship_intro";
    public const string ShipLand = "event:/arena/ship_land";
    public const string ShipFlyOff = "event:/arena/ship_fly_off";
    public const string ShipExplosion = "event:/arena/ship_explosion";

    public const string WorkerScared = "event:/arena/worker_scared";
    public const string DroneHoverLoop = "event:/arena/drone_hover_loop";
    public const string DroneShot = "event:/arena/drone_shot";

    public const string StationTurretShot = "event:/arena/station_turret_shot";
    public const string StationTurretActivate = "event:/arena/station_turret_activate";
    /// <summary>
    /// Opening and closing mirror each other: the servo climbs from 130 to 260 here and falls from
    /// 250 to 125 in the other.
    /// </summary>
    public const string DoorOpen = "event:/arena/door_open";
    public const string DoorClose = "event:/arena/door_close";
    public const string Teleport = "event:/arena/teleport";
    public const string GeneratorActivate = "event:/arena/generator_activate";
    public const string GeneratorHumLoop = "event:/arena/generator_hum_loop";
    /// <summary>
    /// The falling whistle and the whoosh last 0.8, and the thump, clank and burst strike together
    /// at 0.75, so the fall runs into the impact without a gap. Those three starts must move
    /// together.
    /// </summary>
    public const string DropLand = "event:/arena/drop_land";
    public const string DropOpen = "event:/arena/drop_open";
    public const string BushRustle = "event:/arena/bush_rustle";

    /// <summary>
    /// Each read builds the events anew, because the groups are computed properties; keep the
    /// result if the same objects are needed twice.
    /// </summary>
    internal static IEnumerable<SoundEvent> All => [.. Ship, .. Crew, .. Installations];

    /// <summary>
    /// The figure after the path is the event's length, and the layers have to end within it. In
    /// the landing, the hiss starts at 3 and lasts 0.9, so it ends at 3.9 of 4. The surge falls in
    /// pitch for arrival and landing, and rises from 60 to 520 for the departure. The explosion's
    /// clanks come from a function, so each piece of debris can draw its own pitch.
    /// </summary>
    private static IEnumerable<SoundEvent> Ship =>
    [
        Far(ShipIntro, 5, 0.62f, t => t
            .Add(t.Burst(1.2f, 900, 80), 0.6f)
            .Add(t.Rumble(4.6f, 170).Swell(0.6f))
            .Add(t.Whoosh(4.4f, 4200, 500, 0.55f), 0.6f)
            .Add(Surge(4.4f, 420, 65).Swell(0.55f), 0.4f)
            .Add(t.Hiss(1, 3600), 0.3f, 3.8f)
            .Reverb(0.3f, 1.6f)),
        Far(ShipLand, 4, 0.55f, t => t
            .Add(t.Rumble(3.6f, 210).Swell(0.65f))
            .Add(Surge(3.5f, 260, 70).Tremolo(14, 0.4f, 6).Swell(0.6f), 0.5f)
            .Add(Servo(0.8f, 120, 190), 0.25f, 2)
            .Add(t.Hiss(0.9f, 3000), 0.35f, 3)
            .Reverb(0.25f, 1.3f)),
        Far(ShipFlyOff, 4, 0.58f, t => t
            .Add(Thump(0.6f, 90), 0.7f)
            .Add(t.Rumble(3.8f, 240).Swell(0.25f))
            .Add(Surge(3.7f, 60, 520).Swell(0.3f), 0.5f)
            .Add(t.Whoosh(3.6f, 400, 4800, 0.35f), 0.5f)
            .Reverb(0.3f, 1.5f)),
        Far(ShipExplosion, 4, 0.92f, t => t
            .Add(t.Burst(1.5f, 2500, 90), 0.8f, 0.45f)
            .Add(Thump(1.4f, 65), 0.9f, 0.45f)
            .Scatter(9, 0.6f, 2.6f, 0.22f, () => Clank(0.6f, t.Between(110, 480)))
            .Explosion(3, 60)),
    ];

    /// <summary>
    /// A loop's beds are functions of the length, so that each layer fills the whole loop. The
    /// drone's servo starts and ends at 210, which avoids a jump in pitch where the loop begins
    /// again; the generator's hum does the same at 55.
    /// </summary>
    private static IEnumerable<SoundEvent> Crew =>
    [
        World(WorkerScared, 0.7f, 0.32f, t => t.Radio("ae-aa-aa", 260, 340, 0.9f)),
        Loop(DroneHoverLoop, 2, 0.1f, t => t
            .Bed(length => Servo(length, 210, 210), 0.7f)
            .Bed(length => t.Noise(length).BandPass(2600).Tremolo(60), 0.5f)) with { Range = 18 },
        Frequent(DroneShot, 0.3f, 0.32f, t => t
            .Add(Blip(0.18f, 2100, 380))
            .Add(t.Burst(0.06f, 6000, 1500), 0.6f)
            .Reverb(0.15f, 0.3f)),
    ];

    /// <summary>
    /// Run plays its notes at a fixed step from a start time and hands the function each note's
    /// frequency. The opening drop has three notes from 0.3 in steps of 0.09, so the last starts at
    /// 0.48 and its chime ends at 0.98, inside the 1.1 of the event. The teleport turns at 0.38,
    /// where the falling surge and the thump come in just before the rising one ends at 0.4.
    /// </summary>
    private static IEnumerable<SoundEvent> Installations =>
    [
        Frequent(StationTurretShot, 0.7f, 0.55f, t => t
            .Gunshot(0.28f, 1500, 130)
            .Add(Surge(0.25f, 700, 90).Decay(), 0.7f)
            .Reverb(0.25f, 0.7f)),
        World(StationTurretActivate, 1.5f, 0.45f, t => t
            .Add(Clank(0.3f, 160))
            .Add(Servo(0.8f, 75, 220), 0.6f, 0.12f)
            .Run([79, 79], 0.16f, hertz => Blip(0.14f, hertz), 0.6f, 0.95f)),
        World(DoorOpen, 0.75f, 0.32f, t => t
            .Add(t.Click(1500))
            .Add(t.Hiss(0.4f, 4200), 0.7f)
            .Add(Servo(0.45f, 130, 260), 0.6f, 0.08f)),
        World(DoorClose, 0.8f, 0.36f, t => t
            .Add(Servo(0.38f, 250, 125), 0.5f)
            .Add(Thump(0.22f, 120), 1, 0.36f)
            .Add(Clank(0.25f, 185), 0.6f, 0.36f)),
        World(Teleport, 1.3f, 0.5f, t => t
            .Add(Surge(0.4f, 90, 1500).Tremolo(20, 0.7f, 60).Swell(0.85f), 0.8f)
            .Add(Surge(0.6f, 1500, 140).Decay(), 0.7f, 0.38f)
            .Add(Thump(0.3f, 170), 0.9f, 0.38f)
            .Reverb(0.4f, 1.1f)),
        Far(GeneratorActivate, 2.8f, 0.55f, t => t
            .Add(Clank(0.35f, 145))
            .Add(Thump(0.3f, 100))
            .Add(Surge(2.4f, 28, 110).Tremolo(4, 0.8f, 26).Hold(0.4f, 0.8f), 0.8f, 0.15f)
            .Add(t.Arc(0.5f, 140).Swell(), 0.3f, 1.3f)
            .Add(Chime(0.9f, 880), 0.4f, 1.75f)
            .Reverb(0.25f, 1.2f)),
        Loop(GeneratorHumLoop, 2, 0.12f, t => t
            .Bed(length => Surge(length, 55, 55).Tremolo(13, 0.4f), 1)
            .Bed(length => t.Arc(length, 100), 0.08f)) with { Range = 16 },
        Far(DropLand, 1.9f, 0.6f, t => t
            .Add(Signal.Tone(Wave.Triangle, 0.8f, 1900, 600).Swell(0.8f), 0.25f)
            .Add(t.Whoosh(0.8f, 2500, 600, 0.9f), 0.5f)
            .Add(Thump(0.5f, 95), 1, 0.75f)
            .Add(Clank(0.5f, 175), 0.6f, 0.75f)
            .Add(t.Burst(0.5f, 1500, 150), 0.7f, 0.75f)
            .Reverb(0.25f, 1)),
        World(DropOpen, 1.1f, 0.42f, t => t
            .Add(Clank(0.14f, 400))
            .Add(t.Hiss(0.5f, 5000), 0.6f, 0.05f)
            .Run([72, 79, 84], 0.09f, hertz => Chime(0.5f, hertz), 0.6f, 0.3f)),
        Frequent(BushRustle, 0.65f, 0.24f, t => t
            .Scatter(14, 0, 0.42f, 0.8f, () => t.Hiss(0.12f, t.Between(2500, 6000)))
            .Add(t.Whoosh(0.5f, 1200, 2200, 0.3f), 0.4f)) with { Range = 22 },
    ];
}
