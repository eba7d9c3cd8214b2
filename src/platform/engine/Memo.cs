namespace Spinhold.Engine;

/// <summary>
/// The last result of a calculation, made anew only when its input changes. Keep one in a field that is not read-only
/// to refresh a text every frame without allocating.
/// </summary>
public struct Memo<TInput, TResult>
{
    private bool known;
    private TInput input;
    private TResult result;

    public TResult Get(TInput current, Func<TInput, TResult> calculate)
    {
        if (known && EqualityComparer<TInput>.Default.Equals(input, current)) return result;
        (result, input, known) = (calculate(current), current, true);
        return result;
    }
}
