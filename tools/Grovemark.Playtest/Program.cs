/*
 * Offers each scenario as a command and exits with 2 on a parse error, otherwise with the
 * command's own code.
 */
using System.CommandLine;
using Grovemark.Playtest.Scenarios;

var root = new RootCommand("Plays the real game through its input devices. Each scenario ends by printing one JSON object.");
foreach (var scenario in Scenario.All())
{
    root.Add(scenario.Command);
}

var parsed = root.Parse(args);
var exitCode = parsed.Invoke();
return parsed.Errors.Count > 0 ? 2 : exitCode;
