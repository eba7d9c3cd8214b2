namespace Spinhold.Engine;

/// <summary>
/// A value between two bounds, from left to right. One that is not <see cref="Control.Interactable"/> is a gauge.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private const float KeyStep = 0.05f;

    /// <summary>Filled to the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value along its parent, which is then also the track that the pointer moves on.</summary>
    public RectTransform? Handle;

    public bool WholeNumbers;

    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Bounded(value);
        set
        {
            var former = Value;
            this.value = Bounded(WholeNumbers ? MathF.Round(value) : value);
            if (this.value != former) Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    internal override bool WantsKeys => Input.WasStruck(Key.Left) || Input.WasStruck(Key.Right);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable) return;
        var track = Handle?.Owner.Parent?.Rect ?? Rect;
        var along = Maths.InverseLerp(track.Bounds.Min.X, track.Bounds.Max.X, track.ToLocal(pointer.Position).X);
        Value = Maths.Lerp(Min, Max, along);
    }

    internal override void OnKeys() => Value += (Input.WasStruck(Key.Left) ? -1 : 1) * (WholeNumbers ? 1 : (Max - Min) * KeyStep);

    protected override void OnLateFrame()
    {
        Fill?.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    private float Bounded(float wanted) => float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(wanted, Max));
}
