/*
 * Fills one reward row: the amount counts up from 0, while the name and the limit text appear at
 * once. The limit text is composed even when its object is hidden.
 */
namespace Grovemark.Game.Menu.Results;

/// <summary>One reward of evolution points, with what is left of the hourly store if they came out of it.</summary>
public sealed class MatchResultEvolutionAmountRowController : Component
{
    public required Label Name { get; init; }

    public required TextAmountIncrementController Amount { get; init; }

    public required SceneObject Limit { get; init; }

    public required Label LimitText { get; init; }

    public void Initialise(string name, int amount, bool hasLimit)
    {
        Name.Text = name;
        Amount.Increment(0, amount);
        Limit.SetActive(hasLimit);

        var texts = LocalizationManager.Instance;
        var evolution = texts.GetLocalizedValue("Evolution");
        // A positive amount shows the stored points in green against the maximum; an amount of 0
        // is read as the limit having been reached.
        var stored = amount > 0
            ? $"<color=\"green\">{PlayerInfoManager.Instance.GetPlayerInfo().EvoRew}</color>"
                + $"/{KorvalenConstants.MaxEvoRewardStorage} {evolution}"
            : texts.GetLocalizedValue("DailyLimitReached");
        LimitText.Text = $"{stored}          {texts.Format("EvolutionPerHour", KorvalenConstants.EvoRewardPerHour)}";
    }
}
