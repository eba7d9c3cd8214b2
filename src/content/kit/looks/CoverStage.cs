namespace Spinhold.Content;

/// <summary>Keeps its rectangle where a picture of this aspect lies when it covers the parent.</summary>
public sealed class CoverStage : Widget
{
    public Vector2 Aspect = Vector2.One;

    protected override void OnEnable() => Cover();

    protected override void OnLateFrame() => Cover();

    private void Cover()
    {
        var ratio = Owner.Parent!.Rect.Size / Aspect;
        Rect.Size = Aspect * MathF.Max(ratio.X, ratio.Y);
    }
}
