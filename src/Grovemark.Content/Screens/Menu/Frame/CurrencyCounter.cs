namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>A counter that follows what the player holds of a currency, and on which its drops land.</summary>
public sealed class CurrencyCounter : Widget
{
    public CurrencyCounter(CurrencyType currency)
    {
        var counter = AddChild(new Counter(KorvalenHelper.GetCurrencyIcon(currency)) { Width = 176 });
        counter.Amount.Add(new CurrencyCounterController { CurrencyType = currency, Icon = counter.Icon });
    }
}
