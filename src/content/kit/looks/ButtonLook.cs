namespace Spinhold.Content;

/// <summary>Gives a button or tab the face for its state, and takes its children down with a press.</summary>
public sealed class ButtonLook : ControlLook
{
    public Image Face = null!;
    public Color Color;
    public bool IsPrimary;

    private float sunk;

    protected override void Show(float blend)
    {
        base.Show(blend);
        var state = Control.State;
        Face.Picture = ButtonFaces.Of(Control is Toggle { IsOn: true } ? Palette.Gold : Color, state);

        var wanted = state == ControlState.Pressed ? ButtonFaces.Travel : 0;
        if (wanted == sunk) return;
        foreach (var child in Owner.Children) child.Rect.AnchoredPosition += new Vector2(0, sunk - wanted);
        sunk = wanted;
    }
}
