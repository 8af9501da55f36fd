/*
 * Carries a seat's networked profile and works out on each peer which person controls it. The peer
 * whose account matches announces itself to all, a holder without a match announces None, and any
 * other peer searches the active players' objects. Spawning and a change of authority both run
 * this, and both ask for the seat back when the local account's seat is held elsewhere. A routine
 * started at spawn adds the seat to the game controller, and despawning removes it.
 */
namespace Grovemark.Game.Characters.Slots;

/// <summary>
/// The seat of one player, person or bot. It is spawned in the lobby, carries the player's public profile, and outlives the
/// scene and every character that it spawns.
/// </summary>
public abstract partial class PlayerWrapperController : KorvalenNetworkBehaviour
{
    /// <summary>The power at which a record's stats hold as they are written.</summary>
    public const int NeutralPower = 100;

    private PlayerCharacter? _character;
    private KorvalenPlayer? _korvalenPlayer;
    private PlayerRef _controllingPlayer;
    /// <summary>
    /// Kept beside the player because None is a valid answer, so the value alone can't tell
    /// "nobody" from "not known yet".
    /// </summary>
    private bool _calculatedControllingPlayer;

    [Networked]
    public partial ushort CharacterId { get; set; }

    [Networked]
    public partial short Power { get; set; }

    [Networked]
    public partial ushort Icon { get; private set; }

    [Networked]
    public partial ushort Skin { get; private set; }

    [Networked]
    public partial ushort Skulls { get; private set; }

    [Networked(Capacity = 32)]
    public partial string AccountId { get; private set; }

    [Networked(Capacity = 16)]
    public partial string Username { get; private set; }

    private bool IsOwnAccount => AccountId == BackendManager.Instance.GetAccountId();

    public void InitNetworkState(PlayerRef player, PlayerCharacter character, KorvalenPlayer profile, int power, ushort skin)
    {
        _korvalenPlayer = profile;
        CharacterId = character.CharacterId;
        // Saturates instead of wrapping: 70000 skulls become 65535, where a plain cast would give
        // 4464. Power is capped the same way at 32767.
        Skulls = ushort.CreateSaturating(profile.Skulls);
        AccountId = profile.AccountId;
        Username = profile.UserName;
        Power = short.CreateSaturating(power);
        Icon = profile.Icon;
        Skin = skin;
    }

    /// <summary>Runs on every peer when the match's scene has started.</summary>
    public abstract void GameSceneLoaded();

    public KorvalenPlayer GetKorvalenPlayer()
    {
        // The peer that initialised the seat keeps the profile it was given; the others build one
        // from the networked fields at the first call and reuse it.
        _korvalenPlayer ??= new KorvalenPlayer { UserName = Username, AccountId = AccountId, Skulls = Skulls, Icon = Icon };
        _korvalenPlayer.LastOnline = Time.UtcNow;
        return _korvalenPlayer;
    }

    /// <summary>The peer whose person sits here. None for a bot, and for a seat whose person has left.</summary>
    public PlayerRef GetControllingPlayer()
    {
        // A search that finds nobody leaves the flag unset, so the next call tries again.
        if (!_calculatedControllingPlayer && IsSpawned)
        {
            CalculateControllingPlayer();
        }

        return _controllingPlayer;
    }

    public bool IsLocalPlayer() => GetControllingPlayer() is { IsRealPlayer: true } player && player == Runner.LocalPlayer;

    public virtual PlayerCharacter GetCharacter()
    {
        // Once spawned, a changed CharacterId makes the cached record stale, and it is looked up
        // again at the next call.
        if (_character is null || (IsSpawned && _character.CharacterId != CharacterId))
        {
            _character = (PlayerCharacter)CharacterTable.GetInstance().GetCharacterById(CharacterId);
        }

        return _character;
    }

    public int GetPower() => Power;

    public int GetSkin() => Skin;

    /// <summary>The base damage of whatever this player's character does.</summary>
    public virtual float GetDamage() => GetCharacter().GetCharacterDamage(Power);

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        Log.Info("Calculating controlling player 1");
        CalculateControllingPlayer();
        if (HasStateAuthority)
        {
            GameController.Current?.PlayerAuthorityGained(this);
        }
        else if (IsOwnAccount)
        {
            Reclaim();
        }
    }

    protected override void Spawned()
    {
        base.Spawned();
        Log.Info("Player wrapper spawned - pid:" + AccountId + " name:" + Username);
        SceneObject.MakePersistent();
        GetKorvalenPlayer();
        GetCharacter();
        // Counts the spawn as the first sign of life, so a new seat doesn't seem silent since tick
        // 0.
        _lastPingTick = Runner.Tick;
        Log.Info("Calculating controlling player 1");
        CalculateControllingPlayer();
        if (!HasStateAuthority && IsOwnAccount)
        {
            Reclaim();
        }

        StartRoutine(AddPlayer());
    }

    protected override void Despawned()
    {
        base.Despawned();
        GameController.Current?.RemovePlayer(this);
    }

    /// <summary>The seat's person has come back to a running session.</summary>
    private void Reclaim()
    {
        Object.RequestStateAuthority();
        // Other peers recognise the person by this player object in FindRemotePerson.
        Runner.SetLocalPlayerObject(Object);
        // The character has its own authority, so taking the seat alone would leave it with its
        // present holder.
        CurrentCharacter?.Object.RequestStateAuthority();
    }

    private IEnumerator<Wait> AddPlayer()
    {
        var client = MultiplayerGameManager.Instance.GetNetworkingClient();
        // The seat can exist before the game controller does, so this checks once a frame until
        // there is one and the client is neither joining nor disconnected.
        while (GameController.Current is null
            || client.GetMatchingStatus() is NetworkingClient.MatchingStatus.Joining
                or NetworkingClient.MatchingStatus.Disconnected)
        {
            yield return Wait.Frame;
        }

        GameController.GetInstance().AddPlayer(this);
    }

    private void CalculateControllingPlayer()
    {
        // The account is tested before authority, so a returning person is announced even while
        // another peer still holds the seat.
        if (IsOwnAccount)
        {
            RPC_SetControllingPlayer(Runner.LocalPlayer);
            Log.Info("Calculating controlling player 2 - " + Runner.LocalPlayer);
        }
        else if (HasStateAuthority)
        {
            RPC_SetControllingPlayer(PlayerRef.None);
            Log.Info("Calculating controlling player 4");
        }
        else
        {
            FindRemotePerson();
        }
    }

    /// <summary>Calls are not replayed to those who join later, so they ask whose player object this is.</summary>
    private void FindRemotePerson()
    {
        for (var i = 0; i < Runner.ActivePlayers.Count; i++)
        {
            var player = Runner.ActivePlayers[i];
            if (player != Runner.LocalPlayer && Runner.GetPlayerObject(player) == Object)
            {
                // Calls the handler directly, so the answer is stored on this peer only and
                // nothing is sent.
                OnSetControllingPlayer(player);
                Log.Info("Calculating controlling player 3 - " + player);
                return;
            }
        }
    }

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnSetControllingPlayer(PlayerRef player) => (_controllingPlayer, _calculatedControllingPlayer) = (player, true);
}
