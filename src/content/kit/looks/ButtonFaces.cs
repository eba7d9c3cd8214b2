/*
 * Draws button faces in code and keeps each one under its colour and state. Of picks the tint and
 * the sinking for the state, and Face layers the shapes from the dark slab up to the gloss.
 * ButtonLook asks at every Show, so a pair that is already known costs only a lookup.
 */
using System.Collections.Concurrent;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The chunky face of a button, in any colour and state.</summary>
public static class ButtonFaces
{
    /// <summary>How far the face goes down under a press.</summary>
    public const float Travel = 4;

    public static readonly Color Quiet = Color.Hex(0x7160DC);

    private const float Depth = 6;

    private static readonly Color Grey = Color.Hex(0x7C789C);
    private static readonly ConcurrentDictionary<(Color, ControlState), Picture> Known = [];

    public static Picture Of(Color color, ControlState state) => Known.GetOrAdd((color, state), static key => key switch
    {
        (var color, ControlState.Hovered) => Face(color.Light(0.9f), 0),
        (var color, ControlState.Pressed) => Face(color.Shade(0.25f), Travel),
        (_, ControlState.Disabled) => Face(Grey, 0),
        (var color, _) => Face(color, 0),
    });

    private static Picture Face(Color color, float sunk) => Art.Sliced(64, 56, new Insets(24, 20, 24, 24), pen =>
    {
        var top = Rect(2.5f, 2.5f + sunk, 59, 51 - Depth, 14);
        pen.OutlineWidth = 2.5f;
        // The slab's foot stays at 53.5, since sunk is added to its top and taken from its height.
        // The upper face keeps its height of 45, so the rim below it shrinks from 6 to 2 at full
        // Travel.
        pen.Flat(Rect(2.5f, 2.5f + sunk, 59, 51 - sunk, 14), color.Shade(1.8f));
        pen.Fill(top, Ink.Down(color.Light(3), color.Light(), color.Light(0.5f)));
        pen.Fill(Rect(4, 5 + sunk, 56, 47 - Depth, 12.5f), Ink.Down(color.Light(1.2f), color, color.Shade(0.5f)));
        pen.Fill(Rect(7, 7 + sunk, 50, 17, 9), Ink.Down(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.06f)));
        pen.Fill(Oval(13, 11 + sunk, 4.5f, 2.4f).Turned(-32, 13, 11 + sunk), Color.White.WithAlpha(0.85f));
    });
}
