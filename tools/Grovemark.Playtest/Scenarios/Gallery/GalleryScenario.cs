/*
 * Takes picture tours and reports how many shots they made. A single tour runs in this process.
 * Several run one after another, each in a child process started with the gallery command and one
 * tour's name, which therefore takes the single path. The parent reads the child's last line of
 * output as its report and adds up shots and errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Grovemark.Playtest.Scenarios.Gallery;

/// <summary>Takes every <see cref="Tour"/>, and so pictures everything that a player can see.</summary>
public sealed class GalleryScenario : Scenario
{
    private readonly Option<string> _language = new("--language")
    {
        Description = "Such as de or es-MX.",
        DefaultValueFactory = _ => "en",
    };

    /// <summary>
    /// Exactly one value is demanded, since the parser reads the first token without checking that
    /// there is one.
    /// </summary>
    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "The window's pixels, as WxH.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
        DefaultValueFactory = _ => (1920, 1080),
    };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "The tours to take. By default all.",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryScenario()
        : base("gallery", "Pictures every screen, character, ability and map.")
    {
        _only.AcceptOnlyFromAmong([.. Tour.All().Select(tour => tour.Name)]);
        foreach (var option in (Option[])[Shots, _size, _language, _only])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        var only = options.GetValue(_only) ?? [];
        // An empty list of names selects every tour.
        var tours = Tour.All().Where(tour => only.Length == 0 || only.Contains(tour.Name)).ToList();
        // Only the part of the language before the hyphen is kept, so es-MX becomes es, and the
        // children are given that short form too.
        var setup = new DriverOptions
        {
            Shots = options.GetValue(Shots),
            ScreenSize = options.GetValue(_size),
            Language = options.GetRequiredValue(_language).Split('-')[0],
        };

        if (tours is [var single])
        {
            return new Outcome(true, new { shots = single.Take(setup) });
        }

        var reports = tours.ConvertAll(tour => TakeInOwnProcess(tour, setup));
        return new Outcome(
            true, new { shots = reports.Sum(report => report.Shots), errors = reports.Sum(report => report.Errors) });
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        // 1280x720 splits into two parts and passes. 1280, 1280x720x2 and 0x720 all fall through
        // to the error, as both numbers have to be present and above zero.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        argument.AddError("A size is written like 1280x720.");
        // Only fills the return value, because the error added above already makes the parse fail.
        return default;
    }

    private static (int Shots, int Errors) TakeInOwnProcess(Tour tour, DriverOptions setup)
    {
        // Passes on the settings of this run, so that a child pictures at the same size and in the
        // same language. The folder is left out when none was given, and the child then falls back
        // on its own default.
        string[] arguments =
        [
            typeof(Tour).Assembly.Location, "gallery", "--only", tour.Name, "--language", setup.Language,
            "--size", $"{setup.ScreenSize.Width}x{setup.ScreenSize.Height}",
            .. setup.Shots is { } folder ? (string[])["--shots", folder.FullName] : [],
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"The tour {tour.Name} did not start.");
        // The output is read to its end before the wait for the exit, because a child that fills
        // the pipe would otherwise block while the parent waits for it. Trimming drops the final
        // line break, which would make the last piece empty.
        var lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        Console.Error.WriteLine($"{tour.Name}: {lastLine}");

        // A last line that is no JSON object, such as that of a crashed tour, gives no report and
        // so no shots.
        var report = lastLine.StartsWith('{') ? JsonNode.Parse(lastLine) : null;
        var errors = report?["errors"]?.GetValue<int>() ?? 0;
        // A failing exit code raises the count to at least one but adds nothing to errors already
        // reported: 0 errors with exit code 1 give 1, and 3 errors with exit code 1 stay 3.
        return (report?["shots"]?.GetValue<int>() ?? 0, Math.Max(errors, process.ExitCode == 0 ? 0 : 1));
    }
}
