namespace Spinhold.Desktop;

/// <summary>
/// What a view showed, in pixels: the kept figure drawn alone and as it shows amid the rest, and the things drawn nearer
/// than its front.
/// </summary>
public readonly record struct ViewTally(int Pixels, int Figure, int FigureShown, int Nearer)
{
    /// <summary>The share of the figure that shows; 0 when it lies outside the picture.</summary>
    public float Shown => Figure == 0 ? 0 : (float)FigureShown / Figure;

    /// <summary>The share of the picture that things nearer than the figure take.</summary>
    public float Hidden => (float)Nearer / Pixels;

    /// <summary>The share of the picture that the figure drawn alone takes, faded or not.</summary>
    public float Filled => (float)Figure / Pixels;
}
