namespace Grovemark.Game.Menu.Results;

/// <summary>A number that counts up or down with a ticking sound.</summary>
public sealed class TextAmountIncrementController : WidgetComponent<Label>
{
    /// <summary>Shows "+" before a count that ends at 0 or more.</summary>
    public bool AddPlus { get; init; }

    public void Nullify() => Show(0, to: 0);

    public void Increment(int from, int to)
    {
        StopAllRoutines();
        StartRoutine(Count(from, to));
    }

    private IEnumerator<Wait> Count(int shown, int to)
    {
        yield return Wait.For(CountUp.Number(shown, to, value =>
        {
            if (value != shown)
            {
                Show(shown = value, to);
                AudioManager.Instance.TextIncrement();
            }
        }));
        Show(to, to);
    }

    private void Show(int value, int to) => Widget.Text = AddPlus && to >= 0 ? $"+{value}" : $"{value}";
}
