/// <summary>A page of four lines.</summary>
public sealed record TextDialogue(string textLine1 = "", string textLine2 = "", string textLine3 = "", string textLine4 = "")
{
    public string[] Lines { get; } = [textLine1, textLine2, textLine3, textLine4];
}
