namespace Grovemark.Game.Menu.Lobby;

/// <summary>One team's half of the lobby. Its seats, cards and avatars go together by index.</summary>
public sealed class LobbySide
{
    private int _seatCount;

    /// <summary>The frames that show whether or not somebody sits in them; as many as the largest mode needs.</summary>
    public required IReadOnlyList<SceneObject> Seats { get; init; }

    public required IReadOnlyList<MatchingPlayerCardController> Cards { get; init; }

    public required IReadOnlyList<MatchmakingPlayerAvatarController> Characters { get; init; }

    public required Label PlayerCount { get; init; }

    /// <summary>Holds the button that adds a bot as well.</summary>
    public required SceneObject InviteButton { get; init; }

    public void Clear(int seatCount)
    {
        _seatCount = seatCount;
        foreach (var (index, card) in Cards.Index())
        {
            card.PlayerLeft();
            Seats[index].SetActive(index < seatCount);
        }
    }

    public MatchingPlayerCardController? FindCardOf(KorvalenPlayer player) =>
        Cards.FirstOrDefault(card => card.GetPlayer()?.AccountId == player.AccountId);

    public MatchingPlayerCardController? FindFreeCard() =>
        Cards.Take(_seatCount).FirstOrDefault(card => card.GetPlayer() is null);

    /// <summary>Brings the count, the avatars and the invite button into line with the cards.</summary>
    public void Refresh(bool mayInvite)
    {
        var taken = Cards.Count(card => card.GetPlayer() is not null);
        PlayerCount.Text = $"{taken}/{_seatCount}";
        InviteButton.SetActive(mayInvite && taken < _seatCount);
        foreach (var (card, avatar) in Cards.Zip(Characters))
        {
            if (card.GetCharacter() is { } character)
            {
                avatar.Initialise(character, card.GetSkin());
            }
            else
            {
                avatar.Hide();
            }
        }
    }
}
