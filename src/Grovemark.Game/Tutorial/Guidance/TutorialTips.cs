namespace Grovemark.Game.Tutorial.Guidance;

/// <summary>
/// Shows one tip at a time. A tip that names a control has a twin whose key ends in "Pad", for while the pad is in use.
/// </summary>
public sealed class TutorialTips
{
    private const string PadSuffix = "Pad";

    private string? _key;
    private bool _isWordedForPad;

    public void Show(string key)
    {
        (_key, _isWordedForPad) = (key, InputDevices.IsPadInUse);
        var texts = LocalizationManager.Instance;
        var wording = _isWordedForPad && texts.HasKey(key + PadSuffix) ? key + PadSuffix : key;
        IngameMessagesController.GetInstance().ShowTip(texts.GetLocalizedValue(wording));
    }

    public void Hide()
    {
        if (_key is not null)
        {
            _key = null;
            IngameMessagesController.GetInstance().HideTip();
        }
    }

    /// <summary>Rewords the tip when the player has changed devices.</summary>
    public void FollowDevice()
    {
        if (_key is not null && _isWordedForPad != InputDevices.IsPadInUse)
        {
            Show(_key);
        }
    }
}
