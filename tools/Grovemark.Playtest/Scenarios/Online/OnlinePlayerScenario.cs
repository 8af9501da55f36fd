/*
 * Runs one game in its own process so that an online run can steer it from outside. The
 * constructor declares the command line that OnlineRun composes. Run turns it into a real-time
 * game whose relay link is measured and made poor, then hands the game to OnlinePlayer.Serve and
 * reports once that returns.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>The process of one player, which an <see cref="OnlineScenario"/> starts.</summary>
public sealed class OnlinePlayerScenario : Scenario
{
    public const string CommandName = "online-player";

    private readonly Option<string> _server = new("--server") { Required = true };
    private readonly Option<string> _data = new("--data") { Required = true };
    private readonly Option<string> _guest = new("--guest") { Required = true };
    private readonly Option<int> _mode = new("--mode");
    private readonly Option<int> _character = new("--character");
    private readonly Option<int> _latency = new("--latency");
    private readonly Option<int> _loss = new("--loss");

    public OnlinePlayerScenario()
        : base(CommandName, "One player of an online run.")
    {
        Command.Hidden = true;
        foreach (var option in (Option[])[_server, _data, _guest, _mode, _character, _latency, _loss, Seed, Shots])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        var seed = options.GetValue(Seed);
        // Milliseconds become seconds and a percentage becomes a fraction: --latency=80 --loss=5
        // gives a round trip of 0.08 s and a loss of 0.05. An option left out counts as 0.
        var line = new LinkConditions { RoundTrip = options.GetValue(_latency) / 1000.0, Loss = options.GetValue(_loss) / 100.0 };
        // Shared by the link wrapper, which points it at whichever link the game opens, and by
        // OnlinePlayer.
        var meter = new TrafficMeter();
        using var game = GameDriver.Start(new()
        {
            Server = new Uri(options.GetRequiredValue(_server)),
            DataFolder = options.GetValue(_data),
            GuestId = options.GetValue(_guest),
            Seed = seed,
            RealTime = true,

            // Each game's window, and its pictures, apart.
            Shots = options.GetValue(Shots)?.CreateSubdirectory(Path.GetFileName(options.GetRequiredValue(_data))),
            Host = host => host with { WrapRelayLink = link => new LossyLink(meter.Watch(link), line, seed) },
        });

        new OnlinePlayer(game, new MatchPlan(options.GetValue(_mode), options.GetValue(_character)), meter, seed).Serve();
        return new Outcome(true, new { finished = true });
    }

    /// <summary>
    /// What rejoining provokes stays out of the error count, which would otherwise make the exit
    /// code 1.
    /// </summary>
    protected override bool Expects(LogEntry error) => OnlinePlayer.IsPartOfRejoining(error);
}
