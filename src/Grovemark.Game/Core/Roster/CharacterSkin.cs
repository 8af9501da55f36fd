namespace Grovemark.Game.Core.Roster;

/// <summary>Another look for a playable character.</summary>
public sealed class CharacterSkin
{
    /// <summary>Never 0, which stands for no skin.</summary>
    public required ushort SkinId { get; init; }

    /// <summary>Its key on the shelves of <see cref="Assets"/>.</summary>
    public required string Key { get; init; }

    /// <summary>In English, and also the key of its translations.</summary>
    public required string SkinName { get; init; }

    public required string BackendId { get; init => field = value.Trim(); }
    public required ushort CharacterId { get; init; }

    public Sprite SkinIcon => Assets.Portraits[Key];
    public PlayerCharacter Character => (PlayerCharacter)CharacterTable.GetInstance().GetCharacterById(CharacterId);

    public int GetSkinId() => SkinId;

    public override string ToString() => Key;
}
