/*
 * Checks the title and text that a player reads for each kind of failed call, in four languages.
 * The cases are built by hand and turned into words by FailureWords.Of, so the game is started for
 * its texts but nobody logs in. In each language the words of answered failures are compared with
 * those of unanswered ones, and the English words are then matched exactly. What counts as an
 * answer is decided by IsAnswer alone.
 */
using Grovemark.Server.Hosting;

namespace Grovemark.Game.Tests.Backend;

/// <summary>What a player reads of a failed call: one that the server answered is never told as one that it did not.</summary>
public sealed class FailureWordsTests : BackendTest
{
    private const string Folder = "/home/player/.local/share/Grovemark";
    /// <summary>
    /// The server's own message, which the text shown to the player has to carry in every language.
    /// </summary>
    private const string Fault = "The server failed to run the call.";
    private const string Expired = "The ticket is unknown or has expired.";

    private static readonly Uri Chosen = new("https://games.example.org:5580/");
    /// <summary>
    /// The path of the save file lies in Folder, and the full disk's text must name that folder.
    /// </summary>
    private static readonly string Save = Path.Combine(Folder, "grovemark.db");
    private static readonly string[] Languages = ["en", "es-MX", "de-DE", "ru-RU"];

    /// <summary>Each way that a call can fail, with the English words that the player reads of it.</summary>
    private static readonly Failed[] Cases =
    [
        new("a chosen server never reached", Error(ServiceErrorCode.Unreachable), false, Chosen, "Cannot connect",
            "The server at https://games.example.org:5580 did not answer. Check the address and your connection, and try "
                + "again."),
        new("a connection lost", Error(ServiceErrorCode.Unanswered), true, null, "Connection lost",
            "The server did not answer. Check your connection and try again."),
        new("data that never came", null, true, Chosen, "Connection lost",
            "The server did not answer. Check your connection and try again."),
        new("the full disk of the game's own server", FullDisk(), true, null, "Disk full",
            $"The disk that holds your progress, in {Folder}, is full, so nothing can be saved. Make room on that disk, then "
                + "press Try again."),
        new("the full disk of a host's server", FullDisk(), false, Chosen, "Cannot save now",
            "The server cannot store your progress just now. Try again later."),
        new("the game's own server that cannot store for another cause", Error(ServiceErrorCode.Unavailable), true, null,
            "Cannot save now", "The server cannot store your progress just now. Try again later."),
        new("a fault of the server", Error(ServiceErrorCode.ServerFault, Fault), true, Chosen, "Server error",
            $"The server could not do what was asked: {Fault} Try again, and if this goes on, tell whoever runs the server."),
        new("a login that has expired", Error(ServiceErrorCode.NotAuthenticated, Expired), true, null, "Server error",
            $"The server could not do what was asked: {Expired} Try again, and if this goes on, tell whoever runs the server."),
    ];

    [IsolatedFact]
    public void Each_failure_reads_in_every_language_as_what_happened_and_an_answer_never_as_no_answer()
    {
        Start();
        var texts = LocalizationManager.Instance;
        foreach (var language in Languages)
        {
            texts.SetLanguage(language);
            // Reads all the words once per language, as a list, because they are gone through
            // several times below. The eight cases fall under five titles: for example, both lost
            // connections share one, and so do the two faults that carry a server message.
            var read = Cases.Select(failed => (failed.Case, failed.Failure, Words: Words(failed))).ToList();
            // Holds the words of the three cases without an answer: unreachable, unanswered and no
            // error at all.
            var unanswered = read.Where(failed => !IsAnswer(failed.Failure)).Select(failed => failed.Words).ToHashSet();
            foreach (var (what, failure, words) in read)
            {
                // Title and text are compared apart, so sharing either one with an unanswered case
                // is enough to fail.
                Assert.False(
                    IsAnswer(failure) && unanswered.Any(told => told.Title == words.Title || told.Text == words.Text),
                    $"In {language}, {what} reads as a server that did not answer: {words}");
                // Words that are themselves a key of the texts mean that a translation was not
                // found and the key was shown in its place.
                Assert.False(
                    texts.HasKey(words.Title) || texts.HasKey(words.Text), $"In {language}, {what} shows a key: {words}");
            }

            // Outcomes that ask different things of the player read differently, and what a case names is in its text.
            Assert.Equal(5, read.Select(failed => failed.Words.Title).Distinct().Count());
            Assert.Contains(Folder, Text("the full disk of the game's own server"));
            Assert.Contains(Fault, Text("a fault of the server"));
            Assert.Contains("games.example.org:5580", Text("a chosen server never reached"));

            // Single throws when no case, or more than one, has the name, so the names in Cases
            // must stay unique and match those used here.
            string Text(string what) => read.Single(failed => failed.Case == what).Words.Text;
        }

        // The loop leaves the last language of the list set, so English is chosen again before the
        // exact words are compared.
        texts.SetLanguage("en");
        // The name of the case stands on both sides of the comparison, so that a mismatch shows
        // which case it belongs to.
        Assert.All(Cases, failed => Assert.Equal(
            (failed.Case, new FailureWords(failed.Title, failed.Text)), (failed.Case, Words(failed))));
    }

    /// <summary>On a server that the player chose, or else on the game's own.</summary>
    private static FailureWords Words(Failed failed) =>
        FailureWords.Of(failed.Failure, failed.WasReached, failed.Server, failed.Server is null ? Save : null);

    /// <summary>
    /// A null failure does not match the pattern and so counts as no answer, just like the two
    /// codes named here.
    /// </summary>
    private static bool IsAnswer(ServiceError? failure) =>
        failure is { Code: not (ServiceErrorCode.Unreachable or ServiceErrorCode.Unanswered) };

    private static ServiceError Error(ServiceErrorCode code, string message = "") => new(code, message);

    /// <summary>
    /// Takes the very refusal that FullDiskWarning defines, so the cases cannot drift from what the
    /// game recognises as a full disk.
    /// </summary>
    private static ServiceError FullDisk() => FullDiskWarning.Refusal;

    /// <summary>
    /// One row of the table. A null Server stands for the game's own server, and Words then passes
    /// the save path along, which it leaves out for a chosen server.
    /// </summary>
    private sealed record Failed(string Case, ServiceError? Failure, bool WasReached, Uri? Server, string Title, string Text);
}
