using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>
/// Holds an assembly's plain tests to its <see cref="ContentCheckAttribute"/> checks, as its isolated tests are held: while one
/// of them fails, each test fails at once, in one line that names it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class WaitsForContentChecksAttribute : BeforeAfterTestAttribute
{
    // Hidden from the failure's stack, which is only xunit's and this, and names nothing to mend.
    [StackTraceHidden]
    public override void Before(MethodInfo methodUnderTest) =>
        Hold(ContentChecks.For(methodUnderTest.ReflectedType!.Assembly), methodUnderTest);

    [StackTraceHidden]
    internal static void Hold(ContentChecks checks, MethodInfo test)
    {
        // xunit calls this on a thread of its own few, which the checks' continuations must not wait for.
        var outcome = Task.Run(() => checks.OutcomeFor(test.ReflectedType!, test.Name)).GetAwaiter().GetResult();
        if (outcome is (false, var reason))
        {
            throw new XunitException(reason);
        }
    }
}
