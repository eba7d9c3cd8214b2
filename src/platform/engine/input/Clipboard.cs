namespace Spinhold.Engine;

/// <summary>Copied text. It stays inside the game until a host puts the system's clipboard in its place.</summary>
public static class Clipboard
{
    private static string copied = "";

    public static Func<string> Read { get; set; } = () => copied;

    public static Action<string> Write { get; set; } = text => copied = text;
}
