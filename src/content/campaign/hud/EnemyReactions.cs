using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>Beside an <see cref="EnemyDamage"/>: a flash at each hit, a health bar, and a last puff of coins.</summary>
public sealed class EnemyReactions : Component
{
    private static readonly Template Remains = Passing(nameof(Remains), () =>
    [
        Shock(Palette.Cream, 2),
        Puffs([Palette.Cream, Palette.Stone, Color.White], new()
        {
            Bursts = [(0, 16)], Shape = EmitterShape.Sphere(0.5f), Speed = (2, 6), Drag = 5, Gravity = -4,
            Life = (0.4f, 0.7f), Size = (0.7f, 1.3f),
        }).At(0, Waist, 0),
        new SceneObject("Coins").At(0, Waist, 0).With(
            new ParticleEmitter
            {
                Bursts = [(0, 6)], Shape = EmitterShape.Cone(Vector3.UnitY, 35), Speed = (6, 9), Gravity = 18,
                Life = (0.7f, 1), Size = 0.65f, AlphaOverLife = null, InWorldSpace = true,
                Target = World.FindByTag("Player")?.Transform, AttractAfter = 0.5f,
            },
            new WorldParticles { Picture = MenuIcons.Coin }),
        Sound(Sounds.Death),
        Sound(Sounds.Coin, delay: 0.7f),
    ]);

    /// <summary>Of the top of its head.</summary>
    public float Height = 2;

    private EnemyDamage enemy = null!;
    private Slider? bar;
    private int fullHealth;

    protected override void OnStart()
    {
        enemy = Owner.Require<EnemyDamage>();
        fullHealth = enemy.Health;
        enemy.Hurt += Flinch;
        enemy.Fell += Burst;
    }

    private void Burst(int gold)
    {
        var remains = Remains.Instantiate(Transform.Position, Quaternion.Identity);
        if (Owner.Name != EnemyDamage.BossName) return;

        // The win stops time in the next frame, and the boss is to go with a bang all the same.
        remains.Transform.LocalScale = new Vector3(2.2f);
        foreach (var emitter in remains.GetAllInChildren<ParticleEmitter>()) emitter.Unscaled = true;
        remains.GetInChildren<ClipPlayer>()!.Unscaled = true;
    }

    private void Flinch()
    {
        MeshView.Flash(Owner, Color.White);
        if (Owner.Name == EnemyDamage.BossName) return;
        if (bar is null)
        {
            bar = Ui.Progress(Palette.Danger).Sized(72, 16);
            Owner.Holding(WorldAnchor.Over(bar.Owner, Vector3.UnitY * (Height + 0.5f)));
        }
        bar.Value = (float)enemy.Health / fullHealth;
    }
}
