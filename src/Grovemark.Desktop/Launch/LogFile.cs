using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Grovemark.Engine.Diagnostics.Log;

namespace Grovemark.Desktop.Launch;

/// <summary>Writes the game's log to a few files of bounded size, and its errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 4 << 20;
    private const int FilesKept = 3;

    private readonly Logger _logger;

    public LogFile(string path)
    {
        _logger = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.Dispose();
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Severity switch
        {
            LogSeverity.Error => LogEventLevel.Error,
            LogSeverity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
        if (entry.Severity == LogSeverity.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
