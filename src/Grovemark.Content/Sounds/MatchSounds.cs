/*
 * Builds the sounds that report the state of a match, with effects and music in Cues and spoken
 * lines in Lines. All joins both for GameSounds.All, from which GameSounds.Register fills the
 * SoundBank. Short recipes are written as lambdas in the lists, while longer ones are private
 * methods that take the Track, passed by name and not called there. Apart from the shared
 * prefixes, a path exists only where its event is listed, so callers must spell it in full.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The cues and voice lines that tell the local player how the match is going.</summary>
internal static class MatchSounds
{
    private const string Match = "event:/interactive_objects/";
    private const string Voice = "event:/voiceover/vo_";
    /// <summary>
    /// A constant because the path is needed twice, as the Interruption of the hunter_picking_up
    /// loop and as the path of the event itself. The two must agree for the loop to name a
    /// registered sound.
    /// </summary>
    private const string CollectingInterrupted = Match + "hunter_picking_up_interrupted";

    public static IEnumerable<SoundEvent> All => [.. Cues, .. Lines];

    /// <summary>
    /// The order of the entries carries no meaning, as events refer to each other by path. The with
    /// expressions alter only the entry they follow: the picking-up loop gets its parameter and
    /// interruption, and the alarm gets a fade-out of 0.6 s.
    /// </summary>
    private static IEnumerable<SoundEvent> Cues =>
    [
        Cue(Match + "hunter_click_on_ability", 0.2f, 0.3f, t => t
            .Add(Clank(0.07f, 900), 0.7f)
            .Add(Servo(0.1f, 400, 700), 0.5f, 0.02f)
            .Add(t.Click(2600), 1, 0.1f)),
        Cue(Match + "monster_click_on_ability", 0.24f, 0.32f, t => t
            .Add(t.Squelch(0.2f, 350, 900))
            .Add(t.Click(1100), 0.7f)
            .Add(Thump(0.14f, 105), 0.7f)),
        Cue(Match + "hunter_deals_damage", 0.18f, 0.33f, t => t
            .Add(t.Click(4500))
            .Add(Clank(0.13f, 1500), 0.6f)
            .Add(Thump(0.07f, 330), 0.6f)),
        Cue(Match + "monster_evolvepoint", 1.1f, 0.45f, t => t
            .Add(Thump(0.2f, 95))
            .Add(Thump(0.25f, 85), 0.8f, 0.17f)
            .Scatter(5, 0, 0.4f, 0.4f, () => t.Bubble(380))
            .Run([60, 67, 72], 0.1f, hertz => Band.Mallet(hertz, 0.3f), 0.6f, 0.15f)
            .Reverb(0.3f, 0.9f)),
        World(Match + "hunter_spawn", 1.4f, 0.5f, t => t
            .Add(Surge(0.8f, 110, 660).Tremolo(12, 0.6f, 40).Swell(0.85f), 0.7f)
            .Scatter(9, 0.1f, 0.8f, 0.25f, () => Chime(0.2f, t.Between(1500, 3500)))
            .Add(Thump(0.3f, 150), 1, 0.75f)
            .Reverb(0.3f, 1)),
        Loop(Match + "hunter_picking_up", 2, 0.26f, Collecting)
            with { Parameter = "hunter_picking_up", Interruption = CollectingInterrupted },
        World(CollectingInterrupted, 0.55f, 0.32f, t => t.Add(Surge(0.45f, 330, 60).Decay(0.01f)).Add(t.Click(1700), 0.7f)),
        Cue(Match + "defense_system_activate", 5, 0.5f, DefenceAlarm) with { FadeOutSeconds = 0.6f },
        Cue(Match + "hunter_wins", 3.6f, 0.65f, Victory),
        Cue(Match + "hunter_lose", 3.6f, 0.55f, Defeat),
    ];

    /// <summary>
    /// Announce takes one number after its text, where Radio takes three. In the Announce lines a
    /// comma stands between spaces as a token of its own, so keep the spaces when editing.
    /// </summary>
    private static IEnumerable<SoundEvent> Lines =>
    [
        Cue(Voice + "hunter_minion_alien_spotted", 1.4f, 0.4f, t => t.Radio("eh-y-l-iy-ah-n s-p-aa-t-ih-d", 190, 150, 1.1f)),
        Cue(Voice + "hunter_minon_death", 1.3f, 0.4f, t => t.Radio("m-ae-n d-ae-aa-w-n", 170, 105, 0.85f)),
        World(Voice + "hunter_minion_spawn", 1.2f, 0.36f, t => t.Radio("r-eh-d-iy t-uw w-er-k", 125, 150, 1.1f)),
        Cue(Voice + "ai_hunter_under_attack", 2, 0.55f, t => t.Announce("sh-ih-p , ah-n-d-er ah-t-ae-k", 86)),
        Cue(Voice + "ai_hunter_defense_system_activated", 3, 0.55f, t => t
            .Announce("d-ih-f-eh-n-s s-ih-s-t-ah-m , ae-k-t-ih-v-eh-y-t-ih-d", 74)),
        Cue(Voice + "ai_hunter_alien_lifeform_spotted", 2.8f, 0.55f, t => t
            .Announce("eh-y-l-iy-ah-n l-aa-y-f-ao-r-m , s-p-aa-t-ih-d", 83)),
        Cue(Voice + "ai_hunter_generator_activated", 2.7f, 0.55f, t => t
            .Announce("d-zh-eh-n-er-eh-y-t-er , ae-k-t-ih-v-eh-y-t-ih-d", 79)),
    ];

    /// <summary>
    /// Eight notes at a step of 0.25 s fill the 2 s loop exactly, and the scatter ends at 2 as
    /// well. The bed follows the loop's length by itself, but these two do not.
    /// </summary>
    private static void Collecting(Track track) => track
        .Bed(length => Surge(length, 110, 110).Tremolo(8, 0.5f), 0.5f)
        .Run([69, 76, 81, 76, 69, 76, 83, 76], 0.25f, hertz => Blip(0.16f, hertz), 0.5f)
        .Scatter(12, 0, 2, 0.4f, () => track.Click(3000));

    /// <summary>
    /// The four surges start at 0.3, 1.3, 2.3 and 3.3 s and last 0.75 each, so the last ends at
    /// 4.05, within the 5 s event. Each climbs by half its frequency, from about 294 to 440 hertz.
    /// </summary>
    private static void DefenceAlarm(Track track) => track
        .Add(Thump(1, 90))
        .Add(Clank(0.9f, 130), 0.6f)
        .Add(Surge(4, 40, 160).Swell(0.7f), 0.4f)
        .Run([62, 62, 62, 62], 1, hertz => Surge(0.75f, hertz, hertz * 1.5f).Drive(2).Hold(0.08f, 0.2f), 0.35f, 0.3f)
        .Reverb(0.4f, 1.8f);

    /// <summary>
    /// The first three notes end their run at the chord on 0.48 s, which is 3 times 0.16. The toms
    /// start there too at a step of 0.4, so the third falls at 1.28 with the final chord and the
    /// cymbal. A change of tempo must move all of these.
    /// </summary>
    private static void Victory(Track track) => track
        .Run([57, 62, 66], 0.16f, hertz => Band.Brass(hertz, 0.18f))
        .Run([55, 62, 67, 71], 0, hertz => Band.Brass(hertz, 0.45f), 0.4f, 0.48f)
        .Run([57, 64, 69, 73], 0, hertz => Band.Brass(hertz, 0.3f), 0.4f, 0.96f)
        .Run([50, 62, 66, 69, 74], 0, hertz => Band.Brass(hertz, 1.8f), 0.4f, 1.28f)
        .Run([45, 45, 38], 0.4f, hertz => track.Tom(hertz * 1.5f), 0.9f, 0.48f)
        .Add(track.Cymbal(1.8f), 0.35f, 1.28f)
        .Run([86, 90, 93, 98], 0.08f, hertz => Chime(0.9f, hertz), 0.25f, 1.35f)
        .Reverb(0.35f, 1.8f);

    /// <summary>
    /// Three falling notes, 0.42 s apart, lead to the low chord at 1.26, and the clank at 73 hertz
    /// doubles its bottom note, 38.
    /// </summary>
    private static void Defeat(Track track) => track
        .Add(Thump(1.2f, 80))
        .Run([65, 64, 61], 0.42f, hertz => Band.Brass(hertz, 0.5f).LowPass(1400), 0.5f)
        .Run([38, 50, 53, 57, 62], 0.02f, hertz => Band.Brass(hertz, 1.9f).LowPass(1200, 300), 0.35f, 1.26f)
        .Add(Clank(1.8f, 73), 0.5f, 1.26f)
        .Reverb(0.45f, 2.2f);
}
