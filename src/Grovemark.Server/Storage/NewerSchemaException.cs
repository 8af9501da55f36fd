namespace Grovemark.Server.Storage;

/// <summary>The database has steps of its tables that this server does not know: a newer one wrote it.</summary>
internal sealed class NewerSchemaException(string message) : Exception(message);
