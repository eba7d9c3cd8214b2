/// <summary>The mark of a hit, which rises from the one who took it.</summary>
public sealed class floatingdamage : Component
{
    private const float Speed = 10, Lifetime = 3.5f;

    /// <summary>The damage done, where it is known.</summary>
    public int? Amount { get; private set; }

    /// <summary>Puts a mark beside its victim in the tree, so that it outlasts it.</summary>
    public static SceneObject Place(Template template, SceneObject victim, int? amount)
    {
        var mark = template.Instantiate(victim.Parent);
        mark.Transform.Position = victim.Transform.Position;
        mark.Get<floatingdamage>()?.Amount = amount;
        return mark;
    }

    protected override void OnStart() => Owner.Destroy(Lifetime);

    protected override void OnFrame() => Transform.Position += Vector3.UnitY * Speed * Clock.Delta;
}
