namespace Grovemark.Server.Storage;

/// <summary>
/// The database holds tables but not the step that they are at, as a copy restored from a text dump does: running the
/// steps again would fail on tables that are there, and guessing the step could run the wrong ones.
/// </summary>
internal sealed class UnversionedSchemaException(string message) : Exception(message);
