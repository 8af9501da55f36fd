namespace Grovemark.Game.Core.Roster;

/// <summary>The record of one kind of character. Whatever depends on a player's progress is passed in as a power.</summary>
public abstract class Character
{
    /// <summary>Crosses the network and is stored on the device, so it must never change.</summary>
    public required ushort CharacterId { get; init; }

    /// <summary>Its key on the shelves of <see cref="Assets"/>. Its network template is named "character." and this.</summary>
    public required string Key { get; init; }

    /// <summary>At power 100.</summary>
    [MayBeLeftOut]
    public float CharacterHealth { get; init; } = 1500;

    /// <summary>At power 100.</summary>
    [MayBeLeftOut]
    public short CharacterDamage { get; init; } = 300;

    /// <summary>The path of the sound that plays where it dies; left out, none.</summary>
    [MayBeLeftOut]
    public string? DeathAudio { get; init; }

    public NetworkTemplate CharacterPrefab => field ??= NetworkTemplates.Named($"character.{Key}");

    public Template<SceneObject> CharacterVisualPrefab => Assets.CharacterVisuals[Key];

    public abstract CharacterType GetCharacterType();

    /// <summary>Whether it is a monster, or fights for the monsters.</summary>
    public bool IsMonsterSide() => GetCharacterType() is CharacterType.MONSTER or CharacterType.MONSTER_ALLY;

    public ushort GetCharacterId() => CharacterId;

    public float GetCharacterHealth(int power) => CharacterHealth * KorvalenHelper.GetPowerStatMultiplier(power);

    public float GetCharacterDamage(int power) => KorvalenHelper.GetPowerStatMultiplier(power) * CharacterDamage;

    public override string ToString() => Key;
}
