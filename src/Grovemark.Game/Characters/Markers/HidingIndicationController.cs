namespace Grovemark.Game.Characters.Markers;

/// <summary>Marks the display of the player's own monster's hiding: it is enabled on that monster and nowhere else.</summary>
public sealed class HidingIndicationController : Component, ICanSetCharacter, ICanLightHide
{
    /// <summary>How far the model darkens while it is hidden.</summary>
    private static readonly Color Shadowed = new(0.5f, 0.45f, 0.75f);

    public required MeshRenderer Renderer { get; init; }

    public void SetCharacter(KorvalenCharacterController character) =>
        Enabled = character is MonsterPlayerCharacterController && character.GetSide() == CharacterSide.PLAYER;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (Enabled)
        {
            Renderer.Tint = Color.Lerp(Color.White, Shadowed, percentage);
        }
    }
}
