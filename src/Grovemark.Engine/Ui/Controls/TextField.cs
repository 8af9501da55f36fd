namespace Grovemark.Engine.Ui.Controls;

/// <summary>One line of text to edit. A click gives it the keyboard; Enter confirms, Esc leaves and Ctrl+V pastes.</summary>
public partial class TextField : Widget, IClickListener
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    private string _text = "";
    private int _caret;

    public TextField()
    {
        Placeholder = AddChild(new Label { Anchor = Anchor.Fill, Align = Anchor.Left, Alpha = 0.45f });
        Label = AddChild(new Label { Anchor = Anchor.Fill, Align = Anchor.Left, RichText = false });
    }

    /// <summary>Tells of every change of the text, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; }

    /// <summary>What shows while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    public bool IsFocused => Focused == this;

    internal static TextField? Focused
    {
        get => field = field is { ActiveInHierarchy: true, IsUsable: true } ? field : null;
        private set;
    }

    public void Focus() => (Focused, _caret) = (this, _text.Length);

    public void Unfocus()
    {
        if (IsFocused)
        {
            Focused = null;
        }
    }

    void IClickListener.OnClicked() => Focus();

    protected override void PaintOver(UiPainter painter, Rect rect)
    {
        if (!IsFocused || Time.Real % BlinkSeconds > BlinkSeconds * 0.6f)
        {
            return;
        }

        var size = Label.FittedFontSize;
        var x = ContentRect.X;
        foreach (var character in _text.AsSpan(0, _caret))
        {
            x += Typeface.Advance(character, Label.Bold) * size;
        }

        painter.DrawShape(new Rect(x, ContentRect.Center.Y - size * 0.6f, CaretWidth, size * 1.2f), new ShapeStyle(Label.Color));
    }

    private void Edit(string text, int caret)
    {
        _caret = caret;
        if (text != _text)
        {
            Label.Text = _text = text;
            Placeholder.Enabled = text.Length == 0;
            Changed?.Invoke(text);
        }
    }
}
