/*
 * Shows a title and a value that arrive as finished text. The image is hidden when there is no
 * icon, so a row filled again keeps no earlier one.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>One figure of a profile, with its name.</summary>
public sealed class PlayerStatController : Component
{
    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Value { get; init; }

    public void Initialise(string name, string value, Sprite? icon)
    {
        (Title.Text, Value.Text, Icon.Sprite) = (name, value, icon);
        Icon.SetActive(icon is not null);
    }
}
