using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Screens;

/// <summary>Reads the texts that a player would see now, and tells which of them are raw, tiny, or in the wrong place.</summary>
internal static partial class Proofreader
{
    private const float SmallestFontSize = 19.95f;
    private const float FaintestAlpha = 0.2f;

    /// <summary>The empty share of the font size above the capitals of a line, and below its baseline.</summary>
    private const float LineGap = 0.2f;

    public static IEnumerable<string> Faults()
    {
        var texts = VisibleTexts();
        var collisions =
            from index in Enumerable.Range(0, texts.Count)
            let text = texts[index]
            from other in texts.Skip(index + 1)
            where text.Label.Canvas == other.Label.Canvas && text.Ink.Overlaps(other.Ink)
            select $"{Describe(text.Label)} overlaps {Describe(other.Label)}";
        return texts.SelectMany(text => FaultsOf(text).Select(fault => $"{Describe(text.Label)} {fault}")).Concat(collisions);
    }

    private static IEnumerable<string> FaultsOf(VisibleText text)
    {
        var label = text.Label;
        if (label.RichText && IsRaw(label.Text))
        {
            yield return "is a raw key or format";
        }

        if (label.FittedFontSize < SmallestFontSize)
        {
            yield return $"is only {label.FittedFontSize:F1} units high";
        }

        if (!Encloses(new Rect(Vector2.Zero, Screen.Size), text.Ink))
        {
            yield return "is off the screen";
        }

        if (SurfaceOf(label) is { } surface && !Encloses(surface.ScreenRect, text.Ink))
        {
            yield return "spills over its button or card";
        }
    }

    private static List<VisibleText> VisibleTexts()
    {
        List<VisibleText> texts = [];
        foreach (var canvas in Canvas.Shown.Where(canvas => canvas is not WorldCanvas))
        {
            Collect(canvas, null, texts);
        }

        return texts;
    }

    private static void Collect(Widget widget, Rect? clip, List<VisibleText> texts)
    {
        if (!widget.ActiveSelf || widget.Alpha < FaintestAlpha || IsInFlight(widget))
        {
            return;
        }

        if (widget is Scrim or Backdrop)
        {
            texts.Clear();
        }
        else if (widget is Label { Enabled: true, Color.A: > FaintestAlpha } label && !string.IsNullOrWhiteSpace(label.Text))
        {
            var ink = label.TextScreenRect.Inset(label.FittedFontSize * label.ScreenScale * LineGap);
            if (clip?.Overlaps(ink) != false)
            {
                texts.Add(new VisibleText(label, clip?.Intersect(ink) ?? ink));
            }
        }

        clip = widget.Clips ? clip?.Intersect(widget.ScreenRect) ?? widget.ScreenRect : clip;
        foreach (var child in widget.Children.OfType<Widget>())
        {
            Collect(child, clip, texts);
        }
    }

    /// <summary>Rewards pass over whatever lies between them and their counter.</summary>
    private static bool IsInFlight(Widget widget) =>
        widget.GetComponent<CurrencyDropController>() is not null
            || widget.GetComponent<GeneratorUpgradeDropController>() is not null;

    /// <summary>The nearest plate or button that a widget stands on. A floating one may hang over its parent's edge.</summary>
    private static Widget? SurfaceOf(Widget widget) => widget switch
    {
        { Floating: true } or { ParentWidget: null } => null,
        { ParentWidget: Plate or ThemedButton } => widget.ParentWidget,
        _ => SurfaceOf(widget.ParentWidget),
    };

    // Some keys are plain words, such as "Evolution", which are also the text of another key.
    private static bool IsRaw(string text) => LooksLikeCode().IsMatch(text)
        || (LocalizationManager.Instance.HasKey(text)
            && StringTable.Load(LocalizationManager.Instance.GetCurrentLanguage())?.ContainsValue(text) != true);

    private static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static string Describe(Label label) => $"'{label.Text}'";

    [GeneratedRegex(@"\{\d|^[A-Za-z]*[a-z][A-Z][a-z]\w*$|[A-Za-z]_[A-Za-z]")]
    private static partial Regex LooksLikeCode();

    private readonly record struct VisibleText(Label Label, Rect Ink);
}
