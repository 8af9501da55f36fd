using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>Turns the YAML nodes of one file into objects for <see cref="TableReader"/>.</summary>
internal sealed class TableBinder(string file)
{
    public object? Bind(YamlNode node, Type type)
    {
        var inner = Nullable.GetUnderlyingType(type);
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

    private object? BindScalar(YamlScalarNode node, Type type)
    {
        string text = node.Value ?? "";
        if (type.IsEnum)
        {
            string[] names = Enum.GetNames(type);
            return names.Contains(text, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse(type, text, ignoreCase: true)
                : throw Fault(node, $"'{text}' is none of {string.Join(", ", names)}");
        }

        if (type.IsPrimitive || type == typeof(string))
        {
            return ConvertScalar(node, text, type);
        }

        var parse = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
        return parse is null ? throw Fault(node, $"expected a {type.Name}, found '{text}'") : parse.Invoke(null, [text]);
    }

    private object ConvertScalar(YamlNode node, string text, Type type)
    {
        try
        {
            // The conversion would take a decimal comma for a thousands separator, and read 1,5 as 15.
            return type.IsPrimitive && text.Contains(',')
                ? throw new FormatException()
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Fault(node, $"'{text}' is not {KindOf(type)}");
        }
    }

    /// <summary>What a value of the type is, in the words of whoever writes the file.</summary>
    private static string KindOf(Type type) =>
        type == typeof(bool) ? "true or false"
        : type == typeof(float) || type == typeof(double) ? "a number such as 1.5"
        : string.Create(CultureInfo.InvariantCulture,
            $"a whole number from {type.GetField(nameof(int.MinValue))?.GetValue(null)} to {type.GetField(nameof(int.MaxValue))?.GetValue(null)}");

    private object BindSequence(YamlSequenceNode node, Type type)
    {
        var items = node.Children;
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum)
        {
            throw Fault(node, $"expected a {type.Name}, found a list");
        }

        if (ElementOf(type) is not { } element)
        {
            var constructor = type.GetConstructors().FirstOrDefault(candidate => Accepts(candidate, items.Count))
                ?? throw Fault(node, $"a {type.Name} cannot be made of {items.Count} values");
            return constructor.Invoke([.. constructor.GetParameters().Select(parameter =>
                parameter.Position < items.Count ? Bind(items[parameter.Position], parameter.ParameterType) : Type.Missing)]);
        }

        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            array.SetValue(Bind(items[i], element), i);
        }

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
            throw Fault(node, $"expected a {type.Name}, found a mapping");
        }

        var dictionary = (IDictionary)Create(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
        foreach (var (key, value) in node.Children)
        {
            dictionary[Bind(key, keyType) ?? throw Fault(key, "the key is missing")] = Bind(value, valueType);
        }

        return dictionary;
    }

    private object BindRecord(YamlMappingNode node, Type type)
    {
        var fields = node.Children.ToDictionary(field => field.Key.ToString());
        object record = Construct(node, type, fields);
        foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
        {
            if (fields.Remove(KeyOf(property.Name), out var field))
            {
                property.SetValue(record, Bind(field.Value, property.PropertyType));
            }
            else if (property.IsDefined(typeof(RequiredMemberAttribute)))
            {
                throw Fault(node, $"{type.Name} needs the field '{KeyOf(property.Name)}'");
            }
        }

        return fields.Values.FirstOrDefault().Key is { } unknown
            ? throw Fault(unknown, $"{type.Name} has no field '{unknown}'")
            : record;
    }

    /// <summary>Calls the shortest constructor, and removes the fields that it took.</summary>
    private object Construct(YamlNode node, Type type, Dictionary<string, KeyValuePair<YamlNode, YamlNode>> fields)
    {
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        return constructor is null ? Create(type) : constructor.Invoke([.. constructor.GetParameters().Select(Argument)]);

        object? Argument(ParameterInfo parameter)
        {
            string key = KeyOf(parameter.Name ?? "");
            if (fields.Remove(key, out var field))
            {
                return Bind(field.Value, parameter.ParameterType);
            }

            return parameter.IsOptional ? Type.Missing : throw Fault(node, $"{type.Name} needs the field '{key}'");
        }
    }

    private static bool Accepts(ConstructorInfo constructor, int count)
    {
        var parameters = constructor.GetParameters();
        return count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);
    }

    private static Type? ElementOf(Type type) =>
        type.GenericTypeArguments is [var element] && typeof(IEnumerable).IsAssignableFrom(type)
            ? element
            : type.GetElementType();

    private static object Create(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new InvalidOperationException($"Cannot create a {type.Name}.");

    private static string KeyOf(string member) => JsonNamingPolicy.CamelCase.ConvertName(member);

    private TableException Fault(YamlNode node, string problem) => new(file, node.Start.Line, problem);
}
