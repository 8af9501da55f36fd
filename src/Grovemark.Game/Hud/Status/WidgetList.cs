namespace Grovemark.Game.Hud.Status;

/// <summary>Copies of one template under one parent, such as the pips of a bar.</summary>
public sealed class WidgetList(Template<Widget> template, Widget parent)
{
    private readonly List<Widget> _items = [];

    public int Count => _items.Count;

    public Widget this[int index] => _items[index];

    /// <summary>Adds copies at the end, or destroys the last ones.</summary>
    public void Resize(int count)
    {
        while (_items.Count < count)
        {
            _items.Add(template.Instantiate(parent));
        }

        while (_items.Count > Math.Max(0, count))
        {
            _items[^1].SetActive(false);
            _items[^1].Destroy();
            _items.RemoveAt(_items.Count - 1);
        }
    }
}
