/*
 * Names and builds the sounds that characters make with their bodies and voices. Each public
 * constant is the path that identifies one event, and four private lists pair these constants with
 * recipes, lambdas that layer signals onto a Track. All joins the lists, GameSounds.All takes it
 * in with the other groups, and GameSounds.Register adds each event to the SoundBank. The lists
 * are expression-bodied, so each read builds the events anew and nothing is cached here. A
 * constant without an entry in one of the lists is a path that this class never registers.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The paths and recipes of what bodies do: walking, being hit, eating, evolving, dying and showing off.</summary>
public static class CharacterSounds
{
    public const string HunterStep = "event:/characters/hunter_step";
    public const string HeavyStep = "event:/characters/heavy_step";
    public const string MonsterStep = "event:/characters/monster_step";
    public const string SkitterStep = "event:/characters/skitter_step";
    public const string WorkerStep = "event:/characters/worker_step";
    public const string HatchlingStep = "event:/characters/hatchling_step";

    public const string HunterHit = "event:/characters/hunter_hit";
    public const string MonsterHit = "event:/characters/monster_hit";
    /// <summary>
    /// The Local paths are events of their own, with different recipes and not just another level
    /// of the plain ones. They are built with Cue, whereas HunterHit and MonsterHit use Frequent,
    /// HunterDeath uses World and MonsterDeath uses Far.
    /// </summary>
    public const string HunterHitLocal = "event:/characters/hunter_hit_local";
    public const string MonsterHitLocal = "event:/characters/monster_hit_local";
    public const string HunterDeath = "event:/characters/hunter_death";
    public const string MonsterDeath = "event:/characters/monster_death";
    public const string WorkerDeath = "event:/characters/worker_death";
    public const string HatchlingDeath = "event:/characters/hatchling_death";
    public const string MachineDeath = "event:/characters/machine_death";
    public const string HunterDeathLocal = "event:/characters/hunter_death_local";
    public const string MonsterDeathLocal = "event:/characters/monster_death_local";

    /// <summary>
    /// This is a loop although its name lacks the Loop ending used by the ability classes, so
    /// whoever starts it must also stop it.
    /// </summary>
    public const string Eating = "event:/characters/eating";
    public const string Evolve = "event:/characters/evolve";
    /// <summary>
    /// MatchSounds registers another hunter_spawn under interactive_objects. The folder is part of
    /// the path, so the two are distinct events and a caller must pick the right one.
    /// </summary>
    public const string HunterSpawn = "event:/characters/hunter_spawn";
    public const string MonsterSpawn = "event:/characters/monster_spawn";
    public const string HunterWin = "event:/characters/hunter_win";
    public const string MonsterWin = "event:/characters/monster_win";

    public const string VesperSelect = "event:/characters/vesper_select";
    public const string RookSelect = "event:/characters/rook_select";
    public const string WrenSelect = "event:/characters/wren_select";
    public const string BrakkSelect = "event:/characters/brakk_select";
    public const string GnashSelect = "event:/characters/gnash_select";
    public const string CarapaxSelect = "event:/characters/carapax_select";
    public const string DelverSelect = "event:/characters/delver_select";
    public const string MatronSelect = "event:/characters/matron_select";

    internal static IEnumerable<SoundEvent> All => [.. Steps, .. Wounds, .. Growth, .. Greetings];

    /// <summary>
    /// Step takes no number between the length in seconds and the recipe, unlike the other
    /// factories here. In a recipe, the second argument of Add weights the layer and the third is
    /// its start in seconds: the click in HunterStep enters at 0.06 of 0.16. HeavyStep calls
    /// Between inside the recipe, so its thump gets a pitch from 90 to 100 each time the recipe
    /// runs, not one fixed when the list is built.
    /// </summary>
    private static IEnumerable<SoundEvent> Steps =>
    [
        Step(HunterStep, 0.16f, t => t
            .Add(Thump(0.08f, 150))
            .Add(t.Burst(0.09f, 2400, 700), 0.6f, 0.015f)
            .Add(t.Click(4200), 0.25f, 0.06f)),
        Step(HeavyStep, 0.24f, t => t
            .Add(Thump(0.18f, t.Between(90, 100)))
            .Add(Clank(0.12f, t.Between(185, 215)), 0.4f)
            .Add(Servo(0.12f, 200, 280), 0.15f, 0.08f)),
        Step(MonsterStep, 0.22f, t => t.Add(Thump(0.18f, 80)).Add(t.Squelch(0.13f, 520, 260), 0.45f, 0.01f)),
        Step(SkitterStep, 0.15f, t => t.Scatter(3, 0, 0.13f, 1, () => t.Click(1700)).Add(Thump(0.06f, 130), 0.4f)),
        Step(WorkerStep, 0.14f, t => t.Add(t.Burst(0.07f, 1500, 500)).Add(Thump(0.05f, 210), 0.6f)),
        Step(HatchlingStep, 0.1f, t => t.Add(t.Squelch(0.06f, 1500, 900)).Add(t.Click(2800), 0.6f, 0.05f)),
    ];

    /// <summary>
    /// Start times tie the layers into one event, so move them together. In MonsterDeath the thump
    /// and squelch land at 1.15 s, before the 1.5 s growl has ended, and the bubbles follow from
    /// 1.2 to 1.9. MonsterDeathLocal plays a double beat per note: Plus puts a weaker thump 0.19 s
    /// after the first, which with a step of 0.65 gives beats at 0, 0.19, 0.65, 0.84, 1.3 and 1.49.
    /// Scatter takes a lambda so that each clank in HunterDeath can draw its own pitch.
    /// </summary>
    private static IEnumerable<SoundEvent> Wounds =>
    [
        Frequent(HunterHit, 0.35f, 0.38f, t => t
            .Add(Thump(0.14f, 160))
            .Add(Clank(0.12f, 330), 0.5f)
            .Add(t.Growl(0.2f, 135, 105), 0.45f, 0.04f)),
        Frequent(MonsterHit, 0.35f, 0.32f, t => t
            .Add(t.Squelch(0.16f, 1300, 380))
            .Add(t.Growl(0.24f, 115, 75, 520), 0.55f, 0.03f)),
        Cue(HunterHitLocal, 0.5f, 0.46f, t => t
            .Add(Thump(0.3f, 85), 0.8f)
            .Add(t.Arc(0.2f, 300).Decay(), 0.7f)
            .Add(Blip(0.3f, 622), 0.7f, 0.1f)),
        Cue(MonsterHitLocal, 0.4f, 0.36f, t => t.Add(Thump(0.3f, 70), 0.7f).Add(t.Squelch(0.35f, 750, 220))),
        World(HunterDeath, 1.6f, 0.6f, t => t
            .Add(t.Growl(0.7f, 175, 95, 720), 0.7f)
            .Add(t.Arc(0.3f, 200).Decay(), 0.3f)
            .Add(Thump(0.3f, 105), 1, 0.6f)
            .Scatter(4, 0.6f, 1, 0.5f, () => Clank(0.16f, t.Between(250, 600)))
            .Reverb(0.2f, 0.9f)),
        Far(MonsterDeath, 2.4f, 0.68f, t => t
            .Add(t.Growl(1.5f, 135, 36, 680))
            .Add(Thump(0.5f, 80), 1, 1.15f)
            .Add(t.Squelch(0.6f, 800, 180), 0.6f, 1.15f)
            .Scatter(7, 1.2f, 1.9f, 0.25f, () => t.Bubble(240))
            .Reverb(0.3f, 1.4f)),
        World(WorkerDeath, 0.9f, 0.44f, t => t
            .Add(t.Growl(0.45f, 290, 170, 900), 0.8f)
            .Add(t.Squelch(0.2f, 1200, 400), 0.6f)
            .Add(Thump(0.2f, 130), 0.9f, 0.42f)),
        World(HatchlingDeath, 0.6f, 0.34f, t => t
            .Add(t.Growl(0.35f, 560, 220, 1700), 0.7f)
            .Add(t.Squelch(0.25f, 1500, 350), 1, 0.18f)),
        World(MachineDeath, 1.1f, 0.5f, t => t
            .Add(t.Burst(0.3f, 4000, 300))
            .Add(t.Arc(0.6f, 150).Decay(), 0.5f)
            .Add(Servo(0.7f, 420, 50).Decay(), 0.5f)
            .Scatter(5, 0.2f, 0.75f, 0.4f, () => Clank(0.18f, t.Between(400, 1100)))),
        Cue(HunterDeathLocal, 2.6f, 0.5f, t => t
            .Add(Thump(1, 70))
            .Add(Surge(1.3f, 330, 35).Decay(0.02f), 0.6f)
            .Add(Signal.Tone(Wave.Triangle, 1.7f, 988).Hold(0.02f, 1), 0.12f, 0.5f)
            .Reverb(0.4f, 1.8f)),
        Cue(MonsterDeathLocal, 2.8f, 0.5f, t => t
            .Run([40, 37, 33], 0.65f, hertz => Thump(0.4f, hertz).Plus(Thump(0.2f, hertz), 0.6f, 0.19f), 1)
            .Add(t.Whoosh(2.3f, 900, 110, 0.1f), 0.5f)
            .Reverb(0.4f, 1.8f)),
    ];

    /// <summary>
    /// Eating must fill its loop exactly: four notes at a step of 0.4 make 1.6 s, which is also its
    /// length and the end of its scatter, so change these together. Its with expression copies that
    /// one event and replaces only Range. Evolve builds up for a second with rumble and clicks,
    /// then the thump and the deep growl strike together at 1 s. The second growl joins 0.05 s
    /// later at about twice the pitch.
    /// </summary>
    private static IEnumerable<SoundEvent> Growth =>
    [
        Loop(Eating, 1.6f, 0.4f, t => t
            .Run([64, 60, 66, 59], 0.4f, hertz => t.Squelch(0.33f, hertz * 4, hertz).Plus(Thump(0.12f, 120), 0.8f), 1)
            .Scatter(11, 0, 1.6f, 0.7f, () => t.Click(1400))
            .Add(t.Growl(0.7f, 55, 48, 320), 0.35f, 0.6f)) with { Range = 24 },
        Cue(Evolve, 3.2f, 0.72f, t => t
            .Add(t.Rumble(1.1f, 140).Swell(0.9f), 0.6f)
            .Scatter(14, 0.1f, 1, 0.6f, () => t.Click(1100))
            .Add(t.Squelch(0.9f, 200, 1400), 0.5f, 0.2f)
            .Add(Thump(0.9f, 85), 1, 1)
            .Add(t.Growl(1.6f, 70, 52, 620), 1, 1)
            .Add(t.Growl(1.4f, 142, 100, 950), 0.5f, 1.05f)
            .Reverb(0.35f, 1.8f)),
        Cue(HunterSpawn, 1.1f, 0.38f, t => t
            .Add(Servo(0.3f, 160, 380), 0.6f)
            .Add(Clank(0.14f, 520), 0.9f, 0.3f)
            .Run([76, 83, 88], 0.09f, hertz => Blip(0.2f, hertz), 0.5f, 0.45f)),
        Cue(MonsterSpawn, 1.6f, 0.48f, t => t
            .Add(t.Squelch(0.5f, 220, 900), 0.7f)
            .Add(t.Growl(1, 52, 74, 480), 1, 0.25f)
            .Reverb(0.35f, 1.3f)),
        Cue(HunterWin, 1.5f, 0.42f, t => t.Radio("t-aa-r-g-ih-t d-ae-aa-w-n", 135, 100, 1)),
        Cue(MonsterWin, 2.6f, 0.62f, t => t
            .Add(t.Growl(1.9f, 88, 68, 780))
            .Add(t.Growl(1.6f, 178, 130, 1150), 0.45f, 0.1f)
            .Reverb(0.45f, 2)),
    ];

    /// <summary>
    /// Radio adds speech to the track and returns the track, so further layers chain after it. Its
    /// text joins the sounds of a word with hyphens and parts words with spaces. The effects are
    /// timed by hand against the speech: the clank of VesperSelect comes at 0.85 of 1.2 s, and a
    /// longer line would need it moved. The last four have no speech apart from BrakkSelect's
    /// neighbours above, and are built from growls, clicks and sweeps.
    /// </summary>
    private static IEnumerable<SoundEvent> Greetings =>
    [
        Cue(VesperSelect, 1.2f, 0.4f, t => t.Radio("l-aa-y-t-s aa-n", 205, 170, 0.95f).Add(Clank(0.12f, 760), 0.7f, 0.85f)),
        Cue(RookSelect, 1.3f, 0.4f, t => t
            .Radio("d-ih-g-ih-ng ih-n", 112, 92, 0.85f)
            .Scatter(6, 0.8f, 1.05f, 0.8f, () => t.Click(1900))),
        Cue(WrenSelect, 1.4f, 0.36f, t => t.Radio("aa-y s-iy y-uw", 235, 190, 0.8f).Add(Chime(0.5f, 1319), 0.4f, 0.85f)),
        Cue(BrakkSelect, 1.5f, 0.44f, t => t.Radio("s-t-ae-n-d k-l-iy-r", 74, 60, 0.85f).Add(Thump(0.3f, 95), 1, 1.05f)),
        Cue(GnashSelect, 1.3f, 0.5f, t => t
            .Add(t.Growl(0.25f, 80, 95))
            .Add(t.Growl(0.75f, 105, 72, 800), 1, 0.27f)
            .Reverb(0.2f, 0.8f)),
        Cue(CarapaxSelect, 1.2f, 0.46f, t => t
            .Scatter(16, 0, 0.5f, 0.9f, () => t.Click(2200))
            .Add(Surge(0.7f, 70, 105).Tremolo(42).Swell(), 0.9f, 0.3f)),
        Cue(DelverSelect, 1.2f, 0.46f, t => t
            .Run([84, 86, 85], 0.13f, hertz => t.Whoosh(0.1f, hertz, hertz * 1.6f), 0.6f)
            .Add(t.Growl(0.6f, 56, 46, 340), 1, 0.42f)),
        Cue(MatronSelect, 1.4f, 0.42f, t => t
            .Add(t.Growl(0.8f, 310, 230, 1600).Tremolo(13, 0.5f), 0.8f)
            .Add(t.Hiss(0.9f, 5000), 0.6f, 0.3f)
            .Reverb(0.3f, 1)),
    ];
}
