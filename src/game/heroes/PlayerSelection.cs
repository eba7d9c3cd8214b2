/// <summary>The hero ids. Cards, models and pictures are indexed by them.</summary>
public enum PlayerSelection
{
    Shadow, Fatter, Mind, Worm, Harm, Harm2, Knight, Threesome, Floger,
    Main, Crystal, Wizard, Fivesome, Real, Fighter, Reader, Last, Boss,
}
