using Grovemark.Game.Tests.Authoring;

[assembly: WaitsForContentChecks]

namespace Grovemark.Desktop.Tests;

/// <summary>
/// The programs that these tests run load the content, so the tests wait for the lint of the game's tests: where it fails, it
/// fails here once with its words, and every other test in one line that points here.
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
