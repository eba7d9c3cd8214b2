using System.Collections.Concurrent;

namespace Spinhold.Content;

/// <summary>
/// The playable heroes. The root's child 0 is the model, whose child 1 is the marker of the player's own hero in a battle;
/// the root's child 1 is the canvas with the controls.
/// </summary>
public static class HeroTemplates
{
    public const float FlightSpeed = 4;

    /// <summary>A hero stands still while it acts, so it acts faster than other figures.</summary>
    private const float Briskness = 1.25f;

    // By action: the attack and the four skills. An effect appears as the model's blow lands.
    private static readonly float[] Delays = [0.13f, 0.13f, 0.1f, 0.2f, 0.28f];
    private static readonly int[] SpawnModes = [0, 0, 0, 1, 0];

    // By slot: the four skills and the dash.
    private static readonly int[] Cooldowns = [3, 5, 8, 14, 2];

    private static readonly ConcurrentDictionary<float, Template[]> ByFacing = [];

    /// <summary>By hero id. A hero is spawned with its template's rotation, so each facing has templates of its own.</summary>
    public static Template[] Facing(float yaw) => ByFacing.GetOrAdd(yaw, _ =>
        [.. Enum.GetValues<PlayerSelection>().Select(hero => new Template($"{hero}", () => Build((int)hero).Heading(yaw)))]);

    private static SceneObject Build(int id)
    {
        var (kit, model) = (HeroKits.All[id], HeroModels.Build(id));
        if (kit.Bombs) model.Name = ParticleEffect.BomberName;
        model.Require<Animator>().Speed = Briskness;
        var actions = model.Add(new CharacterAnimation { dashTime = 0.26f });
        foreach (var (index, slot) in actions.Slots.Index()) slot.Seconds = Cooldowns[index];

        var controls = new HeroControls(kit, actions);
        var aims = actions.Slots.Zip(kit.Shapes.Skip(1), (slot, shape) =>
            slot.Point = AimMarkers.Point(shape, kit.Element, slot.Stick!)).ToList();
        var (attackPoint, sword) = (new SceneObject("AttackPoint"), Arrival.Sword(kit.Element));
        var effects = model.Add(new ParticleEffect
        {
            Sword = sword,
            Casts =
            [
                .. aims.Prepend(attackPoint).Select((point, action) => new EffectCast
                {
                    Effect = kit.Effects[action], Point = point.Transform, Delay = Delays[action], Mode = SpawnModes[action],
                }),
            ],
        });
        model.Holding(
            EffectParts.Circle(Palette.Cream, 1).Named("OwnMarker").Inactive(),
            sword,
            attackPoint,
            new SceneObject("Aims").With(new KeepsHeading()).Holding(aims));

        // Raised, so that the ground test reaches only just below the soles and the hero does not hover.
        var feet = new SceneObject("Feet").At(0, 0.32f, 0);
        // Keys steer it eight ways only, so that it meets many a fence all but head-on, and should slide on along it.
        var body = new CharacterController { LeastSlide = 0.4f };
        return new SceneObject("Hero") { Tag = "Player" }.Holding(model, controls.Canvas, feet).With(
            body,
            new MovementScript
            {
                speed = FlightSpeed,
                playerSpeed = 2.5f,
                ms = effects,
                controller = body,
                groundCheck = feet.Transform,
                joystick = controls.Move,
            },
            new PlayerHealth { Player = controls.Info },
            new Arrival { Model = model.Transform, Landing = Arrival.LandingOf(kit.Element) },
            HeroReactions.Of(id, actions));
    }
}
