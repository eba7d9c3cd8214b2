namespace Spinhold.Content;

/// <summary>A hero's attack and four skills: the effects and the pictures that its element makes of their shapes.</summary>
/// <param name="shapes">The attack, then the skills.</param>
public sealed class HeroKit(Element element, params SkillShape[] shapes)
{
    private const int ShotDamage = 14;

    private static readonly int[] Damage = [18, 45, 60, 90, 160];

    public Element Element => element;
    public IReadOnlyList<SkillShape> Shapes => shapes;

    /// <summary>Its fourth skill goes off on impact.</summary>
    public bool Bombs { get; init; }

    public IReadOnlyList<Template> Effects => field ??= [.. shapes.Select(Effect)];

    public IReadOnlyList<Picture> Pictures { get; } = [.. shapes.Select(shape => HudArt.Skill(element, shape))];

    private Template Effect(SkillShape shape, int action) => Bombs && action == CharacterAnimation.SkillCount
        ? AreaShapes.Bomb(element, Damage[action])
        : shape.In(element, shape == PathShapes.Shot ? ShotDamage : Damage[action]);
}
