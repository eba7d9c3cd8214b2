namespace Spinhold.Engine;

/// <summary>A soft round shadow on the ground under something that moves. It shrinks and fades as its object rises.</summary>
public sealed class BlobShadow : Visual
{
    private const float Lift = 0.06f;
    private const float Reach = 12;
    private const Layers Floors = Engine.Layers.Default | Engine.Layers.Ground;
    private static readonly Color Shade = new(0.08f, 0.06f, 0.22f);

    public float Radius = 0.7f;

    // Where the ground was found under it in this frame, for the other cameras that show it in the same frame.
    private (long Frame, Vector3 Place, Vector3 Ground, Vector3 Up) found = (-1, default, default, default);

    protected internal override void Show(Sight sight)
    {
        var (place, radius) = (Transform.Position, Radius * Transform.Scale.X);
        if (!sight.Covers(place, radius + Reach / 2)) return;
        var (ground, up) = GroundUnder(place);
        var nearness = 1 - Maths.Clamp01((place.Y - ground.Y) / Reach);
        var across = Vector3.Normalize(Vector3.UnitX - up * up.X) * radius * nearness;
        // Beside a true shadow it only darkens the ground at the feet.
        var shade = Shade.WithAlpha(nearness * (Quality.Level == QualityLevel.High ? 0.15f : 0.42f));
        sight.Add(new Billboard(ground + up * Lift, across, Vector3.Cross(across, up), shade, null));
    }

    private (Vector3 Ground, Vector3 Up) GroundUnder(Vector3 place)
    {
        if (found.Frame == Clock.Frame && found.Place == place) return (found.Ground, found.Up);
        var (ground, up) = Cast(place);
        found = (Clock.Frame, place, ground, up);
        return (ground, up);
    }

    // Where there is no solid ground, as on a menu, the object is taken to stand on some.
    private static (Vector3 Ground, Vector3 Up) Cast(Vector3 place) =>
        Physics.CastRay(place + Vector3.UnitY / 2, -Vector3.UnitY, Reach, out var hit, Floors)
            ? (hit.Point, hit.Normal)
            : (place, Vector3.UnitY);
}
