/*
 * Holds the stage of one character. Initialise places the character's visual in the container,
 * gathers the parts that can wear a skin, and puts the stage's light and fog into the current
 * render settings. SetSkin reaches only the parts gathered so far, so it must come after
 * Initialise; a subclass adds its own parts through AddSkinnables.
 */
namespace Grovemark.Game.Menu.Presentation;

/// <summary>The stage on which the menu shows one character, and its light.</summary>
public class CharacterVisualizationSceneController : Component
{
    private readonly List<ICanSetSkin> _skinnables = [];
    private SceneObject? _characterObject;

    public required SceneObject CharacterContainer { get; init; }

    public required PostProcessProfile PostprocessingProfile { get; init; }

    public required StageAir Air { get; init; }

    public SceneObject? GetCharacterObject() => _characterObject;

    public IReadOnlyList<ICanSetSkin> GetSkinnables() => _skinnables;

    public virtual void Initialise(PlayerCharacter character)
    {
        _characterObject = character.CharacterVisualPrefab.Instantiate(CharacterContainer);
        AddSkinnables(_characterObject);
        Air.ApplyTo(RenderSettings.Current);
    }

    public void SetSkin(CharacterSkin? skin) => _skinnables.ForEach(skinnable => skinnable.SetSkin(skin));

    /// <summary>
    /// Inactive parts are gathered too, so one that is activated later already wears the skin.
    /// </summary>
    protected void AddSkinnables(SceneObject visual) => visual.CollectComponents(_skinnables, includeInactive: true);
}
