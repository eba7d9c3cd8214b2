namespace Spinhold.Content;

/// <summary>Keeps a label at a text that may change at any time. The source must not make a new string each frame.</summary>
public sealed class LiveText : Component
{
    public Label Label = null!;
    public Func<string> Text = null!;

    protected override void OnLateFrame() => Label.Text = Text();
}
