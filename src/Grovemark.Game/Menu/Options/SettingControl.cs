namespace Grovemark.Game.Menu.Options;

/// <summary>Shows one stored choice, and moves on to the next when pressed.</summary>
public abstract class SettingControl : Component
{
    public required Label StateText { get; init; }

    protected static LocalStorageManager Storage => LocalStorageManager.Instance;

    public void Pressed()
    {
        Advance();
        Refresh();
    }

    public abstract void Refresh();

    protected abstract void Advance();

    // The languages open over the settings, which stay enabled meanwhile.
    protected override void OnEnable()
    {
        Refresh();
        LocalizationManager.LanguageChangedAction += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.LanguageChangedAction -= Refresh;
}
