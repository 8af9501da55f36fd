/*
 * Seats the slots of hunters and monsters, answers who sits where, and spawns the local player's
 * slot. AddPlayer routes a slot by its type to Seat, which either puts it in its side's roster and
 * raises PlayerJoinedAction, or lists it as refused when the side is full. RemovePlayer undoes
 * both and offers a freed seat to a waiting slot of the same type. By default the seat counts come
 * from the game mode that Spawned looks up, so seating before that throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Grovemark.Game.Match.Rules;

// The seats of the two sides. Each roster is sorted by object id, so that every peer sees the same order.
public abstract partial class GameController
{
    private readonly List<HunterPlayerWrapperController> _hunterPlayers = [];
    private readonly List<MonsterPlayerWrapperController> _monsterPlayers = [];
    /// <summary>
    /// Slots here are in neither roster, so GetPlayer does not find them and they take no part in
    /// the side counts or the silence check.
    /// </summary>
    private readonly List<PlayerWrapperController> _refusedPlayers = [];
    private PlayerWrapperController? _localPlayer;

    /// <summary>
    /// Being static, it outlives a controller, so a listener stays subscribed across matches until
    /// it is removed.
    /// </summary>
    private static event Action<PlayerWrapperController>? PlayerJoinedAction;

    public required NetworkTemplate HunterWrapper { get; init; }

    public required NetworkTemplate MonsterWrapper { get; init; }

    public static void AddPlayerJoinedAction(Action<PlayerWrapperController> listener) => PlayerJoinedAction += listener;

    public static void RemovePlayerJoinedAction(Action<PlayerWrapperController> listener) => PlayerJoinedAction -= listener;

    /// <summary>
    /// Null until AddPlayer meets this peer's slot; the map's scene waits for it before it starts
    /// the match.
    /// </summary>
    public PlayerWrapperController? GetLocalPlayer() => _localPlayer;

    /// <summary>The roster itself, which callers must not change.</summary>
    public List<HunterPlayerWrapperController> GetHunterPlayers() => _hunterPlayers;

    /// <inheritdoc cref="GetHunterPlayers"/>
    public List<MonsterPlayerWrapperController> GetMonsterPlayers() => _monsterPlayers;

    /// <summary>Slots that found their side full, as when two people take the last seat at once.</summary>
    public IReadOnlyList<PlayerWrapperController> GetRefusedPlayers() => _refusedPlayers;

    /// <summary>Frees a refused slot: its person is disconnected, and it is despawned once this peer holds it.</summary>
    public void TurnAway(PlayerWrapperController slot)
    {
        if (slot.HasStateAuthority)
        {
            Runner.Despawn(slot.Object);
        }
        else
        {
            Runner.Disconnect(slot.Object.StateAuthority);
        }
    }

    /// <summary>
    /// Builds a new list, so callers may change it, or loop over it while seats change.
    /// </summary>
    public List<PlayerWrapperController> GetEnemyPlayers() => IsLocalPlayerMonster() ? [.. _hunterPlayers] : [.. _monsterPlayers];

    public virtual int GetHunterCount() => GetGameMode().GetHunterCount();

    public virtual int GetMonsterCount() => GetGameMode().GetMonsterCount();

    public bool HasFreeHunterSeat() => _hunterPlayers.Count < GetHunterCount();

    public bool HasFreeMonsterSeat() => _monsterPlayers.Count < GetMonsterCount();

    public PlayerWrapperController? GetPlayer(PlayerRef player) =>
        FindSeatOf(player, _hunterPlayers) ?? FindSeatOf(player, _monsterPlayers);

    public bool TryGetPlayer(PlayerRef player, [NotNullWhen(true)] out PlayerWrapperController? slot) =>
        (slot = GetPlayer(player)) is not null;

    /// <summary>
    /// A hunter without a living character counts as dead, since null is not equal to false. An
    /// empty roster gives true as well.
    /// </summary>
    public bool AllHuntersDead() => !_hunterPlayers.Exists(static slot => slot.LivingCharacter?.IsDead() == false);

    /// <summary>
    /// Whether this peer simulates somebody of a side. A bot's character may be held apart from its slot, so either counts.
    /// </summary>
    public bool HasFactionAuthority(bool hunter) =>
        hunter ? _hunterPlayers.Exists(IsHeldHere) : _monsterPlayers.Exists(IsHeldHere);

    public virtual int GetPlayerPower(KorvalenPlayer profile, int charPower) =>
        _isFriendlyBattleLocal ? FriendlyBattlePower : charPower;

    public virtual void AddPlayer(PlayerWrapperController slot)
    {
        Log.Info($"Add player {slot.SceneObject}");
        // Done before seating, so that listeners to PlayerJoinedAction already find the local
        // slot.
        if (slot.GetControllingPlayer() == Runner.LocalPlayer)
        {
            _localPlayer = slot;
        }

        if (slot is MonsterPlayerWrapperController monster)
        {
            AddMonsterPlayer(monster);
        }
        else
        {
            AddHunterPlayer((HunterPlayerWrapperController)slot);
        }
    }

    public void RemovePlayer(PlayerWrapperController slot)
    {
        _refusedPlayers.Remove(slot);
        // Only a slot that held a seat frees one: a refused slot that leaves gives 0 + 0, and
        // nobody moves up.
        var freedSeat = _hunterPlayers.RemoveAll(other => other == slot) + _monsterPlayers.RemoveAll(other => other == slot) > 0;
        PlayerLeftAction?.Invoke(slot);

        // Peers may see two rivals for a seat in different orders. When the holder's choice goes against this peer's,
        // the slot that was refused here is the one that stays.
        if (freedSeat && !IsDespawned() && _refusedPlayers.Find(other => other.GetType() == slot.GetType()) is { } waiting)
        {
            // Taken off the list first, because AddPlayer lists it again if it is refused once
            // more. With one monster seat, A seated and B refused, A's leaving brings the roster
            // to 0 and B takes the seat.
            _refusedPlayers.Remove(waiting);
            AddPlayer(waiting);
        }
    }

    private static bool IsHeldHere(PlayerWrapperController slot) =>
        !slot.IsDespawned() && (slot.HasStateAuthority || slot.GetPlayerCharacterController()?.HasStateAuthority == true);

    /// <summary>
    /// Generic because a list of hunter slots cannot be passed as a list of the base type.
    /// </summary>
    private static PlayerWrapperController? FindSeatOf<TSlot>(PlayerRef player, List<TSlot> roster)
        where TSlot : PlayerWrapperController
    {
        foreach (var slot in roster)
        {
            if (slot.GetControllingPlayer() == player)
            {
                return slot;
            }
        }

        return null;
    }

    private void AddHunterPlayer(HunterPlayerWrapperController slot)
    {
        Log.Info($"Add hunter player - {slot}");
        Seat(slot, _hunterPlayers, GetHunterCount(), "Max hunter count reached!");
    }

    private void AddMonsterPlayer(MonsterPlayerWrapperController slot)
    {
        Log.Info($"Add monster player - {slot}");
        Seat(slot, _monsterPlayers, GetMonsterCount(), "Max monster count reached!");
    }

    private void Seat<TSlot>(TSlot slot, List<TSlot> roster, int seats, string refusal)
        where TSlot : PlayerWrapperController
    {
        // With 4 seats and 4 slots seated, a fifth is refused and raises no event; a peer without
        // authority just lists it.
        if (roster.Count >= seats)
        {
            Log.Error(refusal);
            _refusedPlayers.Add(slot);

            // In the lobby the session client sees to this; afterwards nobody else would.
            if (HasStateAuthority && _stageLocal != GameStage.MATCHING)
            {
                TurnAway(slot);
            }

            return;
        }

        roster.Add(slot);
        // Ids 7 and then 3 end up as 3, 7, so a later arrival can shift the others and an index is
        // no lasting name for a slot. Sorting comes before the event, so listeners see the final
        // order.
        roster.Sort(static (a, b) => a.Object.Id.CompareTo(b.Object.Id));
        PlayerJoinedAction?.Invoke(slot);
    }

    /// <summary>
    /// Spawned calls this while the networked stage is still the lobby's; a peer that joins later
    /// gets no new slot from here.
    /// </summary>
    private void SpawnLocalPlayer()
    {
        var (character, progress) = (GetLocalPlayerCharacter(), ProgressManager.Instance);
        var profile = PlayerInfoManager.Instance.GetPlayer();
        var slot = SpawnSlot(
            Runner.LocalPlayer,
            character,
            profile,
            progress.GetCharacterPower(character),
            progress.GetCurrentSkin(character)?.SkinId ?? 0);

        Log.Info($"Setting local player object - {slot.SceneObject} for {Runner.LocalPlayer}");
        Runner.SetLocalPlayerObject(slot.Object);
    }

    private PlayerWrapperController SpawnSlot(
        PlayerRef player, PlayerCharacter character, KorvalenPlayer profile, int power, ushort skin)
    {
        var isMonster = character.GetCharacterType() == CharacterType.MONSTER;
        return Runner.Spawn<PlayerWrapperController>(
            isMonster ? MonsterWrapper : HunterWrapper, inputAuthority: player, beforeSpawn: BeforePlayerSpawn);

        void BeforePlayerSpawn(PlayerWrapperController slot)
        {
            Log.Info($"Spawn player {player} {character.CharacterName} {power}");
            // The icon has to be set before InitNetworkState is handed the profile.
            if (BotProfiles.AiName.Equals(profile.UserName, StringComparison.OrdinalIgnoreCase))
            {
                profile.Icon = isMonster ? BotProfiles.MonsterIcon : BotProfiles.HunterIcon;
            }

            // In a friendly battle a character power of 730 goes in as 500, unless a mode
            // overrides GetPlayerPower.
            slot.InitNetworkState(player, character, profile, GetPlayerPower(profile, power), skin);
        }
    }
}
