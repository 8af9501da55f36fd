using System.Diagnostics.CodeAnalysis;

namespace Grovemark.Game.Backend.Gateway;

/// <summary>
/// What a player is told of a call that failed, in their language: that the server never answered, or what it answered, in
/// words that say what they can do. Every screen that reports a failure takes its words from here.
/// </summary>
public readonly record struct FailureWords(string Title, string Text)
{
    /// <summary>For the server that this game plays on.</summary>
    public static FailureWords Of(ServiceError? failure, bool wasReached) =>
        Of(failure, wasReached, PlatformServices.Current.ChosenServer, PlatformServices.Current.SaveFile);

    /// <param name="failure">How the call failed; null where none did, as for data that never came.</param>
    /// <param name="wasReached">Whether the server has answered in this run, so that a connection can have been lost.</param>
    /// <param name="chosenServer">The server that the player chose; null for the game's own.</param>
    /// <param name="saveFile">Where the game's own server keeps the progress; null on another's server.</param>
    public static FailureWords Of(ServiceError? failure, bool wasReached, Uri? chosenServer, string? saveFile)
    {
        var texts = LocalizationManager.Instance;
        return failure switch
        {
            _ when !IsAnswer(failure) => NoAnswer(texts, wasReached, chosenServer),

            // Only on the game's own server is the disk the player's own, to make room on.
            { Code: ServiceErrorCode.Unavailable, Reason: ServiceErrorReason.DiskFull } when saveFile is { } save =>
                new(texts.GetLocalizedValue("DiskFull"), texts.Format("DiskFullText", Path.GetDirectoryName(save))),
            { Code: ServiceErrorCode.Unavailable } =>
                new(texts.GetLocalizedValue("CannotSaveNow"), texts.GetLocalizedValue("CannotSaveNowText")),
            _ => new(texts.GetLocalizedValue("ServerError"), texts.Format("ServerErrorText", failure.Message)),
        };
    }

    /// <summary>Whether the server answered the call, and so said why it failed.</summary>
    public static bool IsAnswer([NotNullWhen(true)] ServiceError? failure) =>
        failure is { Code: not (ServiceErrorCode.Unreachable or ServiceErrorCode.Unanswered) };

    /// <summary>Names the server that the player chose, where none was ever reached, so that a mistyped one is seen.</summary>
    private static FailureWords NoAnswer(LocalizationManager texts, bool wasReached, Uri? chosen) => new(
        texts.GetLocalizedValue(wasReached ? "ConnectionLost" : "CannotConnect"),
        !wasReached && chosen is { } server
            ? texts.Format("NetworkErrorServerText", Shown(server))
            : texts.GetLocalizedValue("NetworkErrorText"));

    /// <summary>As the player would write it, without a name and password that the address may carry.</summary>
    private static string Shown(Uri server) =>
        server.GetComponents(UriComponents.SchemeAndServer | UriComponents.PathAndQuery, UriFormat.Unescaped).TrimEnd('/');
}
