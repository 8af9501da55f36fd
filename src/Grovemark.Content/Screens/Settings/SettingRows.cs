/*
 * Builds the audio and game groups as cards of rows, each with an icon, a caption and a control. A
 * button's caption shows the state of its setting: Wire ties the button to a setting control,
 * which handles the press and writes the label. In the audio group, switches and sliders also
 * refresh one another. SettingsScreen and IngameSettingsDialog call Audio and Game anew, so each
 * has widgets of its own.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Settings;

/// <summary>The groups of settings that the menu's screen and the match's dialog share.</summary>
public static class SettingRows
{
    private const float RowHeight = 72;
    private const float ControlWidth = 260;

    public static Card Audio()
    {
        var music = StateButton("Music", Icons.Music);
        var sound = StateButton("Sound", Icons.Sound);
        // Kept in an array because the sliders below have to refresh both switches.
        SettingControl[] switches =
        [
            Wire(
                music,
                new MusicSettingsController
                {
                    StateText = music.Label,
                    Icon = music.Icon,
                    OnIcon = Icons.Check,
                    OffIcon = Icons.Close,
                }),
            Wire(
                sound,
                new SoundSettingsController
                {
                    StateText = sound.Label,
                    Icon = sound.Icon,
                    OnIcon = Icons.Check,
                    OffIcon = Icons.Close,
                }),
        ];
        var card = Group(
            new Heading("SettingsAudio", 32),
            Line(Icons.Music, new Caption("Music"), music),
            Line(Icons.Sound, new Caption("Sound"), sound),
            Volume(Icons.Music, new Caption("MusicVolume"), VolumeSettingsController.Type.Music),
            Volume(Icons.Sound, new Caption("EffectsVolume"), VolumeSettingsController.Type.SFX),
            Volume(Icons.Ambience, new Caption("AmbienceVolume"), VolumeSettingsController.Type.Ambient));

        // The switches and the sliders show the same volumes.
        foreach (var slider in card.GetComponentsInChildren<VolumeSettingsController>(includeInactive: true))
        {
            // Wire has already subscribed the switch's own Pressed, and handlers run in the order
            // they were added. The sliders therefore refresh after the press has been handled;
            // subscribed earlier, they would still read the old volume.
            music.Clicked += slider.Refresh;
            sound.Clicked += slider.Refresh;
            // The other direction: a moved slider refreshes both switches, whichever channel it
            // belongs to.
            slider.VolumeChanged += () => Array.ForEach(switches, control => control.Refresh());
        }

        return card;
    }

    /// <summary>
    /// The rows in more follow the four built here. SettingsScreen passes a language row, which
    /// becomes the fifth; the match's dialog passes none.
    /// </summary>
    public static Card Game(params Widget[] more) => Group(
        new Heading("SettingsGame", 32),
        [
            Line(
                Icons.Display,
                new Caption("Graphics"),
                Choice("Graphics", label => new GraphicsSettingsController { StateText = label })),
            Line(
                Icons.Stat.Speed,
                new Caption("FrameRate"),
                Choice("FrameRate", label => new FramerateSettings { StateText = label })),
            Line(
                Icons.Gamepad,
                new Caption("MovementStick"),
                Choice("MovementStick", label => new MovementJoystickSettings { StateText = label })),
            Line(
                Icons.Vibration,
                new Caption("Vibration"),
                Choice("Vibration", label => new VibrationsSettingsController { StateText = label })),
            .. more,
        ]);

    /// <summary>
    /// Changes the label it is given: size 30 replaces the caption's own, and flex 1 lets the name
    /// fill the row so that the controls end up at the right, in the order passed.
    /// </summary>
    public static Row Line(Sprite icon, Label name, params Widget[] controls)
    {
        (name.Flex, name.Align, name.FontSize) = (1, Anchor.Left, 30);
        return new Row { Height = RowHeight, Spacing = Theme.Gap, Children = [new Image(icon, 56), name, .. controls] };
    }

    /// <summary>A button whose caption is the state of a setting.</summary>
    public static ActionButton StateButton(string name, Sprite? icon = null) =>
        new(null, ButtonStyle.Side, icon, ClickAudioType.SELECT, RowHeight) { Name = name, Width = ControlWidth };

    /// <summary>
    /// Restyles the title as well. The flex of 1 lets two groups in the same row share its width
    /// evenly.
    /// </summary>
    private static Card Group(Label title, params Widget[] lines)
    {
        (title.Align, title.Color) = (Anchor.Left, Theme.Main);
        return new Card
        {
            Flex = 1,
            Padding = 32,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Fill,
                    Align = Anchor.Top,
                    Spacing = Theme.Gap,
                    Stretch = true,
                    Children = [title, .. lines],
                },
            ],
        };
    }

    /// <summary>
    /// Takes a factory instead of a finished control, because the control needs the label of a
    /// button that is made only here.
    /// </summary>
    private static ActionButton Choice(string name, Func<Label, SettingControl> control)
    {
        var button = StateButton(name);
        Wire(button, control(button.Label));
        return button;
    }

    /// <summary>
    /// Returns the control so that Audio can refresh it later; Choice has no use for it and drops
    /// it.
    /// </summary>
    private static SettingControl Wire(Button button, SettingControl control)
    {
        button.Clicked += control.Pressed;
        return button.Add(control);
    }

    private static Row Volume(Sprite icon, Label name, VolumeSettingsController.Type channel)
    {
        var percentage = new Caption { Width = 88, Align = Anchor.Right };
        // The name comes from the enum member, so Type.SFX gives "SFXVolume" although the
        // caption's key is "EffectsVolume".
        var slider = new ValueSlider { Name = $"{channel}Volume", Width = 320 };
        slider.Add(new VolumeSettingsController { Channel = channel, Value = percentage });
        return Line(icon, name, slider, percentage);
    }
}
