namespace Grovemark.Protocol.Tables;

/// <summary>A fault in a content table. The message names the file and, where it has one, the line.</summary>
public sealed class TableException(string file, long? line, string problem)
    : Exception(line is null ? $"{file}: {problem}" : $"{file}:{line}: {problem}");
