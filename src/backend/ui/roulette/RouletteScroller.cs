using Norvo.Core;

namespace Norvo.UI;

/// <summary>The roulette's strip, with the moves that a spin is made of.</summary>
public sealed class RouletteScroller : PreloadScroller<RoulettePosition>
{
    private ScrollerSide CacheDirection;

    protected override float DeltaToPreload => 0.99f;

    // The landing counts on the last slot showing the entry at the pool's index.
    protected override int RecycledIndex => PoolIndex;

    public void SetPosition(float x) => Scroll.Content.AnchoredPosition = new Vector2(x, 0);

    public float GetPositionX() => Scroll.Content.AnchoredPosition.X;

    public float GetContentSpace() => Layout.Spacing;

    public SceneObject GetLastViewObject() => PoolItems[^1];

    public void SetPoolCount(int count) => PoolCount = count;

    public int GetPoolIndex() => PoolIndex;

    public float GetDelta() => DeltaToPreload;

    /// <summary>Moves the content a share of the way to a place.</summary>
    public void SetLocalPosition(float x, float share) =>
        Scroll.Content.LocalPosition = Vector3.Lerp(Scroll.Content.LocalPosition, new Vector3(x, 0, 0), Maths.Clamp01(share));

    public void ResetPosition()
    {
        ResetSroll();
        Direction = CacheDirection;
    }

    /// <summary>Adds slots behind the last one, and then stops recycling.</summary>
    public void PushForward(int count)
    {
        for (var i = 0; i < count; i++) MoveNext();
        PrepareFinishAnimation();
    }

    public void PrepareFinishAnimation() => Direction = ScrollerSide.NONE;

    // A drag that the strip ignores must not hold up its recycling either.
    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (Scroll.Interactable) base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (IsDragging) base.OnEndDrag(pointer);
    }

    protected override void OnCreate() => CacheDirection = Direction;
}
