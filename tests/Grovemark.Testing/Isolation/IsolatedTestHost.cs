/*
 * Runs the one test named on the command line and reports by exit code: 0 for a pass, 1 for a
 * failure, 2 when no class or method matches. Run converts the row, invokes the method and then
 * checks the log, so a method that returns normally can still fail.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grovemark.Testing.Isolation;

/// <summary>
/// The entry point of a test assembly that is started as a program to run one test. By hand, for a debugger or for its
/// whole log: <c>dotnet Some.Tests.dll ClassName MethodName '[1, "row"]'</c>.
/// </summary>
public static class IsolatedTestHost
{
    /// <summary>
    /// Used for both writing and reading a row, so that NaN and the infinities, which JSON numbers
    /// cannot hold, cross as strings.
    /// </summary>
    internal static JsonSerializerOptions RowFormat { get; } = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static int Run(Assembly tests, string[] args)
    {
        if (args is not [var className, var methodName, ..]
            || (tests.GetType(className) ?? Array.Find(tests.GetTypes(), type => type.Name == className)) is not { } testClass
            || testClass.GetMethod(methodName) is not { } method)
        {
            Console.Error.WriteLine("Usage: CLASS METHOD [ROW AS JSON]");
            return 2;
        }

        // Subscribed before the test class is constructed, so that errors logged by its
        // constructor count too.
        TestLog.Watch();
        try
        {
            Invoke(testClass, method, ReadRow(method, args.ElementAtOrDefault(2) ?? "[]"));
            TestLog.AssertClean();
            ContentChecks.Keep(method, failure: null);
            return 0;
        }
        catch (Exception exception)
        {
            ContentChecks.Keep(method, exception);
            Console.Error.WriteLine($"{exception}\n\n{TestLog.Describe()}");
            return 1;
        }
    }

    private static object?[] ReadRow(MethodInfo method, string json) =>
        [.. JsonDocument.Parse(json).RootElement.EnumerateArray()
            .Zip(method.GetParameters(), (value, parameter) => value.Deserialize(parameter.ParameterType, RowFormat))];

    private static void Invoke(Type testClass, MethodInfo method, object?[] row)
    {
        var instance = Activator.CreateInstance(testClass);
        // Disposal happens on leaving this method, before Run checks the log, so errors logged
        // while disposing also fail the test.
        using var disposable = instance as IDisposable;
        (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, row, null) as Task)?.GetAwaiter().GetResult();
    }
}
