namespace Grovemark.Game.Hud.Status;

/// <summary>One row of the objectives: an icon that fills up, and a count.</summary>
public sealed class ObjectiveProgressUIController : WidgetComponent<Widget>
{
    private const float AudibleChange = 0.01f;

    private float? _previousProgress;

    /// <summary>The part that remains.</summary>
    public required Image Image { get; init; }

    /// <summary>The part that is filled.</summary>
    public required Image Image2 { get; init; }

    public required Label Text { get; init; }

    public void Set(ObjectiveProgress record)
    {
        if (_previousProgress is { } before && Math.Abs(record.Progress - before) > AudibleChange)
        {
            AudioManager.Instance.TextIncrement();
        }

        _previousProgress = record.Progress;
        Widget.Scale = new Vector2(record.Scale);
        Image.Sprite = Image2.Sprite = record.Image;
        (Image.FillAmount, Image2.FillAmount) = (1 - record.Progress, record.Progress);
        Image2.Color = record.ColorOverride ?? Image2.Color;
        Text.Text = record.Text;
    }
}
