/// <summary>Reveals a text character by character, also while the game is paused.</summary>
public abstract class Typewriter : Component
{
    /// <summary>The seconds between two characters.</summary>
    public float delay = 0.05f;
    public float wait;

    /// <summary>Still typing.</summary>
    public bool begin;

    /// <summary>The number of characters that are shown.</summary>
    public int i;

    private int length;

    /// <summary>Shows the rest at once.</summary>
    public void DoneText() => Reveal(length);

    protected void BeginTyping(int characters)
    {
        (length, wait) = (characters, 0);
        Reveal(0);
    }

    protected abstract void ShowTyped();

    protected override void OnFrame()
    {
        if (!begin) return;
        for (wait += Clock.UnscaledDelta; begin && wait >= delay; wait -= delay) Reveal(i + 1);
    }

    private void Reveal(int count)
    {
        (i, begin) = (count, count < length);
        ShowTyped();
    }
}
