using Grovemark.Desktop.Services;

namespace Grovemark.Desktop.Tests.Services;

public sealed class SystemLinkOpenerTests
{
    // Some links come from the server, and the system would run a file or hand a link to another program as readily.
    [Theory]
    [InlineData("https://example.org/community", true)]
    [InlineData("mailto:feedback@example.org", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_mail_drafts_are_opened(string link, bool opened) =>
        Assert.Equal(opened, SystemLinkOpener.Accept(link) is not null);
}
