namespace Grovemark.Game.Characters.Entities;

/// <summary>The scene's list of spawned characters.</summary>
public sealed class CharactersController : Component
{
    public static CharactersController GetInstance() => throw new NotImplementedException();

    public List<KorvalenCharacterController> GetAllCharacters() => throw new NotImplementedException();
}
