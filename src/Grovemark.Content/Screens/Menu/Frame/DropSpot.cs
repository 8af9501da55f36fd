namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>A point from which rewards fly to their counters.</summary>
public sealed class DropSpot : Widget
{
    public DropSpot()
    {
        Floating = true;
        Origin = Add(new CurrencyDropOrigin { Template = new(() => new Widget().Add(new CurrencyDropController())) });
    }

    public CurrencyDropOrigin Origin { get; }
}
