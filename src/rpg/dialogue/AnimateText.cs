/// <summary>Types the line of an event's dialogue step into a label, and lets the reader hurry and finish it.</summary>
public sealed class AnimateText : Typewriter
{
    public EventSetting? source;
    public Label? textUI;
    public string wordComplete = "";

    private long startFrame;

    private static bool ReaderGoesOn => Input.WasPressed(Key.E) || Input.WasPressed(Key.Enter)
        || InputMap.WasPressed("Fire1") || InputMap.WasPressed("Jump");

    public void StartAnimate(string text)
    {
        (wordComplete, startFrame) = (text, Clock.Frame);
        BeginTyping(text.Length);
    }

    /// <summary>Lets time run, and stops the typing a moment later.</summary>
    public void Baga()
    {
        Clock.Scale = 1;
        After(1.5f, () => begin = false);
    }

    protected override void ShowTyped() => textUI?.Text = wordComplete[..i];

    // Late, so that the key which ends a talk cannot start the next one; nor does the key that began a line hurry it.
    protected override void OnLateFrame()
    {
        if (Clock.Frame == startFrame || !ReaderGoesOn) return;
        if (begin) DoneText();
        else source?.FinishDialogue();
    }
}
