namespace Spinhold.Engine;

/// <summary>What a timed sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind { NextFrame, EndOfFrame, GameTime, UnscaledTime, Condition }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Sequence other) => Until(() => !other.IsRunning);

    /// <summary>The wait's own clock, to be noted when it begins.</summary>
    internal double Now => kind == Kind.GameTime ? Clock.ExactTime : Clock.ExactUnscaledTime;

    // The margin keeps sixty steps of a sixtieth from falling just short of a second.
    internal bool IsOver(double began) => condition?.Invoke() ?? Now - began >= seconds - 1e-5;
}
