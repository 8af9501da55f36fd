/*
 * Walks a tree of YAML nodes and builds the object graph of a requested type by reflection. The
 * two-argument Bind picks a method by the kind of node: scalars are converted, sequences become
 * collections or constructor arguments, and mappings become dictionaries or records. Those methods
 * call Bind again for their children, and a constructor parameter or property goes through the
 * overload that also checks its declared limits. Nothing is shared between the steps but the file
 * name, which Fault joins to a node's line. Finished records go to TableReader.Located, so that a
 * later check can still name their line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>Turns the YAML nodes of one file into objects for <see cref="TableReader"/>.</summary>
internal sealed class TableBinder(string file)
{
    /// <summary>
    /// Nullability is read from Nullable&lt;T&gt; alone, as reflection's plain Type does not show
    /// the annotation on string?. A missing value therefore faults for a string field and gives
    /// null for an int? field. The null arm must stay before the general scalar arm, and it asks
    /// for plain style, so a quoted "" or "null" remains text.
    /// </summary>
    public object? Bind(YamlNode node, Type type)
    {
        var inner = Nullable.GetUnderlyingType(type);
        // Constructors, setters and Parse methods run through reflection, which wraps what they
        // throw. SkullRoadTable, for one, throws an ArgumentException when its repeating steps
        // cost 0 in total; that message comes out here with the line of the table's node.
        try
        {
            return node switch
            {
                YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } =>
                    inner is null ? throw Fault(node, "the value is missing; leave an optional field out") : null,
                YamlScalarNode scalar => BindScalar(scalar, inner ?? type),
                YamlSequenceNode sequence => BindSequence(sequence, inner ?? type),
                YamlMappingNode mapping => BindMapping(mapping, inner ?? type),
                _ => throw Fault(node, "unresolved alias"),
            };
        }
        catch (TargetInvocationException error)
        {
            // A table that is read while another is built names its own file and line, not the place that read it.
            throw error.GetBaseException() as TableException ?? Fault(node, error.GetBaseException().Message);
        }
    }

    /// <summary>Binds a field's value, and holds it to the limits that the field declares.</summary>
    private object? Bind(YamlNode node, Type type, ICustomAttributeProvider field)
    {
        // Binding comes first, so a value of the wrong type is reported as such before a limit
        // looks at it. The limits then judge the node, not the bound value, which lets them point
        // at one item inside a list.
        object? value = Bind(node, type);
        foreach (var limit in field.GetCustomAttributes(typeof(TableLimitAttribute), inherit: true).Cast<TableLimitAttribute>())
        {
            // The pattern does not match null, the answer of a limit that has no objection, so the
            // loop goes on to the next limit.
            if (limit.Refusal(node, type) is var (refused, problem))
            {
                throw Fault(refused, problem);
            }
        }

        return value;
    }

    private object? BindScalar(YamlScalarNode node, Type type)
    {
        string text = node.Value ?? "";
        if (type.IsEnum)
        {
            // Enum.Parse alone would also take numbers and comma-separated names. Comparing with
            // the names first refuses "1", while letter case is ignored.
            string[] names = Enum.GetNames(type);
            return names.Contains(text, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse(type, text, ignoreCase: true)
                : throw Fault(node, $"'{text}' is none of {string.Join(", ", names)}");
        }

        if (type.IsPrimitive || type == typeof(string))
        {
            return ConvertScalar(node, text, type);
        }

        // Other types need a public static Parse that takes exactly one string. What it throws
        // reaches the catch in Bind and becomes a fault at this node.
        var parse = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
        return parse is null ? throw Fault(node, $"expected {Expected(type)}, found '{text}'") : parse.Invoke(null, [text]);
    }

    private object ConvertScalar(YamlNode node, string text, Type type)
    {
        // The exception thrown for a comma is caught by the handlers below, whose order picks the
        // message: "1,5" for a double gets the advice on decimal points, and for an int falls
        // through to the last handler. "300" for a byte overflows and is answered with the range 0
        // to 255.
        try
        {
            // The conversion would take a decimal comma for a thousands separator, and read 1,5 as 15.
            return type.IsPrimitive && text.Contains(',')
                ? throw new FormatException()
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (FormatException) when (IsFraction(type) && text.Contains(','))
        {
            throw Fault(node, $"'{text}' is not a number: write a decimal point, as in 1.5");
        }
        catch (OverflowException) when (IsWhole(type))
        {
            throw Fault(node, $"'{text}' is not a whole number from {type.GetField("MinValue")!.GetValue(null)} to "
                + $"{type.GetField("MaxValue")!.GetValue(null)}");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Fault(node, $"'{text}' is not {Expected(type)}");
        }
    }

    private object BindSequence(YamlSequenceNode node, Type type)
    {
        var items = node.Children;
        // These types are turned away before the search for a constructor, which could otherwise
        // find one that fits by accident: string has one of a character and a count, so [a, 3]
        // would become "aaa".
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum || IsDictionary(type))
        {
            throw Fault(node, $"expected {Expected(type)}, found a list");
        }

        if (ElementOf(type) is not { } element)
        {
            var constructor = type.GetConstructors().FirstOrDefault(candidate => Accepts(candidate, items.Count))
                ?? throw Fault(node, type.GetConstructors() is []
                    ? $"expected {Expected(type)}, found a list"
                    : $"expected a list of {Lengths(type)} values, found {items.Count}");
            // Type.Missing makes reflection fill in the default of each optional parameter beyond
            // the end of the list.
            return constructor.Invoke([.. constructor.GetParameters().Select(parameter => parameter.Position < items.Count
                ? Bind(items[parameter.Position], parameter.ParameterType, parameter)
                : Type.Missing)]);
        }

        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            array.SetValue(Bind(items[i], element), i);
        }

        // An array already serves as T[], IReadOnlyList<T> or IEnumerable<T>. Other collections,
        // such as List<T>, are constructed from it. The variable's static type is Array, so Create
        // receives it as one argument instead of spreading its items.
        return type.IsInstanceOfType(array) ? array : Create(type, array);
    }

    private object BindMapping(YamlMappingNode node, Type type)
    {
        if (!typeof(IEnumerable).IsAssignableFrom(type) && !type.IsPrimitive && !type.IsAbstract && !type.IsEnum)
        {
            return BindRecord(node, type);
        }

        if (type.GenericTypeArguments is not [var keyType, var valueType])
        {
            throw Fault(node, $"expected {Expected(type)}, found lines of key: value");
        }

        // A Dictionary is built whatever the declared type, so a field must be declared as
        // Dictionary or as an interface that it implements.
        var dictionary = (IDictionary)Create(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
        foreach (var (key, value) in node.Children)
        {
            dictionary[Bind(key, keyType) ?? throw Fault(key, "the key is missing")] = Bind(value, valueType);
        }

        return dictionary;
    }

    private object BindRecord(YamlMappingNode node, Type type)
    {
        // This dictionary is the checklist of the record: the constructor and then the properties
        // remove what they use, so whatever is left at the end is an unknown field.
        var fields = node.Children.ToDictionary(field => field.Key.ToString());
        var (record, taken) = Construct(node, type, fields);
        // Init-only properties count as settable, as reflection can set them after construction. A
        // property with only a getter, such as RepeatingItems of SkullRoadTable, gets its value
        // through the constructor alone.
        var settable = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters() is []);
        foreach (var property in settable)
        {
            string key = KeyOf(property.Name);
            // A positional record's property finds its key already removed, and the taken set
            // keeps that from counting as missing. For other properties an initializer is not
            // enough to make the field optional; it takes MayBeLeftOutAttribute.
            if (fields.Remove(key, out var field))
            {
                property.SetValue(record, Bind(field.Value, property.PropertyType, property));
            }
            else if (!taken.Contains(key) && !property.IsDefined(typeof(MayBeLeftOutAttribute)))
            {
                throw Fault(node, $"the field '{key}' is missing");
            }
        }

        return fields.Values.FirstOrDefault().Key is { } unknown
            ? throw Fault(unknown, $"there is no field '{unknown}' here")
            : TableReader.Located(record, file, node.Start.Line);
    }

    /// <summary>
    /// Calls the shortest constructor, and removes the fields that it took. Its parameters are the keys that it stands for,
    /// given or left out, so that the properties of a positional record are not asked for again.
    /// </summary>
    private (object Record, HashSet<string> Parameters) Construct(
        YamlNode node, Type type, Dictionary<string, KeyValuePair<YamlNode, YamlNode>> fields)
    {
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        // A struct that declares no constructor lists none here, though the activator can still
        // make its default value.
        if (constructor is null)
        {
            return (Create(type), []);
        }

        var parameters = constructor.GetParameters();
        object record = constructor.Invoke([.. parameters.Select(Argument)]);
        return (record, [.. parameters.Select(parameter => KeyOf(parameter.Name ?? ""))]);

        object? Argument(ParameterInfo parameter)
        {
            string key = KeyOf(parameter.Name ?? "");
            if (fields.Remove(key, out var field))
            {
                return Bind(field.Value, parameter.ParameterType, parameter);
            }

            return parameter.IsOptional ? Type.Missing : throw Fault(node, $"the field '{key}' is missing");
        }
    }

    /// <summary>What the numbers of a field of the type are, in a list or a dictionary too, in the words of the file.</summary>
    internal static string NumberWords(Type type)
    {
        // Works inwards to the type of the numbers: Dictionary<string, List<int>> leads to
        // List<int>, then to int, which gives "a whole number".
        var leaf = Nullable.GetUnderlyingType(type) ?? type;
        while (!leaf.IsPrimitive && (IsDictionary(leaf) ? leaf.GenericTypeArguments[1] : ElementOf(leaf)) is { } inner)
        {
            leaf = inner;
        }

        return IsWhole(leaf) ? "a whole number" : "a number";
    }

    /// <summary>What a value of the type is written as, in the words of whoever edits the file.</summary>
    private static string Expected(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(char) => "a single character",
        _ when IsWhole(type) => "a whole number",
        _ when IsFraction(type) => "a number",
        _ when IsDictionary(type) => "lines of key: value",
        _ when ElementOf(type) is not null || type.IsValueType => "a list",
        _ => "lines of key: value",
    };

    private static bool IsDictionary(Type type) =>
        type.GenericTypeArguments.Length == 2 && typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>
    /// Relies on the order of TypeCode, where the integer types lie together and Boolean and Char
    /// come before them. An enum reports the code of its underlying type, so Expected has to test
    /// IsEnum first.
    /// </summary>
    private static bool IsWhole(Type type) =>
        Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    private static bool IsFraction(Type type) =>
        Type.GetTypeCode(type) is TypeCode.Single or TypeCode.Double or TypeCode.Decimal;

    /// <summary>How many values a list that makes the type may hold, such as "3" or "1 to 3".</summary>
    private static string Lengths(Type type)
    {
        // Needs at least one public constructor, as Min and Max fail on an empty array;
        // BindSequence checks that beforehand. A sole constructor (int a, int b, int c = 0) gives
        // "2 to 3".
        var constructors = type.GetConstructors().Select(constructor => constructor.GetParameters()).ToArray();
        int fewest = constructors.Min(parameters => parameters.Count(parameter => !parameter.IsOptional));
        int most = constructors.Max(parameters => parameters.Length);
        return fewest == most ? $"{most}" : $"{fewest} to {most}";
    }

    private static bool Accepts(ConstructorInfo constructor, int count)
    {
        var parameters = constructor.GetParameters();
        return count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);
    }

    /// <summary>
    /// Nullable&lt;T&gt; also has one type argument, but is not enumerable and so has no element
    /// here.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.GenericTypeArguments is [var element] && typeof(IEnumerable).IsAssignableFrom(type)
            ? element
            : type.GetElementType();

    private static object Create(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new InvalidOperationException($"Cannot create a {type.Name}.");

    private static string KeyOf(string member) => JsonNamingPolicy.CamelCase.ConvertName(member);

    private TableException Fault(YamlNode node, string problem) => new(file, node.Start.Line, problem);
}
