using System.Diagnostics.CodeAnalysis;

namespace Spinhold.Server;

/// <summary>Checks of request values; each refuses with <see cref="ServiceErrorCode.InvalidParams"/>.</summary>
internal static class Require
{
    public static void That([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw Refusal.Invalid(message);
    }

    /// <summary>A name or key: one line of bounded length. <paramref name="what"/> starts the message ("A name").</summary>
    public static string Line(string? text, string what, int min = 1, int max = 100)
    {
        That(text is not null && text.Length >= min && text.Length <= max, $"{what} must have {min} to {max} characters.");
        That(!text.Any(char.IsControl), $"{what} can't hold control characters.");
        return text;
    }

    /// <summary>Free text of bounded length, which may be empty or span lines.</summary>
    public static string Text(string text, string what, int max)
    {
        That(text.Length <= max, $"{what} can have at most {max} characters.");
        return text;
    }

    /// <summary>Empty, or an address that other players' games may safely be sent to download.</summary>
    public static string PictureAddress(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return "";
        var isWeb = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        That(isWeb, "A picture address must start with http:// or https://.");
        return Line(url, "A picture address", max: 2000);
    }
}
