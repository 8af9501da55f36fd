namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>A point from which rewards fly to their counters.</summary>
public sealed class DropSpot : Widget
{
    public DropSpot()
    {
        Floating = true;
        Origin = Add(new CurrencyDropOrigin { Template = DropTemplates.Currency });
    }

    public CurrencyDropOrigin Origin { get; }
}
