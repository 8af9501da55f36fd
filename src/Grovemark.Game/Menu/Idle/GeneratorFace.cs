/*
 * Draws the parts that a generator's widget and its dialog have in common, so that both look the
 * same. Show takes the amounts from its caller and the look from GeneratorTheme. It keeps no
 * state, so each change in storage needs another call.
 */
namespace Grovemark.Game.Menu.Idle;

/// <summary>What a generator's widget and its dialog both show: its picture, its name and the collect button.</summary>
public sealed class GeneratorFace
{
    public required Image Image { get; init; }

    public required IReadOnlyDictionary<CurrencyType, Sprite> Pictures { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Label Header { get; init; }

    public required Graphic ProgressFill { get; init; }

    public required SceneObject ClaimButton { get; init; }

    public required Image ClaimButtonImage { get; init; }

    /// <summary>The badge of a full storage.</summary>
    public required SceneObject ClaimButtonNotification { get; init; }

    public required Label ClaimAmount { get; init; }

    public required Image ClaimIcon { get; init; }

    public required Label ClaimHeader { get; init; }

    public void Show(CurrencyType type, int stored, bool isFull)
    {
        var theme = GeneratorTheme.Of(type);
        // Pictures must hold an entry for the type, or the lookup throws.
        Image.Sprite = Pictures[type];
        CurrencyIcon.Sprite = ClaimIcon.Sprite = KorvalenHelper.GetCurrencyIcon(type);
        Header.Text = MenuText.Localized(theme.NameKey);
        (ProgressFill.Color, ClaimHeader.Color, ClaimButtonImage.Sprite) = (theme.Bar, theme.Label.WithAlpha(1), theme.Button);
        ClaimAmount.Text = $"{stored}";
        // Anything stored can be collected, but the badge waits for a full storage: 3 of 10 shows
        // the button alone.
        ClaimButton.SetActive(stored > 0);
        ClaimButtonNotification.SetActive(isFull);
    }
}
