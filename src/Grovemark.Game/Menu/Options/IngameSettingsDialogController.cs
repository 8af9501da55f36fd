namespace Grovemark.Game.Menu.Options;

/// <summary>The settings during a match.</summary>
public sealed class IngameSettingsDialogController : SettingsDialogController;
