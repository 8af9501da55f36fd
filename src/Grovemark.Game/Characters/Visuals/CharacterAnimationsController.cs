namespace Grovemark.Game.Characters.Visuals;

/// <summary>Drives a character's animator on every peer.</summary>
public partial class CharacterAnimationsController : KorvalenNetworkBehaviour
{
    public void SinkBody(float delay) => throw new NotImplementedException();
}
