/*
 * Supplies the generator's type names, with namespaces and types written from global:: so that
 * emitted code resolves them in whatever namespace it lands.
 */
using Microsoft.CodeAnalysis;

namespace Grovemark.Net.Generator;

/// <summary>The types of the networking layer that generated code names, and how it names everybody else's.</summary>
internal static class NetNames
{
    public const string NetworkedAttribute = "Grovemark.Net.Replication.NetworkedAttribute";
    public const string RpcAttribute = "Grovemark.Net.Calls.RpcAttribute";
    public const string Replication = "global::Grovemark.Net.Replication";
    public const string Calls = "global::Grovemark.Net.Calls";

    private static readonly SymbolDisplayFormat Format = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static string Of(ITypeSymbol type) => type.ToDisplayString(Format);

    /// <summary>
    /// Strips the outer question mark, for use as the type argument of Resolve: Foo? gives Foo.
    /// </summary>
    public static string OfNonNullable(ITypeSymbol type) => Of(type.WithNullableAnnotation(NullableAnnotation.NotAnnotated));

    /// <summary>
    /// Matches by simple name up the base chain, NetworkBehaviour itself included; a null base ends
    /// the search with false.
    /// </summary>
    public static bool IsBehaviour(ITypeSymbol? type) =>
        type is not null && (type.Name == "NetworkBehaviour" || IsBehaviour(type.BaseType));
}
