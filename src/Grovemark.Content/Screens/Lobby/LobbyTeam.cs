/*
 * Builds one team's half of the lobby and exposes its live parts for a controller to use. The
 * constructor creates the seats, the plate with the player count and the two buttons, then gathers
 * what the lobby needs into Side. Wire comes afterwards, when the controller exists, and connects
 * the buttons to it. Call it once, since a second call would make each click run twice.
 */
namespace Grovemark.Content.Screens.Lobby;

/// <summary>One half of the lobby: a banner, the seats, and the host's ways to fill them.</summary>
internal sealed class LobbyTeam : Widget
{
    private readonly bool _own;
    private readonly Button _invite = new ActionButton("Invite", ButtonStyle.Good, Icons.AddFriend, height: 80);
    private readonly Button _addBot = new ActionButton("AddBot", ButtonStyle.Quiet, Icons.Bot, height: 80);

    public LobbyTeam(bool own)
    {
        (_own, Name) = (own, own ? "Own team" : "Opponents");
        (Anchor, Size, Offset) = (Anchor.Center, new Vector2(800, 760), new Vector2(own ? -520 : 520, 16));
        // The larger team of any mode sets the seat count, so both halves get equally many: modes
        // of 3 against 1 and 2 against 2 give 3. Max throws on an empty list, so at least one mode
        // must exist.
        var most = KorvalenGameModes.GetInstance().GetGameModes()
            .Max(mode => Math.Max(mode.GetHunterCount(), mode.GetMonsterCount()));
        // ToList fixes the seats. A lazy query would create new ones each time the row or Side
        // enumerated it.
        var seats = Enumerable.Range(0, most).Select(_ => new LobbySeat(own)).ToList();
        Children =
        [
            new Plate
            {
                Anchor = Anchor.Top,
                Size = new Vector2(480, 72),
                Padding = Insets.Symmetric(32),
                Children =
                [
                    new Heading(own ? "YourTeam" : "Opponents", 34) { Anchor = Anchor.Left, Width = 320, Align = Anchor.Left },
                    new Heading(size: 40) { Anchor = Anchor.Right }.As(out var count),
                ],
            }.SideColored(opposite: !own),
            new Row { Spacing = 24, Offset = new Vector2(0, 6), Children = seats },
            new Row { Anchor = Anchor.Bottom, Spacing = Theme.Gap, Children = [_invite, _addBot] }.PoppingIn().As(out var ways),
        ];
        this.SlidingIn(x: own ? -160 : 160);
        // Seats, Cards and Characters share their order, so one index means the same seat in all
        // three.
        Side = new LobbySide
        {
            Seats = seats,
            Cards = seats.ConvertAll(seat => seat.Occupant),
            Characters = seats.ConvertAll(seat => seat.Avatar),
            PlayerCount = count,
            InviteButton = ways,
        };
    }

    public LobbySide Side { get; }

    public void Wire(MenuMatchingPanelController lobby)
    {
        // The player's own team stands on the left, at offset -520, so _own doubles as the left
        // flag.
        _invite.Clicked += () => lobby.InviteClicked(left: _own);
        _addBot.Clicked += () => lobby.AddAiClicked(left: _own);
    }
}
