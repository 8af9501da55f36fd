/*
 * Builds the widget tree of one side's match display, the monster's or the hunters'. Build puts
 * the status widgets into one padded layer and sets the objectives panel beside that layer in an
 * outer root. On the way, In hands a widget a controller with the list of modes it belongs to, so
 * one tree carries the widgets of all three modes.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>What one side is told of the match, each widget in the modes that have its subject.</summary>
internal static class SideHud
{
    public const int Containment = 6;

    private const int Carnage = 4;
    private const int Duel = 7;

    /// <summary>The height at which the second row of widgets hangs, below the buttons.</summary>
    private const float SecondRow = -84;

    public static Widget Build(bool monster)
    {
        var status = new Widget
        {
            Anchor = Anchor.Fill,
            Padding = new Insets(HudScreen.Edge, HudScreen.Edge, HudScreen.Edge),
            IgnoresPointer = true,
            Children =
            [
                ScoreWidgets.Lives(monster).In(Carnage, Duel),
                ScoreWidgets.Clock().In(Carnage, Duel),
                ScoreWidgets.StrikeClock().In(Containment),
                ScoreWidgets.Workers().In(Containment),
                HealthWidgets.Coplayer(SecondRow).In(Carnage),
                HealthWidgets.Enemy(!monster, SecondRow).In(Containment, Duel),
                ScoreWidgets.RespawnCountdown(),
            ],
        };
        // Only the hunters' tree gets this gauge, 96 units under the second row, at -84 - 96 =
        // -180.
        if (!monster)
        {
            status.AddChild(HealthWidgets.Spaceship(SecondRow - 96).In(Containment));
        }

        // The objectives panel is a sibling of the status layer, not a child, so that layer's
        // padding and IgnoresPointer are not set on it.
        return new Widget
        {
            Name = monster ? "Monster HUD" : "Hunter HUD",
            Anchor = Anchor.Fill,
            Children = [status, ObjectivesPanel.Build().In(Carnage, Duel, Containment)],
        };
    }

    /// <summary>
    /// Ids are matched against the registered modes at the time of the call; an id that matches
    /// none is dropped without an error.
    /// </summary>
    public static Widget In(this Widget widget, params int[] modeIds) => widget.With(new GameModeUIController
    {
        Modes = [.. KorvalenGameModes.GetInstance().All.Where(mode => modeIds.Contains(mode.GetId()))],
    });
}
