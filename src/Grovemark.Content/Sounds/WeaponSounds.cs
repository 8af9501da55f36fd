/*
 * Pairs each weapon path with the recipe that makes its sound. A recipe is a lambda that gets a
 * Track and layers Foley noises on it; in Add, the second number is the level and the third the
 * start in seconds. The helpers from Sound wrap the recipe in an event and set its range, takes
 * and pitch variation. Four groups hold the events, and All joins them into one sequence.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The paths and recipes of shots, reloads, claws, impacts and explosions.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The paths are public constants, so other assemblies copy their values when they are
    /// compiled. After a change to a path, those assemblies must be built again too.
    /// </summary>
    public const string VesperShot = "event:/weapons/vesper_shot";
    public const string RookShot = "event:/weapons/rook_shot";
    public const string WrenShot = "event:/weapons/wren_shot";
    public const string BrakkShot = "event:/weapons/brakk_shot";
    public const string WorkerShot = "event:/weapons/worker_shot";
    public const string TurretShot = "event:/weapons/turret_shot";
    public const string BarrierShock = "event:/weapons/barrier_shock";

    public const string VesperReload = "event:/weapons/vesper_reload";
    public const string RookReload = "event:/weapons/rook_reload";
    public const string WrenReload = "event:/weapons/wren_reload";
    public const string BrakkReload = "event:/weapons/brakk_reload";

    public const string GnashAttack = "event:/weapons/gnash_attack";
    public const string CarapaxAttack = "event:/weapons/carapax_attack";
    public const string DelverAttack = "event:/weapons/delver_attack";
    public const string MatronAttack = "event:/weapons/matron_attack";
    public const string HatchlingBite = "event:/weapons/hatchling_bite";
    public const string HatchlingSpit = "event:/weapons/hatchling_spit";

    public const string ImpactWall = "event:/weapons/impact_wall";
    public const string ImpactFlesh = "event:/weapons/impact_flesh";
    public const string AcidSplash = "event:/weapons/acid_splash";
    public const string ExplosionSmall = "event:/weapons/explosion_small";
    public const string ExplosionMedium = "event:/weapons/explosion_medium";
    public const string ExplosionLarge = "event:/weapons/explosion_large";
    public const string GroundSlam = "event:/weapons/ground_slam";

    /// <summary>
    /// A new path needs an event in one of these four groups, or it will not appear here. The
    /// groups are properties, so each read builds new events.
    /// </summary>
    internal static IEnumerable<SoundEvent> All => [.. Guns, .. Reloads, .. Claws, .. Impacts];

    /// <summary>
    /// Gunshot takes a length, a crack and a body. The crack sets the bright edge and the body the
    /// weight: for VesperShot, 2200 and 190 give a burst whose filter falls from 6600 to 380 Hz
    /// over a thump at 190 Hz. Later clicks and clanks are the gun's action, as at 0.36 and 0.48 s
    /// in RookShot. The event is longer than the shot to leave time for these and for the reverb.
    /// </summary>
    private static IEnumerable<SoundEvent> Guns =>
    [
        Frequent(VesperShot, 0.45f, 0.5f, t => t
            .Gunshot(0.2f, 2200, 190)
            .Add(Clank(0.06f, 1300), 0.25f, 0.04f)
            .Reverb(0.15f, 0.5f)),
        Frequent(RookShot, 0.9f, 0.68f, t => t
            .Gunshot(0.5f, 1300, 115)
            .Add(t.Click(1200), 0.4f, 0.36f)
            .Add(Clank(0.09f, 520), 0.3f, 0.48f)
            .Reverb(0.2f, 0.8f)),
        Frequent(WrenShot, 1.2f, 0.62f, t => t
            .Gunshot(0.3f, 3600, 150)
            .Add(Signal.Tone(Wave.Saw, 0.35f, 3200, 280).LowPass(5000).Decay(), 0.45f)
            .Reverb(0.35f, 1.3f)),
        Frequent(BrakkShot, 0.4f, 0.52f, t => t
            .Gunshot(0.24f, 900, 100)
            .Add(Clank(0.12f, 240), 0.45f, 0.02f)
            .Reverb(0.12f, 0.4f)),
        Frequent(WorkerShot, 0.3f, 0.3f, t => t.Gunshot(0.11f, 2800, 320).Add(t.Click(2000), 0.4f, 0.06f).Reverb(0.15f, 0.4f)),
        Frequent(TurretShot, 0.3f, 0.34f, t => t.Gunshot(0.1f, 1700, 240).Add(Blip(0.12f, 900, 300), 0.6f).Reverb(0.1f, 0.3f)),
        Frequent(BarrierShock, 0.4f, 0.36f, t => t
            .Add(t.Arc(0.35f, 180).Decay())
            .Add(t.Click(4000), 0.8f)
            .Add(Thump(0.1f, 200), 0.4f)),
    ];

    /// <summary>
    /// The start times lay out the steps of a reload, and the last part must end within the event:
    /// in VesperReload the closing clank starts at 1.02 s and ends at 1.16 s of 1.3 s. Parts also
    /// cue each other. In WrenReload the surge starts at 0.35 s and lasts 0.7 s, so it ends just as
    /// the clank lands at 1.05 s. RookReload is much shorter than the rest and comes in several
    /// takes.
    /// </summary>
    private static IEnumerable<SoundEvent> Reloads =>
    [
        World(VesperReload, 1.3f, 0.38f, t => t
            .Add(t.Click(2400))
            .Add(t.Whoosh(0.18f, 2500, 1200), 0.3f, 0.05f)
            .Add(Clank(0.12f, 380), 0.9f, 0.55f)
            .Add(t.Click(1800), 0.8f, 0.9f)
            .Add(Clank(0.14f, 760), 1, 1.02f)),
        Frequent(RookReload, 0.4f, 0.34f, t => t
            .Add(t.Whoosh(0.1f, 1400, 2600), 0.4f)
            .Add(Clank(0.09f, 480), 1, 0.1f)
            .Add(Thump(0.08f, 220), 0.6f, 0.11f)),
        World(WrenReload, 1.4f, 0.36f, t => t
            .Add(Clank(0.1f, 980))
            .Add(t.Whoosh(0.2f, 1800, 4200), 0.4f, 0.12f)
            .Add(Surge(0.7f, 300, 1400).Swell(0.85f), 0.3f, 0.35f)
            .Add(Clank(0.14f, 660), 1, 1.05f)),
        World(BrakkReload, 1.7f, 0.42f, t => t
            .Add(Clank(0.25f, 190))
            .Add(t.Hiss(0.45f, 3500), 0.5f, 0.08f)
            .Scatter(9, 0.5f, 1.1f, 0.6f, () => t.Click(1300))
            .Add(Servo(0.5f, 90, 160), 0.4f, 0.55f)
            .Add(Clank(0.3f, 150), 1, 1.2f)
            .Add(Thump(0.2f, 120), 0.8f, 1.2f)),
    ];

    /// <summary>
    /// Most attacks open with a swing and land a blow inside it. In GnashAttack the whoosh of 0.18
    /// s peaks at 0.7 of its length, about 0.126 s, and the thump comes at 0.12 s. If you change
    /// the length or the peak of a whoosh, move the blow with it. HatchlingBite raises both the
    /// pitch and the mouth of the growl, which makes the beast sound small.
    /// </summary>
    private static IEnumerable<SoundEvent> Claws =>
    [
        Frequent(GnashAttack, 0.45f, 0.5f, t => t
            .Add(t.Whoosh(0.18f, 500, 2600, 0.7f))
            .Add(t.Growl(0.3f, 95, 70), 0.45f)
            .Add(Thump(0.18f, 130), 0.8f, 0.12f)),
        Frequent(CarapaxAttack, 0.35f, 0.48f, t => t
            .Scatter(5, 0, 0.1f, 0.6f, () => t.Click(2300))
            .Add(Signal.Struck(0.12f, 330, 2, 6), 1, 0.11f)
            .Add(t.Squelch(0.15f, 1500, 600), 0.5f, 0.12f)),
        Frequent(DelverAttack, 0.45f, 0.5f, t => t
            .Add(t.Whoosh(0.22f, 900, 300).Tremolo(45, 0.7f))
            .Add(Thump(0.2f, 95), 0.9f, 0.1f)
            .Scatter(6, 0.12f, 0.35f, 0.35f, () => t.Click(900))),
        Frequent(MatronAttack, 0.55f, 0.44f, t => t
            .Add(t.Whoosh(0.14f, 1400, 4500, 0.7f))
            .Add(t.Squelch(0.2f, 900, 350), 0.8f, 0.09f)
            .Add(t.Hiss(0.4f, 5500), 0.4f, 0.13f)),
        Frequent(HatchlingBite, 0.25f, 0.3f, t => t.Add(t.Growl(0.13f, 340, 260, 1400), 0.6f).Add(t.Click(1700), 1, 0.1f)),
        Frequent(HatchlingSpit, 0.3f, 0.3f, t => t.Add(t.Bubble(420)).Add(t.Squelch(0.22f, 900, 3000), 0.8f, 0.03f)),
    ];

    /// <summary>
    /// A lower pitch and a longer time make a bigger explosion: the burst filter falls from sixteen
    /// times the pitch to the pitch itself, so from 2240 to 140 Hz for the small one and from 1152
    /// to 72 Hz for the large. Explosion ends with its own reverb, so ExplosionLarge adds its
    /// rumble first to have it on the track by then. The two smaller explosions set their takes to
    /// 2 on top of what World and Far give.
    /// </summary>
    private static IEnumerable<SoundEvent> Impacts =>
    [
        Frequent(ImpactWall, 0.3f, 0.22f, t => t
            .Add(t.Burst(0.07f, 5000, 900))
            .Add(Signal.Tone(Wave.Sine, 0.22f, t.Between(2400, 3600), 1300).Decay(), 0.25f, 0.02f)),
        Frequent(ImpactFlesh, 0.25f, 0.3f, t => t.Add(Thump(0.12f, 170)).Add(t.Squelch(0.18f, 1100, 400), 0.8f)),
        Frequent(AcidSplash, 0.9f, 0.42f, t => t
            .Add(t.Squelch(0.25f, 500, 1800))
            .Add(Thump(0.16f, 140), 0.7f)
            .Add(t.Hiss(0.8f, 6000), 0.5f, 0.05f)
            .Scatter(9, 0.08f, 0.6f, 0.35f, () => t.Bubble(800))),
        World(ExplosionSmall, 1, 0.6f, t => t.Explosion(0.7f, 140)) with { Takes = 2 },
        Far(ExplosionMedium, 1.7f, 0.75f, t => t.Explosion(1.3f, 100)) with { Takes = 2 },
        Far(ExplosionLarge, 2.8f, 0.88f, t => t.Add(t.Rumble(2.4f, 90).Decay(0.1f), 0.7f).Explosion(2.2f, 72)),
        World(GroundSlam, 1.1f, 0.72f, t => t
            .Add(Thump(0.6f, 90))
            .Add(t.Burst(0.5f, 900, 100), 0.8f)
            .Scatter(12, 0.08f, 0.7f, 0.2f, () => t.Click(800))
            .Reverb(0.2f, 0.9f)),
    ];
}
