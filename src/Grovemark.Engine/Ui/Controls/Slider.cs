namespace Grovemark.Engine.Ui.Controls;

/// <summary>
/// A value within a range, shown by a fill and a handle. By itself it only shows the value;
/// a <see cref="SliderGrip"/> on it lets the player drag it.
/// </summary>
public class Slider : Widget
{
    private float _value;

    public event Action<float>? Changed;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>Always within the range. A change tells the listeners.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(MinValue, MaxValue, _value);

    /// <summary>A descendant that shows the share: an image is filled to it, and any other widget is stretched to it.</summary>
    public Widget? Fill
    {
        get;
        init
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>A descendant that is anchored at the share.</summary>
    public Widget? Handle
    {
        get;
        init
        {
            field = value;
            ShowValue();
        }
    }

    public void SetSilently(float value)
    {
        var number = float.IsNaN(value) ? MinValue : WholeNumbers ? MathF.Round(value) : value;
        _value = Math.Max(MinValue, Math.Min(MaxValue, number));
        ShowValue();
    }

    private void ShowValue()
    {
        if (Fill is Image image)
        {
            image.FillAmount = Share;
        }
        else if (Fill is not null)
        {
            // A sliver keeps the anchor stretched, so that an empty fill does not fall back to the size of its content.
            Fill.Anchor = Anchor.Between(0, 0, Math.Max(Share, float.Epsilon), 1);
        }

        Handle?.Anchor = Anchor.At(Share, 0.5f);
        Handle?.Pivot = Anchor.Center.Middle;
    }
}
