namespace Grovemark.Playtest.Driving;

/// <summary>The ids of the playable characters in <c>characters.yaml</c>. Scenarios and tests import these globally.</summary>
public static class CharacterIds
{
    public const int Vesper = 1;
    public const int Rook = 2;
    public const int Wren = 3;
    public const int Brakk = 4;

    public const int Gnash = 11;
    public const int Carapax = 12;
    public const int Delver = 13;
    public const int Matron = 14;

    public static PlayerCharacter Playable(int id) => (PlayerCharacter)CharacterTable.GetInstance().GetCharacterById((ushort)id);
}
