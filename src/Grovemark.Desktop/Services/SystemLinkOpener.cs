using System.ComponentModel;
using System.Diagnostics;

namespace Grovemark.Desktop.Services;

/// <summary>Opens links in the user's browser or mail program.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>
    /// Some links come from the server, and the system would as readily run a file or another program's scheme.
    /// </summary>
    public static Uri? Accept(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "mailto" ? address : null;

    public void Open(string link)
    {
        if (Accept(link) is not { } address)
        {
            Log.Warning($"Only https: and mailto: links are opened, not \"{link}\"");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing on this system opens {address}: {error.Message}");
        }
    }
}
