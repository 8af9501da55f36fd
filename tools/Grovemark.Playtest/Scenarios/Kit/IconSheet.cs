/*
 * Lays out the sprites that All collects by reflection from Icons and its nested types, so a new
 * public static Sprite property appears without a change here.
 */
using System.Reflection;

namespace Grovemark.Playtest.Scenarios.Kit;

/// <summary>Every icon of the catalogue on one page.</summary>
public sealed class IconSheet : Backdrop
{
    public IconSheet()
        : base(Theme.Quiet) =>
        AddChild(new Grid
        {
            Anchor = Anchor.Fill,
            CellSize = new(92),
            Spacing = 8,
            Children = [.. All.Select(icon => new Image(icon))],
        });

    /// <summary>
    /// Looks one level deep, at public nested types; values that are null or not sprites drop out.
    /// </summary>
    public static IEnumerable<Sprite> All => typeof(Icons).GetNestedTypes().Prepend(typeof(Icons))
        .SelectMany(group => group.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null))
        .OfType<Sprite>();
}
