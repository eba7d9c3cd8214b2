/*
 * Checks how often ParticleHits reports a hit to a target. Both tests put Target components with
 * small sphere colliders in the world, run an emitter for some seconds and compare the counts.
 */
namespace Spinhold.Engine.Tests;

public sealed class ParticleHitTests : EngineTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fast_volley_spares_its_caster_and_hits_each_target_once(bool endsParticle, int hitsOnSecond)
    {
        // A particle crosses a target's 0.6 units in 1/200 second. About 60 are fired, yet a
        // target counts one hit, and with endsParticle the later ones must still stop at the first
        // target.
        var (caster, first, second) = (TargetAt(0), TargetAt(4.4f), TargetAt(9.3f));
        World.Add(new SceneObject("Volley").With(
            new ParticleEmitter { Rate = 30, Speed = 120, Size = 0.4f, Shape = EmitterShape.Cone(Vector3.UnitZ, 0) },
            new ParticleHits { EndsParticle = endsParticle, Spares = caster.Owner }));
        Seconds(2);
        Assert.Equal((0, 1, hitsOnSecond), (caster.Hits, first.Hits, second.Hits));
    }

    [Fact]
    public void A_lingering_cloud_hits_what_stands_inside_it_again_and_again()
    {
        var target = TargetAt(0);
        World.Add(new SceneObject("Cloud").With(
            new ParticleEmitter { Bursts = [(0, 5)], Speed = 0, Size = 3, Life = 1.3f },
            new ParticleHits { RepeatAfter = 0.5f }));
        Seconds(3);
        // Hits fall at about 0, 0.5 and 1 second; the cloud is gone at 1.3, before the next. Its
        // five particles share one count.
        Assert.Equal(3, target.Hits);
    }

    private static Target TargetAt(float z) =>
        World.Add(new SceneObject("Target", new Transform { LocalPosition = new Vector3(0, 0, z) })
            .With(new SphereCollider { Radius = 0.3f }, new Target())).Require<Target>();

    private sealed class Target : Component, IParticleHit
    {
        public int Hits { get; private set; }

        public void OnParticleHit(SceneObject particles) => Hits++;
    }
}
