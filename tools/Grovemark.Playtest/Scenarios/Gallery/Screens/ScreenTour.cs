namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>
/// A tour whose stops are screens and dialogs. The tests take each of these in every language, and check its texts.
/// </summary>
public abstract class ScreenTour(string name) : Tour(name);
