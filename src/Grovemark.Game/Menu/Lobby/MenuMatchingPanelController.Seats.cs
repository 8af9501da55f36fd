/*
 * Assigns players to seats on the two sides of the lobby and keeps the counts and buttons current.
 * InitSides empties both sides and seats the local player, after which the join and leave events
 * change single cards. SideOf turns a slot's role into a side by comparing it with the local
 * player's. Each change to the cards must be followed by UpdatePlayerCount, which redraws both
 * sides and decides on the ready button.
 */
namespace Grovemark.Game.Menu.Lobby;

// Who sits where. Left is always the local player's side.
public sealed partial class MenuMatchingPanelController
{
    public required LobbySide Left { get; init; }

    public required LobbySide Right { get; init; }

    /// <summary>Drawn with the hunters on the left, and mirrored for a monster.</summary>
    public required Widget FlippableBackground { get; init; }

    public required Image ModeIcon { get; init; }

    public required Label ModeName { get; init; }

    public required Label GameType { get; init; }

    public required SceneObject FriendlyBattleInfo { get; init; }

    public void AddAiClicked(bool left)
    {
        var match = GameController.GetInstance();
        // The bot is a monster when its side is the monsters': on the left for a local monster, on
        // the right for a local hunter.
        var character = match.GetAiPlayerCharacter(monster: left == IsMonster, SkullsManager.Instance.GetTotalSkulls());
        match.SpawnAiPlayer(character, match.GetAiPlayer());
    }

    protected override void OnEnable()
    {
        // The events are static and outlive the panel, so OnDisable has to take off both handlers
        // that are added here.
        GameController.AddPlayerJoinedAction(PlayerConnected);
        GameController.PlayerLeftAction += PlayerLeft;
    }

    protected override void OnDisable()
    {
        GameController.RemovePlayerJoinedAction(PlayerConnected);
        GameController.PlayerLeftAction -= PlayerLeft;
    }

    private int SeatsOf(bool monster) => monster ? Mode.GetMonsterCount() : Mode.GetHunterCount();

    /// <summary>
    /// Equal roles go left: for a local hunter, a hunter's slot gives false == false and so Left,
    /// while a monster's gives Right.
    /// </summary>
    private LobbySide SideOf(PlayerWrapperController slot) =>
        (slot is MonsterPlayerWrapperController) == IsMonster ? Left : Right;

    private void InitSides()
    {
        (ModeName.Text, ModeIcon.Sprite) = (Mode.GetModeName(), Mode.GetModeIcon());
        GameType.Text = MenuText.Localized(_isLobby ? "FriendlyMatch" : "RankedMatch");
        FriendlyBattleInfo.SetActive(_isLobby);
        FlippableBackground.Scale = new Vector2(IsMonster ? -1 : 1, 1);
        // Both sides are cleared before anyone is seated, because Clear empties every card and
        // sets the seat count that FindFreeCard searches within.
        Left.Clear(SeatsOf(IsMonster));
        Right.Clear(SeatsOf(!IsMonster));

        var character = ProgressManager.Instance.GetCurrentCharacter();
        var skin = ProgressManager.Instance.GetCurrentSkin(character);
        // The first card on the left stays the local player's; PlayerLeft depends on that to leave
        // it filled.
        Left.Cards[0].Initialise(PlayerInfoManager.Instance.GetPlayer(), character, skin);
        UpdatePlayerCount();
    }

    private void UpdatePlayerCount()
    {
        var isGathering = _isLobby && _stage == Stage.WAITING_FOR_PLAYER;
        // A guest who was invited sees the same lobby but cannot invite others.
        Left.Refresh(mayInvite: isGathering && !_isInvited);
        Right.Refresh(mayInvite: isGathering && !_isInvited);
        SetReadyToPlay(isGathering);
    }

    /// <summary>Only the host starts the match, and only once every seat is taken.</summary>
    private void SetReadyToPlay(bool isGathering) =>
        ReadyButton.SetActive(isGathering
            && GameController.Current is { } match
            && !match.HasFreeHunterSeat()
            && !match.HasFreeMonsterSeat()
            && Sessions.GetNetworkingClient().IsHost());

    private void PlayerConnected(PlayerWrapperController slot)
    {
        // This precedes the local player check and the seating, so a friend who has arrived gets
        // no further invitations.
        StopInviting(slot.GetKorvalenPlayer());
        if (!slot.IsLocalPlayer())
        {
            Seat(slot);
            UpdatePlayerCount();
        }
    }

    private void Seat(PlayerWrapperController slot)
    {
        var (side, player, character) = (SideOf(slot), slot.GetKorvalenPlayer(), slot.GetCharacter());
        // An invited friend already has a card without a character, which is filled in place.
        // Taking a free card instead would show the friend twice.
        var reserved = side.FindCardOf(player);
        if ((reserved ?? side.FindFreeCard()) is not { } card)
        {
            Log.Error($"Player exceeding matching max count - {character.GetCharacterType()}");
            return;
        }

        // The joining sound is for players without a reserved card; the feedback below runs for
        // both and is told which case it is.
        if (reserved is null)
        {
            AudioManager.Instance.OponnentJoined(character is HunterCharacter);
        }

        FeedbackManager.Instance.PlayerJoinedMatchmaking(side == Right, player.Ai, invited: reserved is not null, _isLobby);
        card.Initialise(player, character, CharacterSkins.GetInstance().GetSkin(slot.GetSkin()));
    }

    private void PlayerLeft(PlayerWrapperController slot)
    {
        // The player's own slot of an earlier lobby may still be on its way out.
        if (_isLobby && SideOf(slot).FindCardOf(slot.GetKorvalenPlayer()) is { } card && card != Left.Cards[0])
        {
            // Emptying the card frees the seat, and the update then lowers the count and can bring
            // back the invite button.
            card.PlayerLeft();
            UpdatePlayerCount();
        }
    }
}
