/*
 * Holds an on/off state that a click flips or code sets, and reports only real changes.
 */
namespace Grovemark.Engine.Ui.Controls;

/// <summary>A button that switches between on and off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void Activate()
    {
        // Flips first, so Clicked listeners already see the new state.
        IsOn = !IsOn;
        base.Activate();
    }
}
