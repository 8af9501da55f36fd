/*
 * Turns the command line into launch options and runs the game with them on the calling thread. A
 * refused value stops the run before the game starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Grovemark.Desktop.Launch;

const int UsageError = 2;

var server = new Option<Uri?>("--server")
{
    Description = "The address of the server to play on. Without it the game starts one of its own.",
    HelpName = "URL",
    CustomParser = ParseAddress,
};
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where the account, the settings, the log and the game's own server keep their files.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var command = new RootCommand("Grovemark: hunters with torches against monsters in the dark.") { server, dataFolder };
command.SetAction(options => DesktopGame.Run(new LaunchOptions(options.GetValue(server), options.GetRequiredValue(dataFolder))));

// The window must stay on the main thread, so the command is not invoked asynchronously.
var parsed = command.Parse(args);
var exitCode = parsed.Invoke();
// Parse errors keep the action from running, and their exit code is replaced by 2.
return parsed.Errors.Count > 0 ? UsageError : exitCode;

static Uri? ParseAddress(ArgumentResult result)
{
    // "localhost:5000" parses as an absolute address with the scheme "localhost", so the scheme is
    // tested too.
    if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
    {
        return address;
    }

    // Without this error, null would mean that no server was asked for.
    result.AddError("--server takes an address that starts with http:// or https://.");
    return null;
}
