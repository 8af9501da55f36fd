namespace Grovemark.Net.Replication;

/// <summary>
/// Marks a partial property of a <see cref="NetworkBehaviour"/> as replicated from the object's state authority. It may be
/// a plain value, a string, a nullable networked component or a <see cref="NetworkList{T}"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NetworkedAttribute : Attribute
{
    public const int DefaultCapacity = 16;

    /// <summary>The most characters of a text, which is cut silently, or the most entries of a list.</summary>
    public int Capacity { get; init; } = DefaultCapacity;
}
