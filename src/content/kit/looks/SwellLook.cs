namespace Spinhold.Content;

/// <summary>Swells a control under the pointer, squeezes it under a press and fades it while it is disabled.</summary>
public sealed class SwellLook : ControlLook
{
    private const float Hovered = 1.05f, Pressed = 0.95f, DisabledAlpha = 0.5f;

    private float swell = 1;
    private bool faded;

    protected override void Show(float step)
    {
        base.Show(step);
        var state = Control.State;
        if (faded != (state == ControlState.Disabled))
        {
            faded = !faded;
            Owner.Ensure<CanvasGroup>().Alpha = faded ? DisabledAlpha : 1;
        }

        // At rest the scale is left alone, so that an animation may use it.
        var wanted = state switch { ControlState.Hovered => Hovered, ControlState.Pressed => Pressed, _ => 1 };
        if (swell == wanted) return;
        swell = MathF.Abs(swell - wanted) < 0.002f ? wanted : float.Lerp(swell, wanted, step);
        Rect.LocalScale = new Vector3(swell);
    }
}
