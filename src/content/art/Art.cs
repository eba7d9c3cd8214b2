using System.Runtime.CompilerServices;

namespace Spinhold.Content;

/// <summary>Makes pictures, named after the field that holds them. Nothing is drawn until a picture is shown.</summary>
public static class Art
{
    /// <summary>A picture of 100 by 100. Keep shapes between 5 and 95, to leave room for the outline.</summary>
    public static Picture Icon(Action<Pen> draw, [CallerMemberName] string name = "") => Sized(100, 100, draw, name);

    public static Picture Sized(float width, float height, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new Drawing(name, new Vector2(width, height), canvas => draw(new Pen(canvas)));

    /// <summary>A picture that covers every pixel, and so is cheaper to show.</summary>
    public static Picture Opaque(float width, float height, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new Drawing(name, new Vector2(width, height), canvas => draw(new Pen(canvas))) { IsOpaque = true };

    /// <summary>A picture whose middle stretches while its border keeps its size.</summary>
    public static Picture Sliced(
        float width, float height, Insets border, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new Drawing(name, new Vector2(width, height), canvas => draw(new Pen(canvas))) { Border = border };
}
