/*
 * Applies one frame of keyboard input to the field. ReadKeys first clears a selected text that is
 * being replaced, then inserts, erases and moves the caret, and handles Enter or Escape last, so a
 * submitted text includes that frame's typing. Text changes go through Edit, which raises Changed.
 */
namespace Grovemark.Engine.Ui.Controls;

public partial class TextField
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    /// <summary>
    /// Shared by the repeating keys, so a fresh press of one also delays another that is held.
    /// </summary>
    private float _nextRepeat;

    internal void ReadKeys()
    {
        var keys = InputDevices.Keyboard;
        var pastes = keys.WasPressed(Key.V) && (keys.IsDown(Key.Control) || keys.WasPressed(Key.Control));
        var entered = pastes ? keys.ReadClipboard() : keys.Typed;
        // Clearing puts the caret at 0, so the same Backspace finds nothing more to erase below.
        if (_isAllSelected && (entered.Length > 0 || keys.WasPressed(Key.Backspace) || keys.WasPressed(Key.Delete)))
        {
            _isAllSelected = false;
            Text = "";
        }

        Insert(entered);
        Erase();
        MoveCaret();

        if (keys.WasPressed(Key.Enter))
        {
            // Leaves first, so that a Submitted listener can focus a field again.
            Unfocus();
            Submitted?.Invoke(_text);
        }
        else if (keys.WasPressed(Key.Escape))
        {
            Unfocus();
        }
    }

    private void Insert(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        // The typeface has nothing beyond the basic plane, and half of a surrogate pair would be no valid text.
        var printable = text.Where(character => !char.IsControl(character) && !char.IsSurrogate(character));
        // With 60 of 64 characters used, a paste of 10 keeps its first 4; a text already over the
        // limit accepts none.
        var accepted = string.Concat(printable.Take(MaxLength - _text.Length));
        Edit(_text.Insert(_caret, accepted), _caret + accepted.Length);
    }

    private void Erase()
    {
        if (Fires(Key.Backspace) && _caret > 0)
        {
            Edit(_text.Remove(_caret - 1, 1), _caret - 1);
        }

        if (Fires(Key.Delete) && _caret < _text.Length)
        {
            Edit(_text.Remove(_caret, 1), _caret);
        }
    }

    private void MoveCaret()
    {
        // Home and End overshoot, and the clamp below stops them at the ends.
        var step = Fires(Key.Home) ? -_text.Length
            : Fires(Key.End) ? _text.Length
            : Fires(Key.Left) ? -1
            : Fires(Key.Right) ? 1
            : 0;
        _isAllSelected &= step == 0;
        _caret = Math.Clamp(_caret + step, 0, _text.Length);
    }

    private bool Fires(Key key)
    {
        var isFresh = InputDevices.Keyboard.WasPressed(key);
        if (!isFresh && !(InputDevices.Keyboard.IsDown(key) && Time.Real >= _nextRepeat))
        {
            return false;
        }

        _nextRepeat = Time.Real + (isFresh ? RepeatDelay : RepeatInterval);
        return true;
    }
}
