namespace Spinhold.Desktop;

/// <summary>Two figures as a view draws each alone, in pixels, and the pixels where both would be drawn.</summary>
public readonly record struct FigureOverlap(int One, int Other, int Both)
{
    /// <summary>The share of the smaller figure that the two have in common: how much of one the other hides.</summary>
    public float Share => Math.Min(One, Other) == 0 ? 0 : (float)Both / Math.Min(One, Other);
}
