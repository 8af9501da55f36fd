namespace Grovemark.Engine.Diagnostics;

/// <summary>How much a log entry matters. An error fails any test or playtest that does not expect it.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
