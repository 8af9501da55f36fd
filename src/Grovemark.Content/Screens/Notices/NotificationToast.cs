namespace Grovemark.Content.Screens.Notices;

/// <summary>
/// A short notice that slides in at the top of the window, over whatever screen is shown, and leaves by itself.
/// </summary>
public sealed class NotificationToast : Component
{
    private const float DefaultSeconds = 5f;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Where a notice that stays while screens change stands: in the middle, below the band at the top in which the start-up
    /// screen has its logo and the screens after it have their headings, and between the columns of buttons at the sides
    /// of the home screen.
    /// </summary>
    private static readonly Insets Aside = new(0, 424, 0, 0);

    /// <summary>Below the row of buttons along the top of the home screen.</summary>
    private static readonly Insets BelowTopRow = new(0, 124, 0, 0);

    private static Canvas? _shown;

    public required Widget Card { get; init; }

    public required float Seconds { get; init; }

    /// <summary>Takes the place of any notice that is still up.</summary>
    /// <param name="outlivesScene">
    /// Stays up while another screen loads, for a notice that must be read. It stands aside, clear of what the screens show
    /// first.
    /// </param>
    public static void Show(string title, string text, float seconds = DefaultSeconds, bool outlivesScene = false)
    {
        var words = new Column
        {
            Spacing = 4,
            Align = Anchor.Left,
            Children =
            [
                new Heading(size: 32) { Text = title, Color = Theme.Main },
                new Paragraph(size: 26) { Text = text, Width = 600, Align = Anchor.Left },
            ],
        };
        var card = new Card
        {
            Anchor = Anchor.Top,
            Margin = outlivesScene ? Aside : BelowTopRow,
            Padding = Insets.Symmetric(24, 12),
            OutlineColor = Theme.Main,
            Shadow = 12,
            Children = [new Row { Spacing = 24, Children = [new Image(Icons.Brand.Emblem, 88), words] }],
        }.SlidingIn(x: 0, y: 64);

        _shown?.Destroy();
        _shown = new Canvas { Name = "Notification", Order = AdvertCard.Order + 1, IgnoresPointer = true, Children = [card] };
        _shown.Add(new NotificationToast { Card = card, Seconds = seconds });
        SceneLoader.Add(_shown);
        if (outlivesScene)
        {
            _shown.MakePersistent();
        }
    }

    protected override void Start() => StartRoutine(Leave());

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(Seconds);
        for (; Card.Alpha > 0; Card.Alpha -= Time.UnscaledDelta / FadeSeconds)
        {
            yield return Wait.Frame;
        }

        SceneObject.Destroy();
    }
}
