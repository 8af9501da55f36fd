namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>A wide button with a currency's icon, a title, and a bar towards what that currency earns next.</summary>
public abstract class GoalButton : ThemedButton
{
    protected GoalButton(string titleKey, Sprite icon, Color color)
        : base(ButtonStyle.Card, slant: Theme.Slant / 2)
    {
        Size = new Vector2(440, 112);
        AddChild(new Heading(titleKey, 26)
        {
            Anchor = Anchor.TopEdge,
            Height = 36,
            Margin = new Insets(112, 12, 116, 0),
            Align = Anchor.Left,
        });
        Bar = AddChild(new ProgressBar(color, 36) { Anchor = Anchor.BottomEdge, Margin = new Insets(104, 0, 116, 20) });
        Icon = AddChild(new Image(icon, 104) { Anchor = Anchor.Left, Floating = true });
        Goal = AddChild(new Well { Anchor = Anchor.Right, Size = new Vector2(88), Offset = new Vector2(-18, 2), Clips = true });
        Badge = AddChild(new Badge());
    }

    protected ProgressBar Bar { get; }

    protected Image Icon { get; }

    /// <summary>The window at the right end, for what is being worked towards.</summary>
    protected Widget Goal { get; }

    protected Badge Badge { get; }
}
