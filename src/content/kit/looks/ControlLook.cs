namespace Spinhold.Content;

/// <summary>What every control of the kit shares: a ring while it has the keyboard, and a sound when it is clicked.</summary>
public class ControlLook : Widget, IPressHandler
{
    public Image Ring = null!;

    protected Control Control => field ??= Owner.Require<Control>();

    public void OnClick(PointerEvent pointer)
    {
        if (Control is { IsUsable: true } and (Button or Toggle)) Speakers.Play(Sounds.Click);
    }

    protected override void OnEnable() => Show(1);

    protected override void OnLateFrame() => Show(Maths.Approach(24, Clock.UnscaledDelta));

    /// <param name="blend">The share of the way to its goal that whatever moves should cover.</param>
    protected virtual void Show(float blend) => Ring.Enabled = Control.IsFocused;
}
