/*
 * Makes the templates for sword-like swings, arrows and sparks, all of them built on Armed, which
 * supplies the damage data and, if asked, a trigger to touch with. Swing, Arrow and Spark build
 * their mesh once, outside the template's lambda, so the objects one template makes share it.
 * SkillList uses Armed directly for its own skills and takes Swing and Spark for its fox and
 * cannon.
 */
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The attack objects of the adventurers' weapons.</summary>
internal static class Blows
{
    /// <summary>
    /// Lasts 0.16 seconds, just inside the 0.17 that a swing flies, so the arc finishes its turn
    /// from 50 to -40 degrees; Clamp holds the last pose for the remainder.
    /// </summary>
    private static readonly AnimationClip Sweep = new AnimationClip(nameof(Sweep), 0.16f, ClipEnd.Clamp)
        .TurnY(AnimationClip.Self, (0, 50), (0.16f, -40, Ease.Out)).Scale(AnimationClip.Self, (0, 0.7f), (0.16f, 1.1f));

    public static Template Swing(Color color, Elementala element)
    {
        var arc = Extrude(
            0.04f, color.Light(2), (-1.4f, -0.5f), (-0.6f, 0.3f), (0.5f, 0.3f), (1.4f, -0.5f), (0.7f, 0.65f), (-0.7f, 0.65f))
            .Turned(62, 0, 0).Turned(0, 0, 14).Scaled(1.2f).Glowing();
        // Moves at 7 for 0.17 seconds, about 1.2 units, which with the touch radius of 1.25
        // reaches roughly 2.4 units ahead.
        return new("Swing", () => Armed(7, AtkType.Physic, element, radius: 1.25f, pierces: true)
            .With(new BulletShotC { Speed = 7, duration = 0.17f }).Holding(new SceneObject("Arc").With(
                new MeshView { Mesh = arc, Tint = Color.White.WithAlpha(0.8f) }, new ClipPlayer { Initial = Sweep })));
    }

    /// <summary>
    /// The colour tints only the trail; the arrow's mesh takes Palette.Danger whatever is passed.
    /// </summary>
    public static Template Arrow(Color color, Elementala element)
    {
        var arrow = Weapons.Arrow(Palette.Danger).Scaled(1.4f).Turned(90, 0, 0);
        return new("Arrow", () =>
            Armed(8, AtkType.Physic, element, radius: 0.4f).With(new BulletShotC { Speed = 32, duration = 0.9f })
            .Holding(MeshView.Object("Shaft", arrow), CombatEffects.Trail(color.Light(2), 0.25f)));
    }

    public static Template Spark(Color color, Elementala element)
    {
        var orb = Ball(0.2f, color.Light(2), 6).Glowing();
        return new("Spark", () => Armed(6, AtkType.Magic, element, radius: 0.45f).With(new BulletShotC { Speed = 22 })
            .Holding(MeshView.Object("Orb", orb), CombatEffects.Trail(color)));
    }

    /// <param name="radius">Of what it touches with; 0 for an attack that does not hurt by touch.</param>
    public static SceneObject Armed(
        int damage, AtkType kind = AtkType.Physic, Elementala element = Elementala.Normal, float radius = 0, bool pierces = false)
    {
        // The top of the damage range is the given damage plus 4, so 7 gives 7 to 11, and 0 still
        // gives 0 to 4.
        var attack = new SceneObject("Attack").With(new BulletStatusC
        {
            damage = damage,
            damageMax = damage + 4,
            AttackType = kind,
            element = element,
            criticalChance = 8,
            flinch = true,
            penetrate = pierces,
            Popup = CombatEffects.Popup,
            hitEffect = CombatEffects.Sparks,
        });
        return radius > 0
            ? attack.With(new SphereCollider { IsTrigger = true, Radius = radius, Layer = Layers.Effects }) : attack;
    }
}
