namespace Grovemark.Server.Storage;

/// <summary>Work that could not be stored, as the database's disk is full. Nothing of it was written.</summary>
internal sealed class DiskFullException(string database, Exception cause)
    : IOException($"the database {database} cannot store anything now, as its disk is full", cause);
