/*
 * Turns a marked property into source text: accessors that check access and mark changes, and one
 * statement that passes its value through a StateCursor. Describe picks both by the property's
 * type and returns them as a GeneratedMember. Transfer wraps such statements in a single
 * TransferState override for the class.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Grovemark.Net.Generator;

/// <summary>The code for a <c>[Networked]</c> property: guarded accessors, and its line in the class's state transfer.</summary>
internal static class NetworkedProperty
{
    public static GeneratedMember Describe(GeneratorAttributeSyntaxContext found)
    {
        var property = (IPropertySymbol)found.TargetSymbol;
        var syntax = (PropertyDeclarationSyntax)found.TargetNode;
        string name = property.Name;
        string label = $"\"{property.ContainingType.Name}.{name}\"";
        // Reads the first named argument without checking its name; with none given, the emitted
        // code refers to DefaultCapacity itself.
        string capacity = found.Attributes[0].NamedArguments.Select(pair => pair.Value.Value?.ToString()).FirstOrDefault()
            ?? $"{NetNames.Replication}.NetworkedAttribute.DefaultCapacity";
        var setter =
            syntax.AccessorList?.Accessors.FirstOrDefault(accessor => !accessor.IsKind(SyntaxKind.GetAccessorDeclaration));

        string Setter(string set) => $"{setter?.Modifiers} set {{ CheckStateAccess({label}); MarkStateChanged(); {set}; }}";

        string Accessors(string get, string? set = null) => $$"""
                {{syntax.Modifiers}} {{NetNames.Of(property.Type)}} {{name}}
                {
                    get { CheckStateAccess({{label}}); return {{get}}; }
                    {{(set is null ? "" : Setter(set))}}
                }
            """;

        // The first matching arm wins, so strings, lists and behaviours are settled before the
        // plain-value fallback. A behaviour is stored as a reference: Target of type Foo? gets a
        // field __Target, which the getter resolves as Foo. Its transfer uses that field and so
        // bypasses the guarded accessors, while string and plain transfers go through them.
        var (declaration, transfer) = property.Type switch
        {
            { SpecialType: SpecialType.System_String } => (
                Accessors("field ?? \"\"", $"field = {NetNames.Replication}.StateCursor.Cut(value, {capacity})"),
                $"{name} = state.Text({name}, {capacity});"),
            { Name: "NetworkList" } => (
                Accessors($"field ??= new(this, {capacity})"),
                $"{name}.Transfer(ref state);"),
            var type when NetNames.IsBehaviour(type) => (
                $"    private {NetNames.Replication}.NetworkReference __{name};\n\n"
                    + Accessors($"__{name}.Resolve<{NetNames.OfNonNullable(type)}>(this)", $"__{name} = new(value)"),
                $"__{name} = state.Value(__{name});"),
            _ => (Accessors("field", "field = value"), $"{name} = state.Value({name});"),
        };
        return new GeneratedMember(property, declaration, "        " + transfer);
    }

    /// <summary>
    /// The base class transfers first, so inherited state keeps its place ahead of this class's.
    /// </summary>
    public static string Transfer(string lines) => $$"""
            protected override void TransferState(ref {{NetNames.Replication}}.StateCursor state)
            {
                base.TransferState(ref state);
        {{lines}}
            }
        """;
}
