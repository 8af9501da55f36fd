/*
 * Draws the total and the stretch between the last reward and the next. Refresh runs on enabling
 * and then on each skull change until the component is disabled; enabling redraws first because
 * changes are missed meanwhile.
 */
namespace Grovemark.Game.Menu.Counters;

/// <summary>The player's skulls, and how near they are to the skull road's next reward.</summary>
public sealed class SkullCounterController : Component
{
    public required Label Text { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Slider Slider { get; init; }

    /// <summary>Shows while a reward is waiting.</summary>
    public required SceneObject Notification { get; init; }

    public Widget GetCurrencyIcon() => CurrencyIcon;

    public void Clicked() => MenuSceneController.GetInstance().ShowSkullRoad(null);

    protected override void OnEnable()
    {
        Refresh();
        SkullsManager.Instance.AddSkullsChangedAction(Refresh);
        Log.Info("Skull button enabled.");
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            SkullsManager.Instance.RemoveSkullsChangedAction(Refresh);
        }
    }

    private void Refresh()
    {
        var skulls = SkullsManager.Instance;
        Text.Text = $"{skulls.GetTotalSkulls()}";
        Slider.MinValue = skulls.GetSkullsForLastReward();
        Slider.MaxValue = skulls.GetSkullsForNextReward();
        Slider.Value = skulls.GetTotalSkulls();
        // With rewards at 100 and 200, a total of 200 lights this. Equal bounds leave no reward
        // ahead, and without the first test a total at that bound would light it too.
        Notification.SetActive(Slider.MaxValue > Slider.MinValue && Slider.Value >= Slider.MaxValue);
    }
}
