namespace Spinhold.Engine;

/// <summary>How a text is lettered, apart from its colour. Lengths are in canvas units.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false)
{
    public const float LineHeight = 1.22f;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy of the letters is dropped below them.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color EdgeColor { get; init; }

    public TextStyle Scaled(float scale) => this with { Size = Size * scale, Outline = Outline * scale, Shadow = Shadow * scale };
}
