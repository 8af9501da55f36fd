namespace Grovemark.Game.Menu.Requests;

/// <summary>The cards of one kind on a screen: their template, where they go, and those that are there now.</summary>
public sealed class CardShelf<T>(Template<T> template, Widget parent)
    where T : Component
{
    private readonly List<T> _cards = [];

    public IReadOnlyList<T> Cards => _cards;

    public T Add()
    {
        _cards.Add(template.Instantiate(parent));
        return _cards[^1];
    }

    /// <summary>The card leaves the layout at once.</summary>
    public void Remove(T card)
    {
        _cards.Remove(card);
        card.SceneObject.SetActive(false);
        card.SceneObject.Destroy();
    }

    public void Clear()
    {
        while (_cards.Count > 0)
        {
            Remove(_cards[^1]);
        }
    }
}
