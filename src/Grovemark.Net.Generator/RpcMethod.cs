/*
 * Generates both ends of a remote call from one handler. Describe writes a public sender, which
 * packs the arguments, hands them to SendCall and runs the handler locally when that returns true.
 * It also writes a switch case, which unpacks the arguments on arrival and calls the handler.
 * Dispatch puts such cases into one ReceiveCall override for the class.
 */
using Microsoft.CodeAnalysis;

namespace Grovemark.Net.Generator;

/// <summary>
/// The code for an <c>[Rpc]</c> handler <c>OnKill</c>: the sender <c>RPC_Kill</c>, and its case in the dispatch.
/// </summary>
internal static class RpcMethod
{
    public static GeneratedMember Describe(GeneratorAttributeSyntaxContext found)
    {
        var handler = (IMethodSymbol)found.TargetSymbol;
        var options = found.Attributes[0].ConstructorArguments;
        // Enum arguments arrive here as their numbers, hence the casts: RpcSources.StateAuthority
        // is emitted as a cast of 1.
        string rules = $"({NetNames.Calls}.RpcSources){options[0].Value}, ({NetNames.Calls}.RpcTargets){options[1].Value}";
        string name = handler.Name.StartsWith("On", StringComparison.Ordinal) ? handler.Name.Substring(2) : handler.Name;
        // The id comes from the class's simple name and the trimmed handler name, so renaming
        // either changes the number that peers must agree on. Namespace and parameters play no
        // part.
        uint id = Hash($"{handler.ContainingType.Name}.{name}");
        var sent = handler.Parameters.Where(parameter => !IsInfo(parameter)).ToList();

        string Call(Func<IParameterSymbol, string> argument) =>
            $"{handler.Name}({string.Join(", ", handler.Parameters.Select(argument))});";

        string sender = $$"""
                /// <inheritdoc cref="{{handler.Name}}"/>
                public void RPC_{{name}}({{string.Join(", ", sent.Select(each => $"{NetNames.Of(each.Type)} @{each.Name}"))}})
                {
                    var __arguments = {{NetNames.Replication}}.StateCursor.Writing(stackalloc int[MaxCallWords]);
                    {{string.Join(" ", sent.Select(Write))}}
                    if (SendCall({{id}}u, {{rules}}, __arguments.Passed))
                    {
                        {{Call(each => IsInfo(each) ? "LocalCallInfo" : "@" + each.Name)}}
                    }
                }
            """;
        // C# evaluates arguments from left to right, so the reads follow the parameter order in
        // which the sender wrote them; an RpcInfo parameter reads nothing.
        string dispatch = $$"""
                        case {{id}}u when AcceptsCall(info, {{rules}}):
                            {{Call(each => IsInfo(each) ? "info" : Read(each))}}
                            break;
            """;
        return new GeneratedMember(handler, sender, dispatch);
    }

    /// <summary>
    /// Unknown ids, and known ones whose AcceptsCall is false, go to the base class, which is how
    /// inherited handlers are reached.
    /// </summary>
    public static string Dispatch(string cases) => $$"""
            protected override void ReceiveCall(
                uint method, ref {{NetNames.Replication}}.StateCursor arguments, {{NetNames.Calls}}.RpcInfo info)
            {
                switch (method)
                {
        {{cases}}
                    default:
                        base.ReceiveCall(method, ref arguments, info);
                        break;
                }
            }
        """;

    private static bool IsInfo(IParameterSymbol parameter) => parameter.Type.Name == "RpcInfo";

    /// <summary>
    /// A behaviour crosses the wire as a NetworkReference, which Read resolves back to a component
    /// on the receiving peer.
    /// </summary>
    private static string Write(IParameterSymbol parameter) => NetNames.IsBehaviour(parameter.Type)
        ? $"__arguments.Value(new {NetNames.Replication}.NetworkReference(@{parameter.Name}));"
        : $"__arguments.Value(@{parameter.Name});";

    private static string Read(IParameterSymbol parameter) => NetNames.IsBehaviour(parameter.Type)
        ? $"arguments.Value(default({NetNames.Replication}.NetworkReference))"
            + $".Resolve<{NetNames.OfNonNullable(parameter.Type)}>(this)"
        : $"arguments.Value(default({NetNames.Of(parameter.Type)}))";

    /// <summary>FNV-1a, which unlike a string's own hash is the same in every build.</summary>
    private static uint Hash(string text) => text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
}
