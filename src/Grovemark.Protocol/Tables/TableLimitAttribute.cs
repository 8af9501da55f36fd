using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>
/// What the code takes of a table's field beyond its type, declared with the field and checked as the field is read, so
/// that a value that no rule can serve stops the start with its file and line rather than failing a call.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter, AllowMultiple = true)]
public abstract class TableLimitAttribute : Attribute
{
    /// <summary>The first node of the field's value that the limit refuses, with why; null where it takes them all.</summary>
    internal abstract (YamlNode Node, string Problem)? Refusal(YamlNode value, Type type);
}
