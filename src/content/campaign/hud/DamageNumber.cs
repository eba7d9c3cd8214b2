namespace Spinhold.Content;

/// <summary>Stays where a mark appeared, which itself rises too fast to be read, and lets its number hop up and fade.</summary>
public sealed class DamageNumber : Component
{
    private const float Seconds = 0.8f, HeavyDamage = 120;

    private static readonly Curve Rise = new((0, 2.4f), (Seconds, 4, Ease.Out));
    private static readonly Curve Size = new((0, 0.5f), (0.08f, 1.3f), (0.2f, 1), (0.6f, 1), (Seconds, 0.01f, Ease.In));

    private static int shown;

    public floatingdamage Mark = null!;
    public Label Number = null!;

    private Vector3 place, drift;
    private float age;

    protected override void OnStart()
    {
        place = Transform.Position;

        // Each sets off a golden angle from the last, so that the numbers of one volley do not cover each other.
        var (sin, cos) = MathF.SinCos(shown++ % 1000 * 2.4f);
        drift = new Vector3(0, sin, 1.3f * cos);
        Number.Text = Mark.Amount?.ToString() ?? "";
    }

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        Transform.Position = place;
        Number.Owner.Require<WorldAnchor>().Offset = Vector3.UnitY * Rise.At(age) + drift * (0.7f + age);
        Number.Transform.LocalScale = new Vector3(Size.At(age) * Maths.Lerp(0.75f, 1.4f, (Mark.Amount ?? 0) / HeavyDamage));
        if (age >= Seconds) Owner.SetActive(false);
    }
}
