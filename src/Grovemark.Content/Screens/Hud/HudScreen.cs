namespace Grovemark.Content.Screens.Hud;

/// <summary>The canvas of the maps and the tutorials. Only its controls and buttons stop the pointer.</summary>
public static class HudScreen
{
    /// <summary>The space between the window's edge and the widgets at it.</summary>
    public const float Edge = 24;

    /// <param name="panels">The scene's own, which lie under all the others.</param>
    public static SceneObject Build(params SceneObject[] panels)
    {
        var markers = MarkerLayer.Build();
        var controls = ControlsPanel.Build();
        var (hunter, monster) = (SideHud.Build(monster: false), SideHud.Build(monster: true));
        var restart = HudDialogs.Question("HudDefeated", "HudDefeatedText", "HudRestart", Icons.Refresh, out var restartButton);
        var lost =
            HudDialogs.Question("HudConnectionLost", "HudConnectionLostText", "HudLeave", Icons.Offline, out var leaveButton);
        var retry = HudDialogs.Question("HudNoAnswer", "HudNoAnswerText", "HudRetry", Icons.Offline, out var retryButton);
        var reconnecting = HudDialogs.Reconnecting();
        var canvas = new Canvas
        {
            Name = "HUD",
            Children =
            [
                // A marker that slides along the edge must not cover the words of a tip.
                markers.SceneObject,
                Banners.Build(),
                hunter,
                monster,
                controls.SceneObject,
                SettingsButton().As(out var settings),
                ExitButton().As(out var exit),
                new Widget
                {
                    Name = "Overlays",
                    Anchor = Anchor.Fill,
                    Children = [.. panels, .. MenuPanels(), restart, reconnecting, retry, lost],
                }
                    .As(out var overlays),
                new WaitingOverlay().As(out var waiting),
                new SceneCurtain().As(out var curtain),
            ],
        };
        var hud = canvas.Add(new GameplayUiController
        {
            PlayerControls = controls,
            HunterUI = hunter,
            MonsterUI = monster,
            BackButton = exit,
            AlertsUiController = markers,
            Overlays = overlays,
            RestartPanel = restart,
            ConnectionLostPanel = lost,
            ReconnectingPanel = reconnecting,
            RetryConnectionPanel = retry,
            WaitingPanel = waiting.Controller,
            SceneTransitionController = curtain.Controller,
        });
        canvas.Add(new DesktopInputAdapter(hud));
        controls.SceneObject.AddChild(new Crosshair(hud));
        settings.Clicked += hud.ShowSettings;
        exit.Clicked += hud.ExitPressed;
        restartButton.Clicked += hud.RestartPressed;
        leaveButton.Clicked += hud.ExitPressedLostConnection;
        retryButton.Clicked += hud.RetryConnection;
        return canvas;
    }

    private static Button ExitButton() => new IconButton(Icons.Exit, ButtonStyle.Danger, 64)
    {
        Name = "Exit",
        Anchor = Anchor.TopRight,
        Offset = new Vector2(-Edge - 88, -Edge),
    };

    // Esc presses it, and once the settings are open their close button is on top of it.
    private static Button SettingsButton() => new IconButton(Icons.Settings, size: 64)
    {
        Name = "Settings",
        Anchor = Anchor.TopRight,
        Offset = new Vector2(-Edge),
        IsBack = true,
    };

    /// <summary>The panels that the HUD shares with the menu, from the lowest up. Each starts inactive.</summary>
    private static SceneObject[] MenuPanels() =>
    [
        IngameSettingsDialog.Build().SceneObject,
        MatchResultScreen.Build().SceneObject,
        LobbyScreen.Build().SceneObject,
    ];
}
