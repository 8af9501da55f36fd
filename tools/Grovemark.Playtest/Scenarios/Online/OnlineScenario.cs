/*
 * Offers the online match as a command and turns its options into an OnlineRun. Options about the
 * line, pictures and logging are passed as text to the player processes, while the fault and the
 * number of players stay with the run. The match passes when it finished, the endings agree and
 * the accounts were paid correctly.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>A ranked match between games in separate processes, on a separate server, over poor loopback lines.</summary>
public sealed class OnlineScenario : Scenario
{
    private readonly Option<int> _players = new("--players") { DefaultValueFactory = _ => 2 };
    private readonly Option<int> _latency = new("--latency") { Description = "Milliseconds to the relay and back." };
    private readonly Option<int> _loss = new("--loss") { Description = "The percentage of datagrams lost each way." };
    private readonly Option<Fault> _fault = new("--fault") { Description = "Strikes the game that holds the match controller." };
    private readonly Option<bool> _friendly = new("--friendly") { Description = "Two friends meet by invitation, in a duel." };

    public OnlineScenario()
        : base("online", "Plays a ranked match in real time, with a process for the server and for each player.")
    {
        // OnlineRun knows a duel for 2 and a 2 v 2 for anything else.
        _players.AcceptOnlyFromAmong("2", "4");
        foreach (var option in (Option[])[_players, _latency, _loss, _fault, _friendly, Seed, Shots])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        string[] line =
        [
            $"--latency={options.GetValue(_latency)}", $"--loss={options.GetValue(_loss)}",
            .. options.GetValue(Shots) is { } shots ? [$"{Shots.Name}={shots.FullName}"] : Array.Empty<string>(),
        ];
        using var run = new OnlineRun(options.GetValue(Seed), options.GetValue(Verbose) ? [.. line, Verbose.Name] : line);
        var friendly = options.GetValue(_friendly);
        // An invitation joins exactly two, so --friendly overrides --players.
        var report = run.Play(friendly ? 2 : options.GetValue(_players), options.GetValue(_fault), friendly);
        // Errors do not enter here: Scenario adds the report's own count to its own, and any error
        // makes the exit code 1.
        return new Outcome(report is { Finished: true, Agree: true, PaidOnce: true }, report);
    }
}
