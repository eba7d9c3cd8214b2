/// <summary>Sets off another effect wherever the particles on its object land: the blast of a bomb.</summary>
public sealed class EffectOnImpact : Component
{
    public Template Effect = null!;

    /// <summary>The hero whose harm the blast does.</summary>
    public PlayerHealth? Caster { get; set; }

    protected override void OnCreate() => Owner.Require<ParticleHits>().Landed += SetOff;

    private void SetOff(SceneObject target, Vector3 point)
    {
        var blast = Effect.Instantiate(point, Quaternion.Identity);
        if (Caster is not null) DestoryEffect.Claim(blast, Caster);
    }
}
