namespace Grovemark.Game.Core.Roster;

/// <summary>Every character record. The first hunter and the first monster are a new player's characters.</summary>
public sealed class CharacterTable(
    WorkerCharacter worker,
    IReadOnlyList<HunterCharacter> hunters,
    IReadOnlyList<MonsterCharacter> monsters,
    IReadOnlyList<HunterAllyCharacter> hunterAllies,
    IReadOnlyList<MonsterAllyCharacter> monsterAllies)
{
    private readonly Character[] _all = [worker, .. hunters, .. monsters, .. hunterAllies, .. monsterAllies];

    public IReadOnlyList<Character> All => _all;

    /// <summary>The hunters, and then the monsters.</summary>
    public IEnumerable<PlayerCharacter> Playable => _all.OfType<PlayerCharacter>();

    public static CharacterTable GetInstance() => KorvalenConfiguration.GetInstance().Characters;

    public IReadOnlyList<HunterCharacter> GetHunters() => hunters;

    public IReadOnlyList<MonsterCharacter> GetMonsters() => monsters;

    public WorkerCharacter GetWorker() => worker;

    /// <exception cref="KeyNotFoundException">No record has the id.</exception>
    public Character GetCharacterById(ushort id)
    {
        // A plain loop, because player slots ask during a match.
        foreach (var character in _all)
        {
            if (character.CharacterId == id)
            {
                return character;
            }
        }

        throw new KeyNotFoundException($"Unknown character id - {id}");
    }

    /// <summary>For templates, which name their record.</summary>
    public Character GetCharacterByKey(string key) =>
        Array.Find(_all, character => character.Key == key) ?? throw new KeyNotFoundException($"Unknown character key - {key}");

    public PlayerCharacter? GetCharacterByBackendId(string id) => Playable.FirstOrDefault(character => character.BackendId == id);

    /// <summary>The lowest free id, for whoever authors a new record.</summary>
    public ushort GenerateCharacterId() =>
        (ushort)Enumerable.Range(1, ushort.MaxValue).First(id => _all.All(character => character.CharacterId != id));
}
