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
    private readonly string _path;
    private bool _hasToldError;

    public LogFile(string path)
    {
        _path = path;
        _logger = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    /// <summary>
    /// What is still buffered is written now. On a full disk that fails: the terminal is told, unless it has already been
    /// told an error, which on a full disk is the one that names it.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _logger.Dispose();
        }
        catch (IOException fault)
        {
            if (!_hasToldError)
            {
                Console.Error.WriteLine($"The log could not be written to {_path}: {fault.Message}");
            }
        }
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
            _hasToldError = true;
            Console.Error.WriteLine(entry);
        }
    }
}
