/*
 * Checks what labels show, that long text fits, and that a settled screen is drawn without
 * allocating. The layout tests put widgets on a canvas through Hands.Show and paint it into a
 * GlyphRecorder, which keeps each character with its box on the screen. Painting needs no window,
 * as the recorder takes the place of a real painter.
 */
namespace Grovemark.Engine.Tests.Ui;

public sealed class LabelTests
{
    [IsolatedFact]
    public void Tags_vanish_and_everything_else_stays_as_it_stands()
    {
        (string Text, string Shown)[] cases =
        [
            ("<color=green>+5</color> <color=\"green\">a</color> <color=#FF0000>b", "+5 a b"),
            ("0:28\n<size=30%>SOON</size>", "0:28\nSOON"),
            ("<10s", "<10s"),
            ("<10s <b>left</b>", "<10s left"),
            ("a\t  b <> <color=nope> <size=> <size=-4>", "a\t  b <> <color=nope> <size=> <size=-4>"),
            ("</color></size>x", "x"),
        ];
        // A tag is removed when its name and value are valid, even if it is unclosed or a stray
        // closing tag. Anything else, such as "<10s" or a size of -4, is ordinary text.
        Assert.All(cases, row => Assert.Equal(row.Shown, new Label(row.Text).PlainText));
        // With rich text off even a valid tag is shown.
        Assert.Equal("<size=900%>me", new Label("<size=900%>me") { RichText = false }.PlainText);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_that_is_too_long_is_drawn_whole_inside_its_label(bool wrap)
    {
        // The first word has 30 letters, for a width of 5.5 times the font size, so wrapping
        // between words is not enough and the text has to shrink.
        const string Text = "Verteidigungssystemaktivierung läuft, Съешь ещё этих мягких булок";
        var label = new Label(Text) { Size = new(220, 70), FontSize = 40, Wrap = wrap };
        Hands.Show(label);

        var painter = new GlyphRecorder();
        Canvas.PaintAll(painter);

        // Spaces are left out on both sides, so the check does not depend on whether they are
        // drawn. A lost letter or an added ellipsis would fail it.
        Assert.Equal(Text.Replace(" ", ""), string.Concat(painter.Glyphs.Select(glyph => glyph.Character)));
        // A negative inset widens the bounds by half a unit, to allow for rounding.
        var bounds = label.ScreenRect.Inset(-0.5f);
        Assert.All(painter.Glyphs, glyph => Assert.True(bounds.Contains(glyph.Box.Min) && bounds.Contains(glyph.Box.Max)));
    }

    [IsolatedFact]
    public void Laying_out_and_drawing_an_unchanged_screen_allocates_nothing()
    {
        var row = new Row
        {
            Children = [new Label("<b>Lives</b> 3"), new Image(Sprite.Named("a"), 40), new Panel { Flex = 1, Bevel = 2 }],
        };
        Hands.Show(new ScrollView(new Column { Children = [row, new Label("some words") { Wrap = true }, new Button()] }));
        var painter = new GlyphRecorder();
        // The first rounds fill caches and grow the glyph list, so that the measured one shows the
        // steady state.
        Draw();
        Draw();

        Allocations.AssertNone(Draw);

        void Draw()
        {
            // Clearing keeps the list's capacity, so the recorder adds no allocation of its own.
            painter.Glyphs.Clear();
            Canvas.PaintAll(painter);
            // Finding the widget under a point is part of the measured work too.
            UiInput.WidgetAt(Screen.Size / 2);
        }
    }

    private sealed class GlyphRecorder : UiPainter
    {
        public List<(char Character, Rect Box)> Glyphs { get; } = [];

        public override void DrawGlyph(char character, Vector2 origin, float size, in GlyphStyle style)
        {
            var box = new Rect(origin, new Vector2(Typeface.Advance(character), Typeface.CapitalHeight) * size);
            // Moved to screen space, so that the box can be compared with a widget's ScreenRect.
            Glyphs.Add((character, box.Transformed(State.ToScreen)));
        }

        /// <summary>
        /// Shapes and sprites are dropped, since the tests look at glyphs alone.
        /// </summary>
        public override void DrawShape(Rect rect, in ShapeStyle style)
        {
        }

        public override void DrawSprite(Rect rect, Sprite sprite, in SpriteStyle style)
        {
        }
    }
}
