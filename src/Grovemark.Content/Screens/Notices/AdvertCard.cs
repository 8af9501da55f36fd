/*
 * Shows a randomly picked tip in a dialog on a canvas of its own, with a progress bar whose label
 * doubles as the countdown. Show builds the widgets, adds the canvas to the scene and then starts
 * the controller, which is handed the ended callback. NotificationToast takes this Order plus one,
 * 5001, and so stays above the card.
 */
namespace Grovemark.Content.Screens.Notices;

/// <summary>The card that takes a video advert's place: a tip about the game, and a countdown.</summary>
public static class AdvertCard
{
    /// <summary>Above the waiting panel, which every screen shows while its video plays.</summary>
    internal const int Order = 5000;

    /// <summary>
    /// Key is the text's key for the paragraph, Sprite the name that Sprite.Named looks up.
    /// </summary>
    private static readonly (string Key, string Sprite)[] Tips =
    [
        ("AdTipTorch", "hud/torch"),
        ("AdTipDark", "hud/hidden"),
        ("AdTipEat", "hud/meat"),
        ("AdTipGenerators", "generator/credit"),
        ("AdTipStreak", "glyph/streak"),
        ("AdTipScans", "currency/scan"),
    ];

    /// <summary>
    /// Here rewarded only decides whether the caption about the reward shows.
    /// </summary>
    public static void Show(bool rewarded, Action<bool> ended)
    {
        var (tip, sprite) = Rng.Cosmetic.Pick(Tips);
        var progress = new ProgressBar(Theme.Main, 48);
        var dialog = new Dialog("AdTipTitle", 960)
        {
            Body =
            [
                new Widget { Height = 280, Children = [new Sunburst(360), new Image(Sprite.Named(sprite), 208)] },
                new Paragraph(tip, 36) { Width = 820 },
                progress,
                new Caption("AdWatchForReward") { Color = Theme.Main, ActiveSelf = rewarded },
            ],
        };
        progress.Width = 640;

        var canvas = new Canvas { Name = "AdvertCard", Order = Order, Children = [dialog] };
        var card = canvas.Add(new AdvertCardController
        {
            Progress = progress,
            Countdown = progress.Label,
            CloseButton = dialog.CloseButton,
        });
        SceneLoader.Add(canvas);
        card.Play(ended);
    }
}
