namespace Spinhold.Content;

/// <summary>Names buttons after what they call.</summary>
internal static class Operations
{
    /// <summary>The method's name, or the fallback for a lambda, which has none.</summary>
    public static string Name(Delegate? action, string fallback) => action switch
    {
        { Target: Bound bound } => bound.Name,
        { Method.Name: [not '<', ..] name } => name,
        _ => fallback,
    };

    public static Action Bind<T>(Action<T> operation, T argument) =>
        new Bound($"{Name(operation, "Choose")}{argument}", () => operation(argument)).Invoke;

    private sealed record Bound(string Name, Action Call)
    {
        public void Invoke() => Call();
    }
}
