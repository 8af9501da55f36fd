using Raylib_cs;

namespace Grovemark.Desktop.Services;

/// <summary>Shares a text by copying it to the clipboard, and says so.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string subject, string text)
    {
        Raylib.SetClipboardText(text);
        NotificationToast.Show(subject, LocalizationManager.Instance.GetLocalizedValue("CopiedToClipboard"));
    }
}
