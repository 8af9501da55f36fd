/*
 * Builds the match's announcement plates and the tip plate, which all begin inactive. Each plate
 * passes through one helper that attaches an animator and a message controller, and the three
 * controllers are then handed to a single IngameMessagesController on the returned root. That
 * controller is also how the tip is found again later, when a scene that is already built wants it
 * at the bottom edge.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The announcements in the upper middle of the screen, and the tutorials' tip above them.</summary>
internal static class Banners
{
    public static Widget Build()
    {
        var evolved = Announcement("HudMonsterEvolved", Icons.Faction.Monster, Theme.Monster, y: -190);
        var defence = Announcement("HudDefenceActive", Icons.Hud.Defend, Theme.Hunter, y: -300);
        var tip = Tip();
        var root = new Widget
        {
            Name = "Banners",
            Anchor = Anchor.Fill,
            IgnoresPointer = true,
            Children = [evolved.SceneObject, defence.SceneObject, tip.SceneObject],
        };
        return root.With(new IngameMessagesController { EvolveMessage = evolved, DefenseSystemMessage = defence, Tip = tip });
    }

    /// <summary>Moves a scene's tip to the bottom edge, where there is room for it when the player has no gun.</summary>
    public static void LowerTip(SceneObject scene)
    {
        // Inactive objects are searched too, and Single throws unless the scene holds exactly one
        // IngameMessagesController. Negating the offset keeps the gap: 56 below the top edge
        // becomes 56 above the bottom one. A second call on the same scene would flip the sign
        // again and push the tip past the edge.
        var tip = (Widget)scene.GetComponentsInChildren<IngameMessagesController>(includeInactive: true).Single().Tip.SceneObject;
        (tip.Anchor, tip.Offset) = (Anchor.Bottom, -tip.Offset);
    }

    private static IngameMessageMessageController Announcement(string key, Sprite icon, Color color, float y) => Animate(
        new Plate(color * 0.8f)
        {
            Anchor = Anchor.Top,
            Offset = new Vector2(0, y),
            Height = 88,
            Padding = Insets.Symmetric(40),
            Glow = 24,
            ActiveSelf = false,
            Children = [new Row { Spacing = 20, Children = [new Image(icon, 72), new Heading(key, 44).As(out var text)] }],
        },
        text);

    private static IngameMessageMessageController Tip() => Animate(
        new Plate(Theme.Panel.WithAlpha(0.92f))
        {
            Name = "Tip",
            Anchor = Anchor.Top,
            Offset = new Vector2(0, -56),
            Width = 1000,
            Padding = Insets.Symmetric(48, 24),
            OutlineColor = Theme.Main,
            Slant = 0.08f,
            ActiveSelf = false,
            Children = [new Caption(size: 36) { Wrap = true, Anchor = Anchor.FillWidth }.As(out var text)],
        },
        text);

    private static IngameMessageMessageController Animate(Widget banner, Label text)
    {
        var animator = banner.Add(new Animator { UnscaledTime = true });
        var controller = banner.Add(new IngameMessageMessageController { Text = text, Animator = animator });
        var show = animator.State("show", 0.25f)
            .Tween(0, 1, alpha => banner.Alpha = alpha, Ease.OutCubic)
            .Tween(0.7f, 1, scale => banner.Scale = new Vector2(scale), Ease.OutBack);
        // PerformHide runs at the end of the fade, not when the "hide" trigger arrives, so the
        // banner stays in place for the 0.2 seconds in which its alpha falls to 0.
        var hide = animator.State("hide", 0.2f).Tween(1, 0, alpha => banner.Alpha = alpha).OnEnd(controller.PerformHide);
        show.To(hide).OnTrigger("hide");
        return controller;
    }
}
