/*
 * Builds the dialogs and the scrim that cover a match, all inactive until other code shows them. A
 * question cannot be closed, so its one answer button is handed out for the caller to subscribe
 * to.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The panels that interrupt a match.</summary>
internal static class HudDialogs
{
    public static Dialog Question(string titleKey, string textKey, string answerKey, Sprite icon, out Button answer) =>
        new(titleKey, closable: false)
        {
            Name = titleKey,
            ActiveSelf = false,
            Body = [new Image(icon, 128), new Paragraph(textKey, 32)],
            Buttons = [answer = new ActionButton(answerKey, ButtonStyle.Main) { Flex = 1 }],
        };

    public static Scrim Reconnecting() => new()
    {
        Name = "Reconnecting",
        ActiveSelf = false,
        Children = [new Column { Spacing = 32, Children = [new Spinner(), new Heading("HudReconnecting")] }],
    };
}
