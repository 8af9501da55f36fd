/*
 * Assembles the dialog that offers three community channels and returns its controller, with the
 * dialog still hidden. Build makes a card per channel through Channel, which also notes where that
 * channel's reward drops start. The controller then receives the filled map, and last the cards
 * and the close button are connected to it.
 */
namespace Grovemark.Content.Screens.Menu.Dialogs;

/// <summary>The three community channels, each with the reward for joining it.</summary>
public static class CommunityDialog
{
    public static JoinCommunityDialogController Build()
    {
        // Channel fills this map as a side effect while the row's children are being built.
        Dictionary<int, CurrencyDropOrigin> rewards = [];
        var channels = new Row
        {
            Spacing = 32,
            Margin = new Insets(Bottom: 24),
            Children =
            [
                Channel(JoinCommunityDialogController.ChatChannel, Icons.Chat, new Heading("CommunityChat", 32), rewards)
                    .As(out var chat),
                Channel(JoinCommunityDialogController.PicturesChannel, Icons.Heart, new Heading("CommunityPictures", 32), rewards)
                    .As(out var pictures),
                Channel(JoinCommunityDialogController.NewsChannel, Icons.Document, new Heading("CommunityNews", 32), rewards)
                    .As(out var news),
            ],
        };
        var dialog = new Dialog("CommunityTitle", 1000)
        {
            ActiveSelf = false,
            Body = [new Paragraph("CommunityText", 32) { Width = 880 }, channels],
        };
        // The controller must come after the row, because only then does the map hold an origin
        // for each of the three channels.
        var controller = dialog.Add(new JoinCommunityDialogController { Rewards = rewards });
        chat.Clicked += controller.DiscordClicked;
        pictures.Clicked += controller.InstagramClicked;
        news.Clicked += controller.FbClicked;
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }

    /// <summary>
    /// Makes one channel's card and registers its drop origin under the channel's number. Two cards
    /// with the same number would leave only the later origin in the map.
    /// </summary>
    private static CardButton Channel(int channel, Sprite icon, Label name, Dictionary<int, CurrencyDropOrigin> rewards)
    {
        // A channel without a reward in the economy rules stops the whole dialog from being built,
        // so a new channel needs its reward there first.
        var reward = EconomyRules.GetSocialReward(channel) ?? throw new ArgumentOutOfRangeException(nameof(channel));
        var counter = new Counter(KorvalenHelper.GetCurrencyIcon(reward.Currency)) { Color = Theme.Night };
        // An amount of 50 reads "+50".
        counter.Amount.Text = $"+{reward.Amount}";
        var badge = new DropSpot { Anchor = Anchor.Bottom, Offset = new Vector2(0, -24), Children = [counter] };
        rewards[channel] = badge.Origin;
        return new CardButton(Theme.Quiet)
        {
            Size = new Vector2(272, 272),
            Children = [new Column { Spacing = 8, Offset = new Vector2(0, 12), Children = [new Image(icon, 136), name] }, badge],
        };
    }
}
