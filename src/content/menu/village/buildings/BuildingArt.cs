using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>
/// The village's buildings, stage by stage. Each is drawn standing on the origin, with room for 165 to each side and 345 upwards.
/// </summary>
public static partial class BuildingArt
{
    public const float Width = 340, Height = 380;

    /// <summary>How far the ground lies above a picture's lower edge.</summary>
    public const float Footing = 30;

    private const int Finest = Buildingvillage.TopLevel;

    public static readonly Picture[] Farm = Stages(DrawFarm, Danger);
    public static readonly Picture[] Castle = Stages(DrawCastle, Blue);
    public static readonly Picture[] Spire = Stages(DrawSpire, Violet);
    public static readonly Picture[] Tavern = Stages(DrawTavern, Teal);

    /// <summary>The same four under a rival's roofs, in the stages that are worth a raid.</summary>
    public static readonly Picture[][] Rivals =
    [
        Stages(DrawTavern, Ruby)[3..], Stages(DrawSpire, Teal.Shade())[3..],
        Stages(DrawCastle, Ruby)[3..], Stages(DrawFarm, Violet)[3..],
    ];

    private delegate void Builder(Pen pen, int stage, Color roofs);

    private static Picture[] Stages(Builder build, Color roofs) =>
    [
        .. Enumerable.Range(0, Finest + 1).Select(stage => OnPlot($"{build.Method.Name} {stage}", pen =>
        {
            if (stage == Finest) pen.Glow(0, -170, 168, Gold.Light(2).WithAlpha(0.8f));
            pen.Fill(Oval(6, 0, 92 + 11 * stage, 16 + stage), Outline.WithAlpha(0.16f));
            build(pen, stage, roofs);
            if (stage < Finest) return;
            foreach (var (x, y, size) in new[] { (-140, -250, 13), (-100, -310, 8), (136, -290, 14), (154, -236, 7) })
            {
                pen.Sparkle(x, y, size);
            }
        })),
    ];

    private static Picture OnPlot(string name, Action<Pen> draw) => Art.Sized(Width, Height, pen =>
    {
        using var ground = pen.At(Width / 2, Height - Footing);
        pen.OutlineWidth = 2.6f;
        draw(pen);
    }, name);
}
