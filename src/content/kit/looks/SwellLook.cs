namespace Spinhold.Content;

/// <summary>Swells a control under the pointer, squeezes it under a press and fades it while it is disabled.</summary>
public sealed class SwellLook : ControlLook
{
    private const float DisabledAlpha = 0.5f;

    /// <summary>The share of its size by which it swells.</summary>
    public float Reach = 0.05f;

    private float swell = 1;
    private bool faded;

    protected override void Show(float blend)
    {
        base.Show(blend);
        var state = Control.State;
        if (faded != (state == ControlState.Disabled))
        {
            faded = !faded;
            Owner.Ensure<CanvasGroup>().Alpha = faded ? DisabledAlpha : 1;
        }

        // At rest the scale is left alone, so that an animation may use it.
        var wanted = state switch { ControlState.Hovered => 1 + Reach, ControlState.Pressed => 1 - Reach, _ => 1 };
        if (swell == wanted) return;
        swell = MathF.Abs(swell - wanted) < 0.002f ? wanted : float.Lerp(swell, wanted, blend);
        Rect.LocalScale = new Vector3(swell);
    }
}
