namespace Spinhold.Content;

/// <summary>How the heroes look, one to a file.</summary>
internal static partial class HeroLooks
{
    /// <summary>By hero id.</summary>
    public static readonly Func<FigureLook>[] All =
    [
        Shadow, Fatter, Mind, Worm, Harm, Harm2, Knight, Threesome, Floger,
        Main, Crystal, Wizard, Fivesome, Real, Fighter, Reader, Last, Boss,
    ];

    private static readonly Color Obsidian = Color.Hex(0x443D70);
    private static readonly Color Plum = Color.Hex(0x7A3368);
    private static readonly Color Tan = Color.Hex(0xC98552);
}
