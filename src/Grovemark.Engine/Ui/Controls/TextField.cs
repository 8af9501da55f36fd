namespace Grovemark.Engine.Ui.Controls;

/// <summary>One line of text to edit. A click gives it the keyboard; Enter confirms, Esc leaves and Ctrl+V pastes.</summary>
public partial class TextField : Widget, IClickListener
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;
    private const float SelectionAlpha = 0.25f;

    private string _text = "";
    private int _caret;
    private bool _isAllSelected;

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

    /// <param name="selectAll">For a suggestion: the first thing typed replaces it.</param>
    public void Focus(bool selectAll = false) => (Focused, _caret, _isAllSelected) = (this, _text.Length, selectAll);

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
        if (!IsFocused || (!_isAllSelected && Time.Real % BlinkSeconds > BlinkSeconds * 0.6f))
        {
            return;
        }

        var size = Label.FittedFontSize;
        var x = ContentRect.X;
        foreach (var character in _text.AsSpan(0, _caret))
        {
            x += Typeface.Advance(character, Label.Bold) * size;
        }

        var (left, color) = _isAllSelected ? (ContentRect.X, Label.Color.WithAlpha(SelectionAlpha)) : (x, Label.Color);
        var mark = new Rect(left, ContentRect.Center.Y - size * 0.6f, x - left + CaretWidth, size * 1.2f);
        painter.DrawShape(mark, new ShapeStyle(color));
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
