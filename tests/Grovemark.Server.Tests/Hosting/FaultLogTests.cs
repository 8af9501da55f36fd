using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Grovemark.Server.Tests.Hosting;

public sealed class FaultLogTests : ServerTest
{
    [Fact]
    public async Task A_call_that_fails_on_the_server_time_and_again_is_told_with_its_trace_once_for_each_route()
    {
        var log = new LogCapture();
        Configure = services => services.AddSingleton<ILoggerProvider>(log);
        Verifier = new UnansweredVerifier();
        var guest = await NewPlayer();
        var platform = new Credential(LoginProvider.Google, "proof");

        var failures = new List<ServiceException>();
        for (var call = 0; call < 200; call++)
        {
            failures.Add(await Assert.ThrowsAsync<ServiceException>(() => call % 4 == 0
                ? guest.Call(Routes.Link, platform)
                : TestPlayer.Login(Server.Address, platform)));
        }

        Assert.All(failures, failure => Assert.Equal(ServiceErrorCode.ServerFault, failure.Code));
        Assert.Equal(
            [($"{Routes.Link.Path} failed", true), ($"{Routes.Login.Path} failed", true)],
            log.Lines.Where(line => line.Level >= LogLevel.Warning)
                .Select(line => (line.Message, line.Trace is InvalidOperationException)).Order());
    }

    /// <summary>A platform's check that fails for every sign-in, as one that cannot be reached does.</summary>
    private sealed class UnansweredVerifier : IIdentityVerifier
    {
        public Task<string?> VerifyAsync(Credential credential) =>
            throw new InvalidOperationException("The platform did not answer.");
    }
}
