namespace Spinhold.Engine;

/// <summary>The manner in which a value travels to its goal.</summary>
public enum Ease
{
    /// <summary>Gentle at both ends.</summary>
    Smooth,
    Linear,
    /// <summary>Starts slowly.</summary>
    In,
    /// <summary>Ends slowly.</summary>
    Out,
    /// <summary>Draws back before it sets off.</summary>
    InBack,
    /// <summary>Overshoots once and settles.</summary>
    OutBack,
    /// <summary>Swings about the goal like a spring.</summary>
    Elastic,
    /// <summary>Lands like a dropped ball.</summary>
    Bounce,
    /// <summary>Stays put, then jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Elastic => 1 - MathF.Exp(-5 * t) * (1 - t) * MathF.Cos(3 * MathF.Tau * t),
        Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(3.5f * MathF.PI * t * t)),
        Ease.Step => 0,
        _ => t,
    };
}
