/*
 * Makes the particle emitters that the reward popups, the floating gains and the building site
 * share. Each factory describes only its own motion and look, and Emitter puts the two on a new
 * node. The emitter itself is returned, so a caller can still place it or set its delay.
 */
namespace Spinhold.Content;

/// <summary>The menu's particle effects. Each plays when its object is shown.</summary>
public static class Effects
{
    /// <summary>Twinkles that fly out about this far.</summary>
    public static ParticleEmitter Sparks(Color color, float reach) => Emitter(new() { Picture = MenuIcons.Spark }, new()
    {
        Bursts = [(0, 18)],
        Duration = 0.1f,
        Shape = EmitterShape.Fan(),
        Speed = (1.5f * reach, 4 * reach),
        Drag = 3.5f,
        Life = (0.5f, 1),
        Size = (reach / 12 + 6, reach / 7 + 10),
        Colors = [color, Color.White],
    });

    /// <summary>
    /// The opening 20 coins are joined by about 36 more, from 60 a second for 0.6 s. The last may
    /// live until 1.8 s.
    /// </summary>
    public static ParticleEmitter CoinFountain() => Emitter(new() { Picture = MenuIcons.Coin, Tumbles = true }, new()
    {
        Bursts = [(0, 20)],
        Rate = 60,
        Duration = 0.6f,
        Shape = EmitterShape.Fan(110, 30),
        Speed = (550, 1050),
        Gravity = 1700,
        Life = (0.9f, 1.2f),
        Size = (36, 64),
        Spin = (-240, 240),
    });

    /// <summary>Pictures that burst out and are then drawn into a target.</summary>
    public static ParticleEmitter Stream(Picture picture, IScenePart target) => Emitter(new() { Picture = picture }, new()
    {
        Bursts = [(0, 16)],
        Duration = 0.1f,
        Shape = EmitterShape.Fan(),
        Speed = (300, 700),
        Drag = 4,
        Life = (0.6f, 1.1f),
        Size = (36, 48),
        AlphaOverLife = null,
        Target = target.Owner.Transform,
    });

    /// <summary>
    /// A fresh node for each call, so that no two effects share an emitter.
    /// </summary>
    private static ParticleEmitter Emitter(ScreenParticles look, ParticleEmitter emitter) =>
        Ui.Node("Particles").With(look).Add(emitter);
}
