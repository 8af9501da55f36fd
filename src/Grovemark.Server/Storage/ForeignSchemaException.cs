namespace Grovemark.Server.Storage;

/// <summary>
/// The database lacks tables that its step would have made: it is another program's, whatever version it gives itself.
/// </summary>
internal sealed class ForeignSchemaException(string message) : Exception(message);
