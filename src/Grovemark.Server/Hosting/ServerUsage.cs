namespace Grovemark.Server.Hosting;

/// <summary>What <c>--help</c> prints: how to start the server, the seed command, and the settings.</summary>
internal static class ServerUsage
{
    public const string Text = """
        Grovemark server: accounts, the economy, the realtime channel, remote values and the match relay.

        Usage:
          Grovemark.Server [--SETTING VALUE]...   start the server
          Grovemark.Server seed --GuestId ID [--Database FILE] [--Name NAME] [--Skulls N] [--Currencies:CREDIT N]...
                                                  give a guest a head start, also while a server runs, and print
                                                  its id and the database, taken from the same settings as the server
          Grovemark.Server --help                 show this

        Settings, also in the environment (__ for :) or in an appsettings.json next to the program:
          --Urls URLS                  calls and the realtime channel, over TCP        (http://127.0.0.1:5580)
          --RelayPort PORT             matches, over UDP                               (the port of the first URL)
          --RelayAddress ADDRESS       where the relay listens                         (the address of the first URL)
          --RelayLimits:Sessions N, --RelayLimits:Connections N                        (1000, 4000)
          --RelayLimits:ConnectionsPerAddress N  from one machine, or IPv6 /64 network (16)
          --RelayLimits:BytesPerSecond N, --RelayLimits:BurstBytes N                   (65536, 262144)
          --Database FILE              the SQLite file                                 (grovemark.db in the working folder)
          --ContentFolder DIR          prices, rewards and remote values               (content next to the program)
          --Country CODE               with --Continent CODE, the regional leaderboard of new accounts
          --RemoteValuesFile FILE      the host's remote values, read as they change   (remote-values.yaml in the working folder)
          --RemoteValues:KEY VALUE     takes the place of one remote value

        A relative path starts at the working folder: the folder that you run the server from.
        docs/hosting.md tells more.

        """;
}
