/*
 * Defines the size option, whose parser accepts two whole numbers joined by an x and reports
 * anything else as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Spinhold.Drive;

internal static class SizeOption
{
    public static Option<Vector2?> Create() => new("--size")
    {
        Description = "The window's size in pixels; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = Parse,
    };

    private static Vector2? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A side that is no number becomes 0, which lies below both minimums, so 800xabc fails the
        // same range check as 800x100.
        var sides = text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [>= 640 and <= 8192, >= 360 and <= 8192]) return new Vector2(sides[0], sides[1]);
        argument.AddError($"'{text}' is not a size between 640x360 and 8192x8192.");
        return null;
    }
}
