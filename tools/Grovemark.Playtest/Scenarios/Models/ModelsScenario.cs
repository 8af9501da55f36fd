/*
 * Counts the triangles of each figure on the model sheets, and with a shots folder also saves one
 * picture per sheet and one of all the portraits. Photograph turns each sheet, and BuildPortraits,
 * into a scene that is built only when its turn comes. The counts need no window, so they are made
 * either way.
 */
using System.CommandLine;
using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Scenarios.Models;

/// <summary>
/// Builds every model and counts its triangles. With shots, it shows each one large, in motion and at match distance.
/// </summary>
public sealed class ModelsScenario : Scenario
{
    public ModelsScenario()
        : base("models", "Show every character, crew, brood and piece of equipment.") => Command.Add(Shots);

    protected override Outcome Run(ParseResult options)
    {
        // Made into a list because the sheets are gone through more than once.
        var sheets = ModelSheets.All().ToList();
        if (options.GetValue(Shots) is { } folder)
        {
            Photograph(sheets, folder);
        }

        // A figure may be on show in several looks, and its largest mesh is the one reported: 2700
        // and 3600 indices give 900 and 1200 triangles, so 1200. Two figures of the same name
        // would make ToDictionary throw.
        var triangles = sheets.SelectMany(sheet => sheet.Exhibits).GroupBy(exhibit => exhibit.Figure).ToDictionary(
            figure => figure.Key.Name, figure => figure.Max(exhibit => exhibit.Figure.MeshOf(exhibit.Look).Triangles.Length / 3));
        return new Outcome(triangles.Values.All(count => count > 0), new { sheets = sheets.Count, triangles });
    }

    private static void Photograph(List<ModelSheet> sheets, DirectoryInfo folder)
    {
        folder.Create();
        using var window = new GameWindow(1600, 900);
        // Set before any scene is built, so that it holds for all the pictures.
        QualitySettings.Level = 4;
        var scenes = sheets.Select(sheet => (sheet.Name, Build: (Func<SceneObject>)sheet.BuildScene))
            .Append(("portraits", BuildPortraits));
        // The position serves as the scene number, so the portraits come last with the number of
        // sheets.
        foreach (var (index, (name, build)) in scenes.Index())
        {
            SceneLoader.Register(index, name, build);
            GameLoop.Start(index);
            // A frame of no length brings up the scene without moving time on.
            GameLoop.Frame(0);
            window.SavePng(Path.Combine(folder.FullName, $"{name}.png"));
        }
    }

    private static SceneObject BuildPortraits()
    {
        var figures = ModelCatalog.HunterIds.Concat(ModelCatalog.MonsterIds).Select(ModelCatalog.Character);
        // Each figure gives two portraits in a row, plain and then skinned.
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
