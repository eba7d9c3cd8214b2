namespace Spinhold.Engine;

/// <summary>A soft round shadow under something that moves.</summary>
public sealed class BlobShadow : Visual
{
    private const float Lift = 0.04f;
    private static readonly Color Shade = new(0.08f, 0.06f, 0.22f);

    public float Radius = 0.7f;

    protected internal override void Show(Sight sight)
    {
        var radius = Radius * Transform.Scale.X;
        if (!sight.Covers(Transform.Position, radius)) return;
        // Beside a true shadow it only darkens the ground at the feet.
        var shade = Shade.WithAlpha(Quality.Level == QualityLevel.High ? 0.2f : 0.5f);
        sight.Add(new Billboard(Transform.Position + Vector3.UnitY * Lift, Vector3.UnitX * radius, Vector3.UnitZ * radius, shade, null));
    }
}
