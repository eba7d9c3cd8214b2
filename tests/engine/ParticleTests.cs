/*
 * Checks how many particles an emitter gives off, where they go and when it reports their end.
 * Place puts an emitter on an object in the world, Seconds lets time pass, and the tests then read
 * the live particles or, for the screen, the quads drawn.
 */
using System.Numerics;

namespace Spinhold.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false, 500, 10 + 3 + 4)]
    [InlineData(true, 500, 25 + 9 + 8)]
    [InlineData(true, 20, 20)]
    public void Rate_and_bursts_follow_the_delay_the_duration_and_the_limit(bool looping, int limit, int expected)
    {
        // The life of 9 outlasts the 3 seconds, so what is alive is all that was emitted. After
        // the delay 2.5 seconds remain: a looping emitter gives 25 by its rate, 3 × 3 from the
        // bursts at 0, 1 and 2, and 2 × 4 from those at 0.9 and 1.9. Without looping it ends after
        // one second.
        var emitter = Place(new ParticleEmitter
        {
            Delay = 0.5f,
            Rate = 10.1f,
            Bursts = [(0, 3), (0.9f, 4)],
            Looping = looping,
            MaxParticles = limit,
            Life = 9,
        });

        Seconds(3);

        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void The_stop_notice_comes_once_per_showing_after_the_last_particle()
    {
        var emitter = Place(new ParticleEmitter { Duration = 0.1f, Bursts = [(0, 5)], Life = 1 });
        var listener = emitter.Owner.Add<Hider>();

        for (var showing = 1; showing <= 2; showing++)
        {
            // Hider switched the object off at the last notice, so in the second round this begins
            // a new showing with a new burst.
            emitter.Owner.SetActive(true);
            Seconds(0.9f);
            Assert.Equal(showing - 1, listener.Notices);
            Seconds(1);
            Assert.Equal(showing, listener.Notices);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void Particles_fall_to_the_worlds_down_and_follow_the_emitter_only_in_local_space(bool inWorld, float x)
    {
        var emitter = Place(new ParticleEmitter { InWorldSpace = inWorld, Speed = 0, Gravity = 10, Life = 2 });
        emitter.Transform.EulerAngles = new Vector3(0, 0, 90);
        emitter.Emit(1);
        emitter.Transform.Position = new Vector3(7, 0, 0);

        Seconds(1);

        // ToWorld makes both modes comparable. One second at a gravity of 10 gives a fall of 10 ×
        // 1² / 2 = 5, straight down in spite of the emitter's quarter turn.
        var position = Vector3.Transform(emitter.Particles[0].Position, emitter.ToWorld);
        Assert.True(Vector3.Distance(new Vector3(x, -5, 0), position) < 0.1f, $"{position}");
    }

    [Fact]
    public void Attracted_particles_end_on_their_target()
    {
        var target = World.Add(new SceneObject("Purse")).Transform;
        target.Position = new Vector3(300, 200, 0);
        // The target is about 360 away, and speeds from 100 to 400 would leave the particles
        // scattered without the pull. The life is chosen to end just as they are looked at.
        var emitter = Place(new ParticleEmitter { Bursts = [(0, 8)], Speed = (100, 400), Life = 0.99f, Target = target });

        Seconds(1);

        Assert.Equal(8, emitter.Particles.ToArray().Count(particle => Vector3.Distance(target.Position, particle.Position) < 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_particles_are_drawn_in_canvas_units_during_a_pause_without_allocating(bool inWorld)
    {
        (Screen.Size, Clock.Scale) = (Screen.DefaultSize * 2, 0);
        var upwards = EmitterShape.Fan(degrees: 0);
        var emitter = new ParticleEmitter { Bursts = [(0, 1)], Shape = upwards, Speed = 100, Size = 10, Life = 9 };
        emitter.InWorldSpace = inWorld;
        var effect = new SceneObject("Effect", new RectTransform()).With(emitter, new ScreenParticles());
        World.Add(new SceneObject("Canvas", new RectTransform()).With(new Canvas()).Holding(effect));
        var list = new DrawList();
        GameLoop.Drawing += () => Canvas.DrawAll(list);
        Seconds(0.5f);

        // The first half second lets lists grow before bytes are counted. In one second the
        // particle rises 100 units, which is 200 pixels on a screen of twice the default size;
        // half its own size adds 10.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Vector2.Distance(new Vector2(1280 - 10, 720 - 200 - 10), list.Quads[0].A.Position) < 0.1f);
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => World.Add(new SceneObject("Effect")).Add(emitter);

    private sealed class Hider : Component, IParticleStopListener
    {
        public int Notices { get; private set; }

        public void OnParticlesStopped()
        {
            Notices++;
            Owner.SetActive(false);
        }
    }
}
