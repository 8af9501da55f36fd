namespace Grovemark.Game.Core.Widgets;

/// <summary>Fills a label with the text of a key, in whatever language the player chooses.</summary>
public sealed class KorvalenTextLocalizationController : WidgetComponent<Label>
{
    public required string Key { get; init; }

    public void Refresh() => Widget.Text = LocalizationManager.Instance.GetLocalizedValue(Key);

    protected override void Start()
    {
        Refresh();
        LocalizationManager.LanguageChangedAction += Refresh;
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChangedAction -= Refresh;
}
