/*
 * Photographs each model sheet, then one screen of portraits, without a match. Sheets and
 * portraits are reduced to a name and a build function, so that one loop can register, load and
 * picture them all under scene numbers from FirstScene up.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Models;

/// <summary>
/// Every character in each skin and stage, every crew, brood and piece of equipment: large, in motion and at match distance.
/// </summary>
public sealed class ModelTour() : Tour("models")
{
    private const int FirstScene = 800;

    protected override GameDriver Start(DriverOptions options) => GameDriver.StartUnseen(options);

    protected override void Walk()
    {
        // The levels count from zero, so the last one is Count - 1. It is set before any scene is
        // built.
        QualitySettings.Level = QualityLevel.All.Count - 1;
        var scenes = ModelSheets.All().Select(sheet => (sheet.Name, Build: (Func<SceneObject>)sheet.BuildScene))
            .Append(("portraits", BuildPortraits));
        foreach (var (index, (name, build)) in scenes.Index())
        {
            SceneLoader.Register(FirstScene + index, name, build);
            SceneLoader.Load(FirstScene + index);
            Look($"model-{name}");
        }
    }

    private static SceneObject BuildPortraits()
    {
        var figures = ModelCatalog.HunterIds.Concat(ModelCatalog.MonsterIds).Select(ModelCatalog.Character);
        // Each figure's plain portrait is followed directly by its skinned one, so the grid shows
        // them as neighbours.
        var portraits = figures.SelectMany(figure => new[] { figure.PortraitOf(), figure.PortraitOf(new Look(Skinned: true)) });
        var grid = new Grid
        {
            Anchor = Anchor.Fill,
            CellSize = new(304),
            Spacing = 8,
            Children = [.. portraits.Select(portrait => new Image(Sprite.Of(() => portrait)))],
        };
        return new Canvas { Children = [new Backdrop(Theme.Quiet) { Children = [grid] }] };
    }
}
