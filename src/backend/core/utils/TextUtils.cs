namespace Norvo.Utils;

public static class TextUtils
{
    /// <summary>Whether the text holds anything but letters and digits.</summary>
    public static bool ContainSpecialSymbols(string text) => !text.EnumerateRunes().All(System.Text.Rune.IsLetterOrDigit);
}
