using Microsoft.CodeAnalysis;

namespace Grovemark.Net.Generator;

/// <summary>The code for one marked member. It holds only text, so the compiler can tell when nothing has changed.</summary>
internal readonly struct GeneratedMember(ISymbol member, string declaration, string sharedPart)
{
    /// <summary>The text that reopens the member's class, and closes it again.</summary>
    public (string FileName, string Opening, string Closing) Owner { get; } = Reopen(member.ContainingType);

    public string Name { get; } = member.Name;

    public string Declaration { get; } = declaration;

    /// <summary>This member's lines in the method that the class's marked members share.</summary>
    public string SharedPart { get; } = sharedPart;

    private static (string, string, string) Reopen(INamedTypeSymbol type)
    {
        string opening = "";
        string closing = "";
        for (var outer = type; outer is not null; outer = outer.ContainingType)
        {
            opening = $"partial class {outer.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat)}\n{{\n{opening}";
            closing += "}\n";
        }

        string fileName = type.ToDisplayString().Replace('<', '{').Replace('>', '}');
        return (fileName, $"namespace {type.ContainingNamespace.ToDisplayString()};\n\n{opening}", closing);
    }
}
