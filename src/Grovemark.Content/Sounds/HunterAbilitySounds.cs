/*
 * Names and builds the sounds of the four hunters' abilities. The public constants are the event
 * paths, grouped in the same order as the private lists Vesper, Rook, Wren and Brakk, which attach
 * a factory, a length and a recipe to each path. All joins the lists for GameSounds.All, through
 * which GameSounds.Register puts them into the SoundBank. Looped and one-shot sounds are separate
 * events, so a caller that stops FlameLoop has to play FlameEnd itself if it wants the closing
 * sound.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The paths and recipes of the hunters' abilities. A name that ends in Loop plays until it is stopped.</summary>
public static class HunterAbilitySounds
{
    public const string Flare = "event:/hunter_abilities/flare";
    public const string FlareBurnLoop = "event:/hunter_abilities/flare_burn_loop";
    public const string Rocket = "event:/hunter_abilities/rocket";
    public const string RapidFire = "event:/hunter_abilities/rapid_fire";
    public const string PowerDown = "event:/hunter_abilities/power_down";

    public const string Turret = "event:/hunter_abilities/turret";
    public const string Mine = "event:/hunter_abilities/mine";
    public const string MineTriggered = "event:/hunter_abilities/mine_triggered";
    public const string Barrier = "event:/hunter_abilities/barrier";

    public const string Drone = "event:/hunter_abilities/drone";
    public const string Beacon = "event:/hunter_abilities/beacon";
    public const string BeaconRecall = "event:/hunter_abilities/beacon_recall";
    public const string Invisibility = "event:/hunter_abilities/invisibility";
    public const string InvisibilityEnd = "event:/hunter_abilities/invisibility_end";

    public const string FlameLoop = "event:/hunter_abilities/flame_loop";
    public const string FlameEnd = "event:/hunter_abilities/flame_end";
    public const string Stim = "event:/hunter_abilities/stim";
    public const string Salvo = "event:/hunter_abilities/salvo";
    public const string MissileLaunch = "event:/hunter_abilities/missile_launch";

    /// <summary>
    /// Each read evaluates the four lists again and gives new events, so callers should not compare
    /// events from two reads by reference.
    /// </summary>
    internal static IEnumerable<SoundEvent> All => [.. Vesper, .. Rook, .. Wren, .. Brakk];

    /// <summary>
    /// In FlareBurnLoop, Bed hands the recipe the length to fill, while Scatter has its end written
    /// out: if the 2 s loop is made longer, the scatter's 2 must grow too or the clicks stop early.
    /// The resonance argument is named because a second bare number would be the end of a filter
    /// sweep, as in Rocket, which goes from 2200 to 450. In RapidFire the click at 0.66 s falls
    /// just before the rising surge ends at 0.7.
    /// </summary>
    private static IEnumerable<SoundEvent> Vesper =>
    [
        World(Flare, 1.3f, 0.5f, t => t
            .Add(Thump(0.14f, 300))
            .Add(t.Hiss(1.1f, 4500).Tremolo(19, 0.4f), 0.5f, 0.03f)
            .Add(Signal.Tone(Wave.Sine, 0.7f, 900, 2100).Swell(0.2f), 0.2f)
            .Reverb(0.2f, 0.8f)),
        Loop(FlareBurnLoop, 2, 0.14f, t => t
            .Bed(length => t.Noise(length).BandPass(3800, resonance: 1), 0.6f)
            .Scatter(30, 0, 2, 0.8f, () => t.Click(2600))),
        World(Rocket, 1.3f, 0.62f, t => t
            .Gunshot(0.25f, 800, 120)
            .Add(t.Noise(1.1f).BandPass(2200, 450, 1.5f).Drive(3).Swell(0.12f), 0.7f)
            .Reverb(0.2f, 0.9f)),
        World(RapidFire, 0.9f, 0.44f, t => t
            .Add(Clank(0.1f, 700))
            .Add(Surge(0.7f, 150, 900).Tremolo(10, 0.8f, 45).Swell(0.8f), 0.7f)
            .Add(t.Click(3000), 1, 0.66f)),
        World(PowerDown, 0.7f, 0.32f, t => t.Add(Servo(0.5f, 520, 90).Decay(0.02f)).Add(t.Hiss(0.5f, 4200), 0.4f, 0.1f)),
    ];

    /// <summary>
    /// Turret is a sequence in which each stage starts as the last one ends: the servo runs from
    /// 0.18 to 0.58 s, a clank locks at 0.6, and two blips follow at 0.75 and 0.85. The lists given
    /// to Run are note numbers, and its lambda receives their frequency: in Mine, 93, 93 and 98
    /// become about 1760, 1760 and 2349 hertz.
    /// </summary>
    private static IEnumerable<SoundEvent> Rook =>
    [
        World(Turret, 1.2f, 0.48f, t => t
            .Add(Thump(0.2f, 140))
            .Add(Clank(0.2f, 280), 0.7f)
            .Add(Servo(0.4f, 140, 330), 0.5f, 0.18f)
            .Add(Clank(0.1f, 620), 0.6f, 0.6f)
            .Run([84, 91], 0.1f, hertz => Blip(0.15f, hertz), 0.4f, 0.75f)),
        World(Mine, 0.8f, 0.4f, t => t
            .Add(Clank(0.16f, 340))
            .Add(Thump(0.1f, 180), 0.7f)
            .Run([93, 93, 98], 0.12f, hertz => Blip(0.08f, hertz), 0.45f, 0.25f)),
        World(MineTriggered, 0.5f, 0.5f, t => t
            .Add(t.Click(2800))
            .Add(Signal.Tone(Wave.Triangle, 0.35f, 180, 720).Tremolo(38, 0.7f).Decay(), 0.9f, 0.03f)
            .Add(Blip(0.2f, 2350), 0.4f)),
        World(Barrier, 1.3f, 0.48f, t => t
            .Add(Clank(0.25f, 210), 0.8f)
            .Add(Surge(1.1f, 50, 100).Swell(0.3f), 0.7f)
            .Add(t.Arc(1, 120).Swell(0.25f), 0.6f, 0.1f)),
    ];

    /// <summary>
    /// Beacon strikes one chime twice, the second weaker at 0.45 s, which sounds like an answer to
    /// the first. BeaconRecall puts its thump and chime at 0.23 s, just inside the 0.25 s surge, so
    /// no gap opens before the impact. Invisibility and InvisibilityEnd mirror each other: the
    /// surge falls from 880 to 165 in the one and rises from 200 to 740 in the other.
    /// </summary>
    private static IEnumerable<SoundEvent> Wren =>
    [
        World(Drone, 1.3f, 0.38f, t => t
            .Add(t.Click(2400))
            .Add(Servo(1.1f, 110, 480).Tremolo(20, 0.6f, 70).Swell(0.6f), 0.8f)
            .Run([88, 95], 0.08f, hertz => Blip(0.1f, hertz), 0.4f, 0.1f)),
        World(Beacon, 1.3f, 0.4f, t => t
            .Add(Clank(0.1f, 560), 0.7f)
            .Add(Chime(0.6f, 1319), 0.8f, 0.12f)
            .Add(Chime(0.6f, 1319), 0.35f, 0.45f)
            .Reverb(0.4f, 1.2f)),
        World(BeaconRecall, 0.9f, 0.5f, t => t
            .Add(Surge(0.25f, 200, 2200).Swell(0.9f), 0.7f)
            .Add(Thump(0.2f, 240), 1, 0.23f)
            .Add(Chime(0.5f, 1976), 0.5f, 0.23f)
            .Reverb(0.3f, 0.8f)),
        World(Invisibility, 1.2f, 0.38f, t => t
            .Add(t.Whoosh(0.9f, 6000, 500, 0.15f), 0.6f)
            .Add(Surge(0.9f, 880, 165).Tremolo(28, 0.8f, 8).Decay(0.04f))
            .Reverb(0.45f, 1.1f)),
        World(InvisibilityEnd, 0.7f, 0.32f, t => t
            .Add(t.Whoosh(0.45f, 600, 5000, 0.8f), 0.6f)
            .Add(Surge(0.45f, 200, 740).Tremolo(10, 0.8f, 30).Swell(0.8f))
            .Reverb(0.3f, 0.5f)),
    ];

    /// <summary>
    /// FlameLoop covers its whole length with two beds, a low rumble and a filtered noise, so that
    /// only the scattered clicks are uneven. Stim places four thumps 0.17 s apart from 0.3 s, the
    /// last ending at 0.97, under a surge that ends at 0.95. Salvo repeats one note four times, so
    /// its blips at 0.5, 0.58, 0.66 and 0.74 count without a melody.
    /// </summary>
    private static IEnumerable<SoundEvent> Brakk =>
    [
        Loop(FlameLoop, 2, 0.48f, t => t
            .Bed(length => t.Rumble(length, 260).Tremolo(11, 0.35f), 1)
            .Bed(length => t.Noise(length).BandPass(1900, resonance: 0.7f), 0.55f)
            .Scatter(22, 0, 2, 0.5f, () => t.Click(1900))),
        World(FlameEnd, 0.6f, 0.34f, t => t.Add(t.Burst(0.45f, 1800, 150)).Add(Clank(0.08f, 440), 0.5f, 0.12f)),
        World(Stim, 1.2f, 0.46f, t => t
            .Add(t.Click(3400))
            .Add(t.Hiss(0.35f, 6500), 0.7f, 0.03f)
            .Run([43, 41, 45, 43], 0.17f, hertz => Thump(0.16f, hertz), 0.9f, 0.3f)
            .Add(Surge(0.7f, 220, 440).Swell(0.7f), 0.25f, 0.25f)),
        World(Salvo, 1, 0.46f, t => t
            .Add(Servo(0.35f, 100, 210), 0.7f)
            .Add(Clank(0.25f, 170), 1, 0.33f)
            .Run([88, 88, 88, 88], 0.08f, hertz => Blip(0.06f, hertz), 0.4f, 0.5f)),
        Frequent(MissileLaunch, 0.7f, 0.42f, t => t.Add(Thump(0.12f, 230)).Add(t.Whoosh(0.6f, 900, 3400, 0.12f).Drive(2), 0.7f)),
    ];
}
