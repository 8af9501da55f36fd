/*
 * Colours, sizes and places the ring under a character, and shows or hides its pointer. Initialise
 * picks the look from side and type and takes a height from a counter that all rings share;
 * LateUpdate then holds the ring at that height in the world. SetCharacter decides on the pointer
 * separately.
 */
namespace Grovemark.Game.Characters.Markers;

/// <summary>
/// The ring on the ground that tells whose side a character is on, with a pointer for the player's own monster.
/// </summary>
public sealed class CharacterIndicatorController : Component, ICanSetCharacter
{
    private const float EnemyScale = 1.2f;

    // Rings that overlap would flicker at one height, so each takes the next of a ladder.
    private const float TopHeight = 0.08f;
    private const float HeightStep = 0.0001f;
    /// <summary>
    /// The rungs run from 0.08 down to 0.075 (index 50); the next ring starts at the top again.
    /// </summary>
    private const int HeightCount = 51;

    private float _positionY = TopHeight;

    public required MeshRenderer CircleMeshRenderer { get; init; }

    public required MeshRenderer PointerMeshRenderer { get; init; }

    public required Material PlayerCircleMaterial { get; init; }

    public required Material AllyCircleMaterial { get; init; }

    public required Material EnemyCircleMaterial { get; init; }

    public required Material EnemyPlayerCircleMaterial { get; init; }

    public required Material ObjectiveCircleMaterial { get; init; }

    private static int InstanceIndex { get; set; }

    public void Initialise(CharacterSide side, CharacterType type)
    {
        // The arms are tried in order, so side outranks type: an allied hunter gets the ally
        // material, and the type matters only for enemies.
        CircleMeshRenderer.Material = (side, type) switch
        {
            (CharacterSide.PLAYER, _) => PlayerCircleMaterial,
            (CharacterSide.ALLY, _) => AllyCircleMaterial,
            (_, CharacterType.HUNTER or CharacterType.MONSTER) => EnemyPlayerCircleMaterial,
            _ => EnemyCircleMaterial,
        };
        // This multiplies the present scale, so Initialise is meant to run once per ring: a second
        // call for an enemy would give 1.44.
        CircleMeshRenderer.Transform.LocalScale *= side == CharacterSide.ENEMY ? EnemyScale : 1;
        CircleMeshRenderer.Enabled = true;
        _positionY = TopHeight - HeightStep * InstanceIndex;
        InstanceIndex = (InstanceIndex + 1) % HeightCount;
    }

    public void SetCharacter(KorvalenCharacterController character) => PointerMeshRenderer.SceneObject.SetActive(
        character.GetSide() == CharacterSide.PLAYER && character.GetCharacter().GetCharacterType() == CharacterType.MONSTER);

    public void SetDisabled(bool hidden)
    {
        CircleMeshRenderer.SceneObject.SetActive(!hidden);
        if (hidden)
        {
            PointerMeshRenderer.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Has to come after Initialise, which would put the material of the side back.
    /// </summary>
    public void SetAsObjective() => CircleMeshRenderer.Material = ObjectiveCircleMaterial;

    protected override void LateUpdate()
    {
        var circle = CircleMeshRenderer.Transform;
        // The height is written only when it is off by more than one step, which spares a write in
        // frames where the ring has stayed level.
        if (CircleMeshRenderer.IsActiveAndEnabled && MathF.Abs(circle.Position.Y - _positionY) > HeightStep)
        {
            circle.Position = circle.Position with { Y = _positionY };
        }
    }
}
