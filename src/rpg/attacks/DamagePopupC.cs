/// <summary>The number or word that floats up from a hit.</summary>
public sealed class DamagePopupC : Component
{
    public static readonly Color Harm = new(1, 0, 0);
    public static readonly Color Gain = new(0, 1, 0);

    // Popups that come up close together are drawn one above the other, so that their texts never overlap.
    private const float Neighbourhood = 2;
    private const int LineHeight = 30;
    private static readonly List<DamagePopupC> Shown = [];

    public Vector3 targetScreenPosition;
    public string damage = "";
    public GuiStyle fontStyle = null!;
    public float duration = 0.5f;

    /// <summary>How far above its place in the world it is drawn.</summary>
    public int glide = 50;
    public bool critical;

    /// <summary>Marks a critical hit; without one, a word does.</summary>
    public Picture? criticalImage;

    /// <summary>Makes a popup from a template, in the template's colour unless one is given.</summary>
    public static DamagePopupC? Show(Template? template, Vector3 position, Quaternion rotation, string text, Color? color = null)
    {
        if (template.SpawnAt(position, rotation)?.Get<DamagePopupC>() is not { } popup) return null;
        popup.damage = text;
        if (color is { } ink) popup.fontStyle = popup.fontStyle with { Color = ink };
        return popup;
    }

    protected override void OnStart()
    {
        var near = Shown.Where(other => Vector3.Distance(other.Transform.Position, Transform.Position) < Neighbourhood);
        foreach (var other in near)
        {
            glide = Math.Max(glide, other.glide + LineHeight);
        }
        Shown.Add(this);
        Owner.Destroy(duration);
        Run(Rise());
    }

    protected override void OnDestroy() => Shown.Remove(this);

    protected override void OnGui()
    {
        if (Camera.Main is not { } camera || Clock.Scale == 0) return;
        targetScreenPosition = camera.WorldToScreen(Transform.Position);
        if (targetScreenPosition.Z <= 0) return;
        var at = Gui.FromScreen(targetScreenPosition.AsVector2()) - new Vector2(6, glide);
        if (critical && criticalImage is not null) Gui.Picture(new Box(at.X - 50, at.Y - 10, 120, 60), criticalImage);
        else if (critical) Gui.Label(new Box(at.X, at.Y - 30, 200, 50), "Critical!!", fontStyle);
        Gui.Label(new Box(at.X, at.Y, 200, 50), damage, fontStyle);
    }

    private IEnumerable<Wait> Rise()
    {
        while (true)
        {
            yield return Wait.Seconds(0.03f);
            glide += 2;
        }
    }
}
