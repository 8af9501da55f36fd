namespace Grovemark.Game.Menu.Counters;

/// <summary>Gives a label one colour for each side.</summary>
public sealed class TextColorTeamFlipController : ColorTeamFlipController;
