/*
 * Adds a bubble with the word and the key cap above an ability slot, and matches its visibility to
 * the slot's IsTutorialOn on every Update.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>Stands over an ability's slot while a tutorial waits for it, and says what to press.</summary>
internal sealed class PressCallout(AbilityControl slot, Widget bubble) : Component
{
    /// <summary>Clear of the hint's arrow.</summary>
    private const float Lift = 256;

    public static void AddTo(AbilityControl slot, string key, string padButton)
    {
        var word = new Heading("TutorialPress", 32) { Width = 136, Color = Theme.Main };
        // A KeyHint floats at its parent's bottom edge by default. Here that is undone so that the
        // column can lay it out beneath the word.
        var cap = new KeyHint(key, padButton, height: 80) { Floating = false, Anchor = Anchor.Center };
        var bubble = slot.SceneObject.AddChild(new Plate(Theme.Panel)
        {
            ActiveSelf = false,
            Floating = true,
            IgnoresPointer = true,
            Offset = new Vector2(0, Lift),
            Width = 168,
            Slant = 0,
            Padding = 16,
            Glow = 24,
            OutlineColor = Theme.Main,
            Children = [new Column { Spacing = 8, Children = [word, cap] }],
        }.PoppingIn());
        // The component goes on the slot, not on the bubble: the bubble starts inactive and could
        // not switch itself on.
        slot.SceneObject.Add(new PressCallout(slot, bubble));
    }

    protected override void Update() => bubble.SetActive(slot.IsTutorialOn);
}
