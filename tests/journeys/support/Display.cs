using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spinhold.Journeys;

/// <summary>
/// Whether the tests have a screen to open windows on. A test that opens one is a <see cref="WindowFactAttribute"/> or
/// a <see cref="WindowTheoryAttribute"/>: without a display it is skipped, except in CI, where it runs and fails.
/// </summary>
public static class Display
{
    /// <summary>Why a window test does not run here, or none when it does.</summary>
    public static string? SkipReason =>
        Missing && Environment.GetEnvironmentVariable("CI") != "true" ? "There is no display." : null;

    private static bool Missing => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Called by whatever opens a window for a test, so that no such test goes unmarked.</summary>
    /// <exception cref="InvalidOperationException">The test is not marked as a window test, or there is no display.</exception>
    public static void Require()
    {
        if (CallingTest() is { } test && !IsWindowTest(test))
        {
            throw new InvalidOperationException(
                $"{test.DeclaringType?.Name}.{test.Name} opens a window, so it must be a [WindowFact] or a [WindowTheory], " +
                "which are skipped without a display.");
        }
        if (Missing) throw new InvalidOperationException("There is no display to open this test's window on.");
    }

    private static bool IsWindowTest(MethodBase test) =>
        test.IsDefined(typeof(WindowFactAttribute)) || test.IsDefined(typeof(WindowTheoryAttribute));

    /// <summary>The nearest method up the stack that xunit runs as a test.</summary>
    private static MethodBase? CallingTest() => new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .Select(method => method is null ? null : StartedBy(method))
        .FirstOrDefault(method => method?.IsDefined(typeof(FactAttribute), inherit: true) == true);

    // An async test runs in the MoveNext of a type that the compiler made for it.
    private static MethodBase StartedBy(MethodBase method)
    {
        if (method.DeclaringType is not { DeclaringType: { } owner } machine) return method;
        if (!typeof(IAsyncStateMachine).IsAssignableFrom(machine)) return method;
        var all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return owner.GetMethods(all).FirstOrDefault(each =>
            each.GetCustomAttribute<AsyncStateMachineAttribute>()?.StateMachineType == machine) ?? method;
    }
}

/// <summary>A test that opens a real window (<see cref="Display"/>).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Windows share one keyboard and one pointer, so classes with such tests join this collection.</summary>
    public const string Collection = "Windows";

    public WindowFactAttribute() => Skip = Display.SkipReason;
}

/// <summary>A theory whose every case opens a real window (<see cref="Display"/>).</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Display.SkipReason;
}
