namespace Grovemark.Protocol.Tables;

/// <summary>
/// Marks a property of a table's record as a field that a table may leave out; its initial value is what it then is. Every
/// other field is required, so that a line deleted by mistake is an error, not a zero.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MayBeLeftOutAttribute : Attribute;
