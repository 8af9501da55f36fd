/*
 * Append encodes a report to bytes, then under a lock makes room for it and adds it to the end of
 * the file. The file is opened anew for each report, so nothing needs closing. I/O and access
 * errors end in WarnOnce and the report is lost; other errors reach the caller.
 */
using System.Text.Json;

namespace Grovemark.Game.Platform.Reporting;

/// <summary>
/// A file of JSON lines, one for each report, that never grows beyond its cap: a full file becomes the one backup and a new
/// one begins. Reports are a convenience, so a file that cannot be written costs one warning and nothing else.
/// </summary>
public sealed class ReportFile(string path, long maxBytes = ReportFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _lock = new();
    private bool _warned;

    public void Append(string service, string report, params ReadOnlySpan<AnalyticsParameter> values)
    {
        // Encoded outside the lock, so threads wait for each other only over the file.
        var line = Encode(service, report, values);
        lock (_lock)
        {
            try
            {
                // Must come before the write: it creates the folder and may move the full file
                // away, after which the append starts a new one.
                MakeRoom(line.Length);
                File.AppendAllBytes(path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                WarnOnce(error);
            }
        }
    }

    private static byte[] Encode(string service, string report, ReadOnlySpan<AnalyticsParameter> values)
    {
        using var line = new MemoryStream();
        // The writer buffers, so it has to be disposed of before the line break is added, or the
        // break would come first.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("service", service);
            json.WriteString("report", report);
            json.WriteStartObject("values");
            foreach (var (name, value) in values)
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            // JSON has no NaN or infinity and the writer throws on them, so they fall to the
            // default and are written as text.
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                // A null value is written as a JSON null.
                json.WriteStringValue(value?.ToString());
                break;
        }
    }

    private void MakeRoom(int bytes)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        // With the default cap of 1,048,576, a file of 1,048,500 bytes takes a line of 76, but one
        // of 77 moves it to the backup first.
        if (file.Exists && file.Length + bytes > maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }
    }

    private void WarnOnce(Exception error)
    {
        if (!_warned)
        {
            _warned = true;
            Log.Warning($"Reports cannot be written to {path}: {error.Message}");
        }
    }
}
