/*
 * Delivers a call by method name to a component through reflection. Each lookup is cached under
 * the component's type, the name and the argument's runtime type, and a lookup that finds nothing
 * is cached too, so reflection searches once for each combination. An exception on the way goes to
 * the component's report, so the sender carries on.
 */
using System.Reflection;

namespace Spinhold.Engine;

/// <summary>Calls a component's public method by name, with one argument or none.</summary>
internal static class Messages
{
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Receiver?> Known = [];

    public static void Deliver(Component component, string name, object? argument)
    {
        var key = (component.GetType(), name, argument?.GetType());
        if (!Known.TryGetValue(key, out var receiver)) Known[key] = receiver = Resolve(key.Item1, name, key.Item3);
        if (receiver is null) return;
        try
        {
            _ = receiver.TakesArgument ? receiver.Method.Invoke(component, argument) : receiver.Method.Invoke(component);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }

    private static Receiver? Resolve(Type type, string name, Type? argument)
    {
        // The overload that takes the argument wins; failing that, a parameterless method is
        // called and the argument is dropped.
        if (argument is not null && Find(type, name, [argument]) is { } method) return new Receiver(method, true);
        return Find(type, name, []) is { } plain ? new Receiver(plain, false) : null;
    }

    /// <summary>
    /// Methods declared by Component itself, such as Remove or StopSequences, do not count as
    /// receivers.
    /// </summary>
    private static MethodInvoker? Find(Type type, string name, Type[] arguments) =>
        type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, arguments) is { } method
        && method.DeclaringType != typeof(Component)
            ? MethodInvoker.Create(method)
            : null;

    private sealed record Receiver(MethodInvoker Method, bool TakesArgument);
}
