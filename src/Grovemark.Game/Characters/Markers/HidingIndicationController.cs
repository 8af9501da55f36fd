namespace Grovemark.Game.Characters.Markers;

/// <summary>Darkens the player's own monster while it is hidden. On every other character it switches itself off.</summary>
public sealed class HidingIndicationController : Component, ICanSetCharacter, ICanLightHide
{
    /// <summary>The tint at full strength.</summary>
    private static readonly Color Shadowed = new(0.38f, 0.31f, 0.69f);

    /// <summary>The outline that keeps the darkened model from being lost against the ground.</summary>
    private static readonly Color Ghostly = new(0.72f, 0.62f, 1);

    public required MeshRenderer Renderer { get; init; }

    public void SetCharacter(KorvalenCharacterController character) =>
        Enabled = character is MonsterPlayerCharacterController && character.GetSide() == CharacterSide.PLAYER;

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (Enabled)
        {
            var strength = RemoteConfigurationManager.Instance.GetMonsterHiddenEffectStrength();
            Renderer.Tint = Color.Lerp(Color.White, Shadowed, percentage * strength);
            Renderer.OutlineColor = Color.Lerp(MeshRenderer.Ink, Ghostly, percentage);
        }
    }
}
