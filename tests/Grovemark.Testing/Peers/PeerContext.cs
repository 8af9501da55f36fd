/*
 * Loads a second copy of the game's and test's assemblies, with separate statics, and runs the
 * test's lambdas in it. Invoke finds the lambda's method in the copy, carries its closure in,
 * calls it through the copy's own MainThread and carries the result out. Counterpart matches types
 * and methods by metadata token, which works while both sides load the same build of an assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Grovemark.Testing.Peers;

/// <summary>
/// A private copy of the game's assemblies and the test's, and the means to call into it. The protocol and the server are
/// not copied, so links and settings are the same types on both sides.
/// </summary>
internal sealed class PeerContext : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Action<Action> _runOnMainThread;

    public PeerContext(string name)
        : base(name) => _runOnMainThread = Counterpart(((Action<Action>)MainThread.Run).Method).CreateDelegate<Action<Action>>();

    public T Invoke<T>(Delegate code)
    {
        var method = Counterpart(code.Method);
        // A lambda that uses the test's own instance has that instance as its target; Carry turns
        // it into null, which is refused here.
        var target = code.Target is null ? null : Carry(code.Target, this, strict: false)
            ?? throw new InvalidOperationException(
                "Code for a peer cannot use the test's own fields; copy them to local variables.");
        object? result = null;
        // The result is read straight afterwards, so this relies on MainThread.Run finishing the
        // action before it returns.
        _runOnMainThread(() => result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null));
        return (T)Carry(result, Default, strict: true)!;
    }

    /// <summary>
    /// Null hands the request to the default context, which is how both sides come to share the
    /// types that are not copied.
    /// </summary>
    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopied(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll")) : null;

    private static bool IsCopied(AssemblyName assembly) =>
        assembly.Name is { } name and not ("Grovemark.Protocol" or "Grovemark.Server")
            && name.StartsWith("Grovemark", StringComparison.Ordinal);

    /// <summary>
    /// For a List of E[], where E is copied, List itself stays as it is, while E[] is rebuilt from
    /// the other side's E.
    /// </summary>
    private static Type Counterpart(Type type, AssemblyLoadContext there) => type switch
    {
        { IsArray: true } when type.GetElementType() is { } element => Counterpart(element, there).MakeArrayType(),
        { IsConstructedGenericType: true } => Counterpart(type.GetGenericTypeDefinition(), there)
            .MakeGenericType([.. type.GenericTypeArguments.Select(argument => Counterpart(argument, there))]),
        _ when IsCopied(type.Assembly.GetName()) =>
            there.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    /// <summary>
    /// Copies a value to the other side. A closure also holds variables that its lambda never reads, so on the way in
    /// what cannot cross becomes null; on the way out it is an error.
    /// </summary>
    private static object? Carry(object? value, AssemblyLoadContext there, bool strict)
    {
        if (value is null)
        {
            return null;
        }

        var type = value.GetType();
        var copyType = Counterpart(type, there);
        // A type that is the same on both sides crosses by reference: a captured List of int is
        // one list that both sides see change.
        if (copyType == type)
        {
            return value;
        }

        if (value is Array array)
        {
            var copies = Array.CreateInstanceFromArrayType(copyType, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copies.SetValue(Carry(array.GetValue(i), there, strict), i);
            }

            return copies;
        }

        // Structs, enums, closures and lists pass this point and are copied field by field.
        if (!type.IsValueType && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name != typeof(List<>).Name)
        {
            return strict ? throw new InvalidOperationException(
                $"A {type.Name} cannot leave its game; return plain values.") : null;
        }

        // No constructor runs; the loop below supplies the state, including a list's inner array,
        // which goes through the array branch above.
        var copy = RuntimeHelpers.GetUninitializedObject(copyType);
        foreach (var field in type.GetFields(Fields))
        {
            copyType.GetField(field.Name, Fields)?.SetValue(copy, Carry(field.GetValue(value), there, strict));
        }

        return copy;
    }

    private MethodInfo Counterpart(MethodInfo method)
    {
        var owner = Counterpart(method.DeclaringType ?? typeof(object), this);
        // A closed generic method shares its definition's token, so the definition is found first
        // and then closed over this side's type arguments.
        var found = owner.GetMethods(Fields | BindingFlags.Static).First(each => each.MetadataToken == method.MetadataToken);
        return found.IsGenericMethodDefinition
            ? found.MakeGenericMethod([.. method.GetGenericArguments().Select(argument => Counterpart(argument, this))])
            : found;
    }
}
