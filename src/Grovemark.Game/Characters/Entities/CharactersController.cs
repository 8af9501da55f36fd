namespace Grovemark.Game.Characters.Entities;

/// <summary>The scene's list of spawned characters, dead ones included, in the order in which they spawned.</summary>
public sealed class CharactersController : Component
{
    private readonly List<KorvalenCharacterController> _allCharacters = [];

    public static CharactersController? Current { get; private set; }

    public static CharactersController GetInstance() =>
        Current ?? throw new InvalidOperationException("The scene has no character registry.");

    /// <summary>The list itself, so that a search allocates nothing. Callers must not change it.</summary>
    public List<KorvalenCharacterController> GetAllCharacters() => _allCharacters;

    public void AddCharacter(KorvalenCharacterController character) => _allCharacters.Add(character);

    public void RemoveCharacter(KorvalenCharacterController character) => _allCharacters.Remove(character);

    protected override void Wake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
