using System.Diagnostics.CodeAnalysis;

namespace Grovemark.Server.Calls;

/// <summary>The checks that a call must pass.</summary>
internal static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
        {
            throw ServiceException.Refused(reason);
        }
    }
}
