/*
 * Credits a reward while its icons fly from the drop to a counter in the open menu panel.
 * Initialise either ends the drop at once, postpones it, or calls Launch, which starts one Fly
 * routine per icon. Each landing but the last credits an equal share, and the last calls Finish,
 * which credits the remainder and destroys the object. The running total in _amountGiven ties
 * these paths together, so that Finish can come early and still credit just what is left.
 */
namespace Grovemark.Game.Menu.Drops;

/// <summary>
/// A reward that flies to its counter, and is credited to the local inventory as its icons land. The back end already holds
/// it, so however the drop ends, the whole amount is credited exactly once.
/// </summary>
public sealed class CurrencyDropController : WidgetComponent<Widget>
{
    private const int MostIcons = 20;
    private const int OneIconEachUpTo = 5;

    private static readonly SoundInstance AddEventInstance = new("event:/gui/ui_text_increment");

    // Later icons leave later, so that a large reward pours.
    private static readonly (int FromIndex, float Seconds)[] LongestWaits =
        [(0, DropFlight.LongestFirstWait), (3, 0.25f), (6, 0.3f), (11, 0.4f), (16, 0.4f)];

    private CurrencyType _type;
    private int _amount;
    private int _amountGiven;
    private int _currencyImagesFlown;

    public required Label AmountText { get; init; }

    /// <summary>One flying icon. Evolution points keep its sprite.</summary>
    public required Template<Image> Currency { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>
    /// One icon a unit below 5, then growth by square root: 30 gives 5 + 5 = 10, and 230 gives 15 +
    /// 5 = 20, the upper limit. Zero and negative amounts give 0.
    /// </summary>
    public static int GetIconCount(int amount) => Math.Clamp(
        amount < OneIconEachUpTo ? amount : (int)MathF.Sqrt(amount - OneIconEachUpTo) + OneIconEachUpTo, 0, MostIcons);

    public void Initialise(CurrencyType type, int amount, float delay = 0)
    {
        (_type, _amount, AmountText.Text) = (type, amount, $"+{amount}");
        if (!SceneObject.ActiveInHierarchy || amount <= 0)
        {
            Finish();
        }
        else if (MenuSceneController.GetMenuInstance()?.GetCurrentPanel().GetCurrencyDropTarget(type) is not { } target)
        {
            Log.Warning("No currency drop target.");
            Finish();
        }
        else if (delay > 0.01f)
        {
            (Animator.Enabled, Widget.Alpha) = (false, 0);
            // The target found above only proves that there is one; it is looked up again when the
            // delay is over.
            CallLater(InitialiseDelayed, delay);
        }
        else
        {
            Launch(target);
        }
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            Finish();
        }
    }

    private static Sprite? IconOf(CurrencyType type) => type switch
    {
        CurrencyType.SKULLS => KorvalenConfiguration.GetInstance().SkullIcon,
        CurrencyType.MISSION_TOKEN => KorvalenConfiguration.GetInstance().MissionTokenIcon,
        CurrencyType.EVOLUTION_POINT => null,
        _ => KorvalenHelper.GetCurrencyIcon(type),
    };

    private void InitialiseDelayed()
    {
        (Animator.Enabled, Widget.Alpha) = (true, 1);
        Initialise(_type, _amount);
    }

    private void Launch(Widget target)
    {
        AudioManager.Instance.CurrencyDrop();
        var count = GetIconCount(_amount);
        for (var index = 0; index < count; index++)
        {
            var icon = Currency.Instantiate(Widget);
            (icon.Sprite, icon.Alpha, icon.SiblingIndex) = (IconOf(_type) ?? icon.Sprite, 0, 0);
            StartRoutine(Fly(icon, target, count, index));
        }
    }

    private IEnumerator<Wait> Fly(Image icon, Widget target, int count, int index)
    {
        // Sums a random wait for each threshold that the index has reached: icon 0 waits up to 0.5
        // seconds, icon 3 up to 0.75, and icons from 16 on up to 1.85.
        yield return Wait.RealSeconds(
            LongestWaits.Where(wait => index >= wait.FromIndex).Sum(wait => Rng.Cosmetic.Range(0, wait.Seconds)));
        yield return Wait.For(DropFlight.Fly(icon, icon, target));

        AddEventInstance.Start();
        icon.Destroy();
        if (++_currencyImagesFlown == count)
        {
            Finish();
        }
        else
        {
            // Integer division rounds down: 100 over 14 icons gives 7 for each of the first 13,
            // and Finish credits the last 9.
            GiveCurrency(_amount / count);
        }
    }

    private void Finish()
    {
        CancelCalls();
        // Zero on a second run, as when Destroy disables the object and OnDisable calls Finish
        // again.
        GiveCurrency(_amount - _amountGiven);
        SceneObject.Destroy();
    }

    private void GiveCurrency(int amount)
    {
        if (amount == 0)
        {
            return;
        }

        _amountGiven += amount;
        if (_type == CurrencyType.SKULLS)
        {
            SkullsManager.Instance.UpdateCharacterSkulls(ProgressManager.Instance.GetCurrentCharacter(), amount);
        }
        else
        {
            MenuRequests.Credit(_type, amount);
        }
    }
}
