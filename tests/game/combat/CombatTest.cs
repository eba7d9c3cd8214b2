using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

/// <summary>A flat arena, with bare fighters and attacks to put on it.</summary>
public abstract class CombatTest : PhysicsTest
{
    protected static readonly Template Popup = new("Popup", () => new SceneObject("Popup").With(
        new DamagePopupC { fontStyle = new GuiStyle(new TextStyle(20), Color.White) }));

    protected CombatTest()
    {
        GlobalConditionC.freezeAll = GlobalConditionC.freezePlayer = false;
        // C# runs the field initialisers of a derived class before this body, so a hero kept in a
        // field is already placed when the floor is laid. Clearing the world here would remove it.
        // The flags above are static and would otherwise carry over from a test that froze the
        // world.
        Floor();
    }

    protected static List<DamagePopupC> Popups => World.FindAllByType<DamagePopupC>();

    protected static StatusC Character(string tag, Vector3 at, params ReadOnlySpan<Component> parts)
    {
        var status = Place(new StatusC(), at, [new CharacterController(), .. parts]);
        status.Owner.Tag = tag;
        return status;
    }

    /// <summary>An attack that deals exactly 9 or 10.</summary>
    protected static Template Weapon(Action<BulletStatusC>? tune = null, params Func<Component>[] parts) => new("Weapon", () =>
    {
        var bullet = new BulletStatusC { damage = 10, damageMax = 10, variance = 1, Popup = Popup };
        tune?.Invoke(bullet);
        // The parts come as functions because the factory runs for each instance, and a component
        // made only once would be shared between them.
        return new SceneObject("Weapon").With(bullet).With([.. parts.Select(make => make())]);
    });

    protected static Template Shot(Action<BulletStatusC>? tune = null, params Func<Component>[] parts) =>
        Weapon(tune, [Sensor, () => new BulletShotC(), .. parts]);

    protected static Component Sensor() => new SphereCollider { IsTrigger = true, Radius = 0.2f };

    /// <summary>Launches an attack along +z from a character's chest.</summary>
    protected static BulletStatusC Fire(Template attack, StatusC shooter)
    {
        var bullet = attack.Instantiate(shooter.Transform.Position + Vector3.UnitY, Quaternion.Identity).Require<BulletStatusC>();
        // The two zeros add nothing from the shooter's stats, which keeps a plain hit at 9 or 10.
        bullet.Setting(0, 0, shooter.Owner.Tag, shooter.Owner);
        return bullet;
    }

    protected static SceneObject Marker(Vector3 at) => World.Add(new SceneObject("Marker", new Transform { LocalPosition = at }));

    protected static void Wall(Vector3 center, Vector3 size) => Block(center, size).Owner.Tag = Sides.Wall;

    /// <summary>
    /// Adding 9 before dividing rounds up: two hits of 9 give (18 + 9) / 10 = 2. This holds up to
    /// nine hits, as ten hits of 9 would give 99 / 10 = 9. Doubled or otherwise altered damage does
    /// not count correctly.
    /// </summary>
    protected static int HitsTaken(StatusC status) => (status.maxHealth - status.health + 9) / 10;
}
