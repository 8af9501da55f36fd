/*
 * Builds the sounds of the user interface in three lists: Buttons, Lobby and Rewards. Each entry
 * joins the shared prefix to a short name, and gives Cue that path with a length and a recipe that
 * layers signals onto a Track. All joins the lists, and GameSounds.Register adds them to the
 * SoundBank by way of GameSounds.All. There are no public path constants here, so code that plays
 * one of these sounds must spell the full path, and the compiler will not catch a name changed on
 * one side only.
 */
using static Grovemark.Content.Sounds.Palette.Foley;
using static Grovemark.Content.Sounds.Palette.Sound;

namespace Grovemark.Content.Sounds;

/// <summary>The sounds of buttons, transitions and rewards. Pitched ones are in the key of the menu's music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Ends in the middle of a name, not at a slash: adding play gives event:/gui/ui_play. The
    /// names below must therefore leave out the ui_ part.
    /// </summary>
    private const string Gui = "event:/gui/ui_";

    public static IEnumerable<SoundEvent> All => [.. Buttons, .. Lobby, .. Rewards];

    /// <summary>
    /// Click, cancel, confirm and error each exist twice, with h_ built from clicks, blips and
    /// surges and m_ from squelches, growls and bubbles. In h_error each surge starts and ends on
    /// the same frequency, so it holds a steady tone, and the second is a semitone lower; 0.14 s
    /// tones at a step of 0.16 leave a short gap that keeps them apart. The two transitions oppose
    /// each other in sweep and side: fade_in rises at pan -0.3, fade_out falls at pan 0.3. Naming
    /// pan lets the weight and start keep their defaults.
    /// </summary>
    private static IEnumerable<SoundEvent> Buttons =>
    [
        Cue(Gui + "h_click", 0.16f, 0.35f, t => t
            .Add(t.Click(3200))
            .Add(Blip(0.09f, 1175), 0.5f, 0.012f)
            .Add(Thump(0.06f, 260), 0.5f)),
        Cue(Gui + "m_click", 0.18f, 0.35f, t => t
            .Add(t.Bubble(300))
            .Add(t.Squelch(0.12f, 700, 1700), 0.5f)
            .Add(Thump(0.1f, 150), 0.6f)),
        Cue(Gui + "h_cancel", 0.28f, 0.33f, t => t.Add(t.Click(2000)).Run([81, 74], 0.07f, hertz => Blip(0.14f, hertz))),
        Cue(Gui + "m_cancel", 0.3f, 0.35f, t => t.Add(t.Squelch(0.25f, 1300, 300)).Add(Thump(0.18f, 210), 0.7f, 0.05f)),
        Cue(Gui + "h_confirm", 0.6f, 0.4f, t => t
            .Add(t.Click(3600), 0.6f)
            .Run([74, 81, 86], 0.065f, hertz => Blip(0.25f, hertz))
            .Reverb(0.25f, 0.6f)),
        Cue(Gui + "m_confirm", 0.65f, 0.42f, t => t
            .Add(t.Growl(0.35f, 70, 120), 0.6f)
            .Run([57, 62, 69], 0.08f, hertz => Band.Mallet(hertz, 0.1f))
            .Scatter(3, 0.1f, 0.35f, 0.4f, () => t.Bubble(500))),
        Cue(Gui + "h_error", 0.42f, 0.3f, t => t
            .Run([50, 49], 0.16f, hertz => Surge(0.14f, hertz, hertz).Drive(3).Hold(0.005f, 0.03f))
            .Add(t.Click(1500), 0.6f)),
        Cue(Gui + "m_error", 0.5f, 0.34f, t => t.Add(t.Growl(0.16f, 85, 70, 420)).Add(t.Growl(0.26f, 72, 48, 360), 1, 0.18f)),
        Cue(Gui + "play", 1.3f, 0.6f, t => t
            .Add(Thump(0.5f, 140))
            .Add(Clank(0.3f, 420), 0.4f)
            .Add(t.Whoosh(0.7f, 400, 5000), 0.4f)
            .Run([50, 57, 62, 69], 0.03f, hertz => Band.Brass(hertz, 0.7f), 0.4f, 0.05f)
            .Reverb(0.3f, 1.1f)),
        Cue(Gui + "transition_fade_in", 0.7f, 0.3f, t => t
            .Add(t.Whoosh(0.5f, 250, 2600, 0.8f), pan: -0.3f)
            .Add(Thump(0.22f, 110), 0.7f, 0.42f)),
        Cue(Gui + "transition_fade_out", 0.8f, 0.26f, t => t
            .Add(t.Whoosh(0.7f, 3200, 300, 0.15f), pan: 0.3f)
            .Add(Chime(0.6f, 587), 0.15f)
            .Reverb(0.2f, 0.7f)),
    ];

    /// <summary>
    /// The invitation plays two pairs of chimes, at 0 and 0.11 s and at 0.4 and 0.51 s. Both start
    /// on note 81, but the second climbs to 89 instead of 86, so the repeat goes higher. The named
    /// at argument sets the start of the second pair without giving a weight.
    /// </summary>
    private static IEnumerable<SoundEvent> Lobby =>
    [
        Cue(Gui + "hunter_joined", 0.7f, 0.42f, t => t
            .Add(Clank(0.14f, 640), 0.7f)
            .Add(Clank(0.2f, 430), 1, 0.11f)
            .Add(Blip(0.3f, 880), 0.4f, 0.22f)
            .Reverb(0.2f, 0.6f)),
        Cue(Gui + "alien_joined", 0.8f, 0.42f, t => t
            .Add(t.Growl(0.6f, 95, 65, 700))
            .Add(t.Squelch(0.2f, 500, 1500), 0.5f)
            .Reverb(0.2f, 0.6f)),
        Cue(Gui + "multiplayer_invitation_recieved", 1.3f, 0.42f, t => t
            .Run([81, 86], 0.11f, hertz => Chime(0.5f, hertz))
            .Run([81, 89], 0.11f, hertz => Chime(0.7f, hertz), at: 0.4f)
            .Reverb(0.3f, 1)),
    ];

    /// <summary>
    /// A with expression changes a copy of the single event before it, so PitchVariation applies to
    /// text_increment and Takes to currency_drop alone. Run spaces its notes by the step, and a
    /// step of 0 makes a chord: in rank_up three short notes at 0, 0.13 and 0.26 s lead to a chord
    /// at 0.42, where the tom and cymbal also fall. In winstreak_reward the brass chord at 0.42
    /// meets the seventh chime, as 6 times 0.07 is 0.42. The surge in evolution_claimed ends on 294
    /// hertz, the pitch of note 62, which opens the chimes at 0.45.
    /// </summary>
    private static IEnumerable<SoundEvent> Rewards =>
    [
        Cue(Gui + "text_increment", 0.09f, 0.2f, t => t
            .Add(Chime(0.08f, 1760))
            .Add(t.Click(5000), 0.5f)) with { PitchVariation = 0.04f },
        Cue(Gui + "currency_drop", 0.8f, 0.36f, t => t
            .Scatter(9, 0, 0.45f, 0.8f, () => Clank(0.25f, t.Between(1900, 3100)))
            .Reverb(0.2f, 0.6f)) with { Takes = 3 },
        Cue(Gui + "currency_spent", 0.7f, 0.4f, t => t
            .Add(t.Click(1400))
            .Add(Thump(0.1f, 200), 0.6f)
            .Run([98, 93, 89], 0.06f, hertz => Clank(0.35f, hertz), 0.6f, 0.05f)),
        Cue(Gui + "generator_collected", 0.9f, 0.42f, t => t
            .Add(Servo(0.2f, 180, 420), 0.5f)
            .Run([77, 81, 84, 89], 0.05f, hertz => Chime(0.45f, hertz), at: 0.14f)
            .Reverb(0.25f, 0.8f)),
        Cue(Gui + "evolution_claimed", 1.6f, 0.5f, t => t
            .Scatter(10, 0, 0.5f, 0.5f, () => t.Bubble(520))
            .Add(Surge(0.5f, 73, 294).Swell(0.85f), 0.5f)
            .Run([62, 69, 76, 81], 0.04f, hertz => Chime(1, hertz), at: 0.45f)
            .Reverb(0.35f, 1.3f)),
        Cue(Gui + "char_level_upgrade", 1.2f, 0.5f, t => t
            .Add(Thump(0.25f, 170), 0.8f)
            .Add(t.Whoosh(0.4f, 700, 6000), 0.3f)
            .Run([65, 69, 72, 77, 81], 0.06f, hertz => Band.Pluck(hertz, 0.3f))
            .Reverb(0.3f, 1)),
        Cue(Gui + "char_tier_upgrade", 2.4f, 0.6f, t => t
            .Add(Surge(0.7f, 87, 349).Swell(0.92f), 0.5f)
            .Add(Thump(0.7f, 130), 1, 0.65f)
            .Add(t.Cymbal(1.4f), 0.3f, 0.65f)
            .Run([53, 60, 65, 69, 72], 0.01f, hertz => Band.Brass(hertz, 1.2f), 0.35f, 0.65f)
            .Run([84, 89, 93, 96], 0.09f, hertz => Chime(0.7f, hertz), 0.3f, 0.8f)
            .Reverb(0.35f, 1.6f)),
        Cue(Gui + "rank_up", 2, 0.55f, t => t
            .Run([60, 60, 67], 0.13f, hertz => Band.Brass(hertz, 0.14f))
            .Run([60, 64, 67, 72], 0, hertz => Band.Brass(hertz, 1.1f), 0.45f, 0.42f)
            .Add(t.Snare(), 0.5f)
            .Add(t.Tom(120), 0.8f, 0.42f)
            .Add(t.Cymbal(1.1f), 0.25f, 0.42f)
            .Reverb(0.3f, 1.4f)),
        Cue(Gui + "winstreak_add", 0.8f, 0.42f, t => t
            .Add(t.Whoosh(0.3f, 300, 2200), 0.7f)
            .Run([79, 84], 0.09f, hertz => Band.Mallet(hertz, 0.15f), at: 0.15f)
            .Reverb(0.2f, 0.7f)),
        Cue(Gui + "winstreak_lose", 1.2f, 0.4f, t => t
            .Add(t.Hiss(0.8f, 3800), 0.35f)
            .Run([65, 62, 56], 0.17f, hertz => Band.Pluck(hertz, 0.35f))
            .Add(Thump(0.4f, 100), 0.7f, 0.34f)
            .Reverb(0.25f, 0.9f)),
        Cue(Gui + "winstreak_reward", 1.7f, 0.5f, t => t
            .Run([72, 76, 79, 84, 88, 91, 96], 0.07f, hertz => Chime(0.7f, hertz))
            .Run([48, 55, 64], 0, hertz => Band.Brass(hertz, 0.8f), 0.3f, 0.42f)
            .Reverb(0.35f, 1.3f)),
    ];
}
