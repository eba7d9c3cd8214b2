namespace Spinhold.Engine;

/// <summary>
/// A scene's light, fog and sky. As it comes, it is a fair afternoon, which is also what a scene without one gets.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>Where the light on a model that is shown on its own comes from, as the viewer sees it.</summary>
    public static readonly Vector3 ToStudioLight = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.75f));

    private static readonly List<Atmosphere> Running = [];

    /// <summary>The way the light travels; of any length.</summary>
    public Vector3 SunDirection = new(-0.45f, -0.8f, 0.5f);

    /// <summary>Added to the ambient light where the sun falls squarely. The two should come to about 1.1.</summary>
    public Color Sun = new(0.5f, 0.42f, 0.22f);

    /// <summary>The light on a face that looks up.</summary>
    public Color Ambient = new(0.68f, 0.72f, 0.9f);

    /// <summary>The light on a face that looks down.</summary>
    public Color Bounce = new(0.68f, 0.63f, 0.7f);

    /// <summary>The share of the sun's light that a shadow takes away.</summary>
    public float ShadowStrength = 1;

    public Color Sky = Color.Hex(0x4FA8F5);

    /// <summary>Also the colour of the sky at the horizon and below, so that the world fades into it.</summary>
    public Color Fog = Color.Hex(0xCDEBFA);

    public float FogStart = 30;
    public float FogEnd = 90;

    public static Atmosphere Default { get; } = new();

    public static Atmosphere Current => Running.Count > 0 ? Running[^1] : Default;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
