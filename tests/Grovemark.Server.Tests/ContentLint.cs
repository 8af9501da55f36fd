using Grovemark.Game.Tests.Authoring;

[assembly: WaitsForContentChecks]

namespace Grovemark.Server.Tests;

/// <summary>
/// The server's tests read the economy's tables, which name the characters and maps of the game's content, so they wait for
/// the lint of the game's tests: where it fails, it fails here once with its words, and every other test in one line that
/// points here.
/// </summary>
public sealed class ContentLint
{
    [ContentCheck]
    public async Task The_content_passes_the_checks_of_the_game_tests()
    {
        var report = await ContentChecks.For(typeof(ContentLintTests).Assembly).Report();
        Assert.True(report.Length == 0, report);
    }
}
