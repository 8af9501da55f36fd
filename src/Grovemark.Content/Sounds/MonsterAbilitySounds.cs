/*
 * Names and builds the sounds of the four monsters' abilities. The public constants are the event
 * paths, and the private lists Gnash, Carapax, Delver and Matron give each path a factory, a
 * length and a recipe that layers signals onto a Track. All joins the lists, and
 * GameSounds.Register adds them to the SoundBank through GameSounds.All. The two loops are
 * FlightLoop and WhirlLoop, and only the first has an End event, which a caller must play itself
 * after stopping the loop.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The paths and recipes of the monsters' abilities. A name that ends in Loop plays until it is stopped.</summary>
public static class MonsterAbilitySounds
{
    public const string Leap = "event:/monster_abilities/leap";
    public const string Egg = "event:/monster_abilities/egg";
    public const string EggHatch = "event:/monster_abilities/egg_hatch";
    public const string Frenzy = "event:/monster_abilities/frenzy";
    public const string Exhale = "event:/monster_abilities/exhale";

    public const string Shield = "event:/monster_abilities/shield";
    public const string ShieldPulse = "event:/monster_abilities/shield_pulse";
    public const string FlightLoop = "event:/monster_abilities/flight_loop";
    public const string FlightEnd = "event:/monster_abilities/flight_end";
    public const string WhirlLoop = "event:/monster_abilities/whirl_loop";

    public const string Kid = "event:/monster_abilities/kid";
    public const string KidAttack = "event:/monster_abilities/kid_attack";
    public const string KidDefend = "event:/monster_abilities/kid_defend";
    public const string Burrow = "event:/monster_abilities/burrow";
    public const string BurrowEmerge = "event:/monster_abilities/burrow_emerge";
    public const string Roll = "event:/monster_abilities/roll";

    public const string PodDash = "event:/monster_abilities/pod_dash";
    public const string Clutch = "event:/monster_abilities/clutch";
    /// <summary>
    /// Inside this class the bare name Burst means this path, while the noise used by BurrowEmerge
    /// is reached as t.Burst, so the two do not clash.
    /// </summary>
    public const string Burst = "event:/monster_abilities/burst";

    internal static IEnumerable<SoundEvent> All => [.. Gnash, .. Carapax, .. Delver, .. Matron];

    /// <summary>
    /// EggHatch overlaps its stages so that it has no silent gap: clicks scatter up to 0.25 s, the
    /// squelch starts at 0.22 and the small growl at 0.42. In Frenzy six thumps at a step of 0.19 s
    /// start their last beat at 0.95 and end at 1.11, together with the 1.1 s growl. Changing the
    /// length of that growl means changing the step or the number of notes.
    /// </summary>
    private static IEnumerable<SoundEvent> Gnash =>
    [
        World(Leap, 0.9f, 0.55f, t => t
            .Add(Thump(0.16f, 120))
            .Add(t.Growl(0.55f, 85, 150, 750), 0.8f)
            .Add(t.Whoosh(0.75f, 300, 1500), 0.6f)),
        World(Egg, 0.8f, 0.46f, t => t
            .Add(t.Squelch(0.4f, 250, 800))
            .Add(t.Growl(0.3f, 60, 75, 380), 0.5f)
            .Add(t.Bubble(190), 1, 0.33f)
            .Add(Thump(0.2f, 110), 0.8f, 0.4f)),
        World(EggHatch, 0.9f, 0.44f, t => t
            .Scatter(8, 0, 0.25f, 0.9f, () => t.Click(2100))
            .Add(t.Squelch(0.35f, 1600, 450), 0.9f, 0.22f)
            .Add(t.Growl(0.3f, 380, 520, 1600), 0.4f, 0.42f)),
        World(Frenzy, 1.5f, 0.6f, t => t
            .Add(t.Growl(1.1f, 100, 125, 850))
            .Run([40, 40, 41, 41, 43, 43], 0.19f, hertz => Thump(0.16f, hertz), 0.7f)
            .Reverb(0.2f, 0.9f)),
        World(Exhale, 0.8f, 0.3f, t => t.Add(t.Whoosh(0.7f, 1000, 350, 0.15f)).Add(t.Growl(0.55f, 58, 42, 330), 0.5f)),
    ];

    /// <summary>
    /// The saw tone in FlightLoop wavers between 84 and 92 hertz. Over the 2 s loop the sine runs
    /// through 18.8 radians, almost exactly three turns, so the pitch ends near 87.8, close to the
    /// 88 it starts from, and the seam makes no jump in pitch. FlightEnd begins its falling surge
    /// at the same 88 to carry on from the loop. WhirlLoop fills its 1.5 s with six notes at a step
    /// of 0.25, and each 0.36 s whoosh overlaps the next to keep the motion unbroken.
    /// </summary>
    private static IEnumerable<SoundEvent> Carapax =>
    [
        World(Shield, 1.2f, 0.5f, t => t
            .Run([55, 52, 48, 43], 0.06f, hertz => Signal.Struck(0.16f, hertz, 2.3f, 7))
            .Add(Thump(0.3f, 100), 1, 0.2f)
            .Add(Band.Choir(98, 0.65f).Tremolo(7, 0.6f), 0.5f, 0.2f)
            .Reverb(0.25f, 0.8f)),
        World(ShieldPulse, 0.6f, 0.36f, t => t.Add(Surge(0.5f, 120, 45).Decay(0.03f)).Add(t.Whoosh(0.4f, 900, 200, 0.2f), 0.5f)),
        Loop(FlightLoop, 2, 0.36f, t => t
            .Bed(length => Signal.Tone(Wave.Saw, length, time => 88 + (4 * MathF.Sin(time * 9.4f))).BandPass(520, resonance: 1)
                .Drive(2), 0.8f)
            .Bed(length => t.Noise(length).BandPass(1300).Tremolo(44), 0.7f)),
        World(FlightEnd, 0.6f, 0.44f, t => t
            .Add(Surge(0.25f, 88, 45).Tremolo(40).Decay(), 0.6f)
            .Add(Thump(0.25f, 105), 1, 0.08f)
            .Scatter(6, 0.1f, 0.35f, 0.4f, () => t.Click(1800))),
        Loop(WhirlLoop, 1.5f, 0.46f, t => t
            .Run([60, 62, 60, 63, 60, 62], 0.25f, hertz => t.Whoosh(0.36f, hertz * 1.5f, hertz * 7, 0.6f), 1)
            .Bed(length => t.Rumble(length, 130), 0.3f)
            .Scatter(12, 0, 1.5f, 0.35f, () => t.Click(2400))),
    ];

    /// <summary>
    /// Kid leaves 0.04 s between its two growls, as the first runs from 0.3 to 0.46 and the second
    /// starts at 0.5. Burrow calls Between inside the scatter's lambda, so the clicks can differ in
    /// pitch within one sound. In BurrowEmerge the burst and thump come at 0.24 s, before the
    /// swelling rumble ends at 0.3, and the clicks begin only after them.
    /// </summary>
    private static IEnumerable<SoundEvent> Delver =>
    [
        World(Kid, 0.9f, 0.44f, t => t
            .Add(t.Squelch(0.3f, 300, 1100))
            .Add(t.Growl(0.16f, 300, 420, 1300), 0.6f, 0.3f)
            .Add(t.Growl(0.24f, 340, 500, 1400), 0.6f, 0.5f)),
        World(KidAttack, 0.55f, 0.4f, t => t.Add(t.Growl(0.13f, 150, 210, 900)).Add(t.Growl(0.28f, 180, 300, 1100), 1, 0.16f)),
        World(KidDefend, 0.7f, 0.36f, t => t.Add(t.Growl(0.55f, 210, 110, 520).Tremolo(11, 0.7f)).Add(t.Bubble(260), 0.4f)),
        World(Burrow, 1.5f, 0.55f, t => t
            .Add(t.Rumble(1.4f, 170).Tremolo(9, 0.7f).Swell(0.25f))
            .Scatter(26, 0, 1, 0.4f, () => t.Click(t.Between(500, 1800)))),
        World(BurrowEmerge, 1, 0.55f, t => t
            .Add(t.Rumble(0.3f, 150).Swell(0.9f), 0.7f)
            .Add(t.Burst(0.5f, 2400, 200), 1, 0.24f)
            .Add(Thump(0.3f, 115), 0.9f, 0.24f)
            .Scatter(14, 0.3f, 0.85f, 0.3f, () => t.Click(1200))),
        World(Roll, 1.8f, 0.52f, t => t
            .Add(t.Rumble(1.7f, 220).Tremolo(6, 0.85f, 17).Hold(0.1f, 0.5f))
            .Add(t.Growl(0.35f, 70, 95, 450), 0.6f)
            .Scatter(20, 0.1f, 1.5f, 0.4f, () => Signal.Struck(0.06f, t.Between(200, 320), 2.3f, 5))),
    ];

    /// <summary>
    /// Clutch multiplies each note's frequency to get its sweep: note 57 is 220 hertz, so its
    /// squelch rises from 330 to 1100. The three start at 0.12, 0.26 and 0.4 s and last 0.22 each,
    /// so they overlap, and the bubbles scatter across the same stretch, from 0.2 to 0.6.
    /// </summary>
    private static IEnumerable<SoundEvent> Matron =>
    [
        World(PodDash, 1, 0.46f, t => t
            .Add(t.Whoosh(0.6f, 700, 3000, 0.2f), 0.8f)
            .Scatter(14, 0, 0.7f, 0.6f, () => t.Click(3000))
            .Scatter(4, 0.15f, 0.75f, 0.8f, () => t.Bubble(280))),
        World(Clutch, 0.9f, 0.46f, t => t
            .Add(t.Growl(0.25f, 190, 240, 1100), 0.4f)
            .Run([57, 60, 64], 0.14f, hertz => t.Squelch(0.22f, hertz * 1.5f, hertz * 5), 0.9f, 0.12f)
            .Scatter(3, 0.2f, 0.6f, 0.8f, () => t.Bubble(240))),
        World(Burst, 1.4f, 0.68f, t => t
            .Add(Thump(0.45f, 125))
            .Add(t.Squelch(0.5f, 2200, 260), 0.9f)
            .Add(t.Growl(0.45f, 260, 170, 1500), 0.5f)
            .Add(t.Hiss(1.1f, 5200), 0.4f, 0.1f)
            .Scatter(14, 0.15f, 0.95f, 0.3f, () => t.Bubble(650))
            .Reverb(0.2f, 0.9f)),
    ];
}
