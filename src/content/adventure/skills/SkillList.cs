/*
 * Builds the table of skills, where a skill's position is its id, together with the objects those
 * skills spawn. All calls Skill for each entry, which fills in the shared settings and wraps one
 * of the maker methods below as the prefab; Then and Aimed adjust the result. The makers start
 * from Blows.Armed and add the components that give the skill its behaviour. Meshes, the falling
 * clip and the two borrowed attacks are static and shared, while each call of All makes new
 * settings and prefabs.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>The skills, in the order of <see cref="SkillId"/>.</summary>
internal static class SkillList
{
    private static readonly Mesh Rock = Ball(0.6f, Orange, 6).Roughened(0.1f).Mottled(0.3f).Glowing();
    /// <summary>
    /// The chain runs from 1.2 behind up to the origin, so it trails the head as the hook flies
    /// along its forward axis.
    /// </summary>
    private static readonly Mesh Claw = Rod(new(0, 0, -1.2f), default, 0.05f, Sand) + Weapons.SpikedBall(Iron, Steel, 0.24f);

    /// <summary>
    /// The barrel ends at (0, 0.95, 0.8), which is also where Turret puts its muzzle; move both
    /// together.
    /// </summary>
    private static readonly Mesh Cannon = Cone(0.55f, 0.8f, Wood, 5) + Ball(0.38f, Blue).At(0, 0.95f, 0)
        + Rod(new(0, 0.95f, 0), new(0, 0.95f, 0.8f), 0.14f, Gold, 0.18f);

    private static readonly Template CannonBall = Blows.Spark(Gold, Elementala.Normal);
    private static readonly Template Nip = Blows.Swing(Cream, Elementala.Normal);

    /// <summary>
    /// Starts 3 to the side and 9 up and lands on the origin after half a second, then begins
    /// again.
    /// </summary>
    private static readonly AnimationClip Falling =
        new AnimationClip(nameof(Falling), 0.5f, ClipEnd.Loop)
            .Move(AnimationClip.Self, (0, 3, 9, 0), (0.5f, 0, 0, 0, Ease.Linear));

    /// <summary>
    /// The blank first entry fills position 0, so real skills start at 1. A new skill goes in at
    /// the place its SkillId gives it, since inserting one elsewhere shifts those after it. The
    /// texts repeat numbers set in the makers, such as 70 healed or 12 seconds, and must be changed
    /// along with them.
    /// </summary>
    public static SkillSetting[] All() =>
    [
        new(),
        Skill("Whirlwind", SpellIcons.Whirlwind, 12, 4, FigureClips.Whirl, Sounds.Dash, Whirlwind,
            "Strikes all around you, twice.")
            .Then(new()
            {
                skillPrefab = new(Whirlwind), skillAnimation = FigureClips.Whirl, castTime = 0.2f,
                skillDelay = 0.25f,
            }),
        Skill("Mend", SpellIcons.Mend, 20, 8, FigureClips.Summon, Sounds.Heal, Mend, "Heals you and your friends by about 70."),
        Skill("Venom", SpellIcons.Venom, 10, 4, FigureClips.Cast, Sounds.Bolt, Venom,
            "A dart that poisons all it passes through."),
        Skill("Meteor", SpellIcons.Meteor, 30, 9, FigureClips.Summon, Sounds.Blast, Meteor,
            "Aim, then click: it rains fire there.")
            .Aimed(),
        Skill("Bravery", SpellIcons.Bravery, 15, 20, FigureClips.Summon, Sounds.Cast, Bravery, "STR +12 for 15 seconds."),
        Skill("Hook", SpellIcons.Hook, 8, 4, FigureClips.Thrust, Sounds.Swing, Grapple, "Drags a foe to you, and stuns it."),
        Skill("Turret", SpellIcons.Turret, 25, 15, FigureClips.Cast, Sounds.Cast, Turret,
            "Aim, then click: a cannon for 12 seconds.")
            .Aimed(),
        Skill("Companion", SpellIcons.Pet, 35, 25, FigureClips.Summon, Sounds.Cast, Summoning, "A fox who fights at your side."),
    ];

    /// <summary>
    /// The cast time follows the animation at 40 percent of its length, so a one-second clip gives
    /// 0.4 seconds, and a change to the clip moves it too. The maker is handed over as a method,
    /// not as a finished object.
    /// </summary>
    private static SkillSetting Skill(
        string name, Picture icon, int mana, int coolDown, AnimationClip clip, AudioClip sound, Func<SceneObject> make,
        string text) =>
        new()
        {
            skillName = name,
            icon = icon,
            iconSprite = icon,
            description = text,
            manaCost = mana,
            coolDown = coolDown,
            skillAnimation = clip,
            castTime = clip.Length * 0.4f,
            skillDelay = 0.2f,
            soundEffect = sound,
            skillPrefab = new(make),
            castEffect = CombatEffects.Casting,
        };

    private static SkillSetting Then(this SkillSetting skill, SkillAdditionHit hit)
    {
        // Replaces the whole list of further hits, so a second Then on the same skill would drop
        // the first one's hit.
        skill.multipleHit = [hit];
        return skill;
    }

    private static SkillSetting Aimed(this SkillSetting skill)
    {
        // Makes the skill appear at the pointer, which the texts of the two aimed skills promise
        // with "Aim, then click".
        skill.skillSpawn = BSpawnType.AtMouse;
        return skill;
    }

    /// <summary>
    /// No radius goes to Armed, so there is no touch trigger and the area component does the harm.
    /// The outer ring is given the same 3.5: its particles run at 3.5 / 0.4 = 8.75 for 0.4 seconds
    /// and so cover 3.5 units. The skill uses this maker twice, once for each strike.
    /// </summary>
    private static SceneObject Whirlwind() => Blows.Armed(8, AtkType.Physic)
        .With(new AutoSetRotation(), new AreaDamageSkillC { radius = 3.5f, duration = 0.45f })
        .Holding(CombatEffects.Ring(Ice, 3.5f), CombatEffects.Ring(Energy, 2.5f));

    /// <summary>
    /// Armed is given 0 damage and no radius, so the object has no collider; the healing component
    /// does the work within 6 units.
    /// </summary>
    private static SceneObject Mend() => Blows.Armed(0).With(
        new HealingSkillC
        {
            hpRestore = 70,
            effectRadius = 6,
            Popup = CombatEffects.GainPopup,
            hitEffect = CombatEffects.Rising(Go),
        });

    /// <summary>
    /// Uses the healing component for its buff alone: hpRestore and effectRadius stay at their
    /// defaults. The 12 and 15 are the figures in the skill's text.
    /// </summary>
    private static SceneObject Bravery() => Blows.Armed(0).With(
        new HealingSkillC
        {
            buffs = buff.Brave,
            statusAmount = 12,
            statusDuration = 15,
            hitEffect = CombatEffects.Rising(Orange),
        });

    /// <summary>
    /// Sets only how long the ailment lasts and leaves its kind to the component's default, unlike
    /// Grapple, which names Stun. Piercing lets the dart carry on to further foes.
    /// </summary>
    private static SceneObject Venom() => Blows.Armed(22, AtkType.Physic, Elementala.Earth, radius: 0.7f, pierces: true)
        .With(new BulletShotC(), new AbnormalStatAttackC { statusDuration = 12 })
        .Holding(MeshView.Object("Dart", Gem(0.2f, 0.9f, Grass).Turned(90, 0, 0).Glowing()), CombatEffects.Trail(Violet));

    /// <summary>
    /// Several numbers here belong together. The damage radius of 4 is repeated by the ring and by
    /// the outer edge of the scorch mark, so that players see where it hurts. The delay of 0.5
    /// seconds between hits equals both the length of the Falling loop and the ring's duration,
    /// which keeps rock, wave and damage in step.
    /// </summary>
    private static SceneObject Meteor() => Blows.Armed(14, AtkType.Magic, Elementala.Fire)
        .With(new AreaDamageSkillC { radius = 4, delayPerHit = 0.5f, duration = 1.7f }, new ShakeCameraC { shakeDuration = 1.5f })
        .Holding(
            MeshView.Object("Rock", Rock).With(new ClipPlayer { Initial = Falling }).Holding(CombatEffects.Trail(Gold, 1.2f)),
            CombatEffects.Ring(Orange, 4, looping: true),
            MeshView.Object("Scorch", Disc(4, Danger, hole: 3.8f).Glowing(), new(0, 0.1f, 0)));

    private static SceneObject Grapple() => Blows.Armed(6, radius: 0.7f, pierces: true)
        .With(new Hook { duration = 1.6f, speed = 22 },
            new AbnormalStatAttackC { inflictStatus = AbStat.Stun, statusDuration = 2 })
        .Holding(MeshView.Object("Claw", Claw), CombatEffects.Trail(Sand));

    private static SceneObject Turret()
    {
        var muzzle = new SceneObject("Muzzle", new Transform { LocalPosition = new(0, 0.95f, 0.8f) });
        // The muzzle is both a child of the turret and its attack point, so shots leave from the
        // barrel wherever the turret stands. The damage comes from CannonBall, which has its own
        // Armed values of 6 to 10.
        return Blows.Armed(0, AtkType.Magic).Holding(MeshView.Object("Cannon", Cannon), muzzle).With(new BlobShadow(), new TurretC
        {
            attackPoint = muzzle,
            bullet1 = CannonBall,
            lockYAxis = true,
            duration = 12,
            radius = 14,
            attackDelay = 0.5f,
            destroyEffect = CombatEffects.Dust,
        });
    }

    /// <summary>
    /// The two status blocks are the pet's figures at the ends of its level range, which stops at
    /// 20. Defence is not set in the lower one.
    /// </summary>
    private static SceneObject Summoning() => Blows.Armed(0).With(new SpawnPetC
    {
        petPrefab = new(Fox),
        autoSetLvStatus = true,
        maxLevel = 20,
        minStatus = new() { atk = 8, maxHealth = 120 },
        maxStatus = new() { atk = 50, def = 25, maxHealth = 600 },
    });

    private static SceneObject Fox()
    {
        var model = Figures.Build(AdventureLooks.Fox).With(FigureAnimators.Clips());
        var jaws = new SceneObject("AttackPoint", new Transform { LocalPosition = new(0, 0.7f, 0.3f) });
        // The model and the jaws are each used twice, as children so that they move with the fox
        // and as references for its AI. Passing other instances to the AI would animate or strike
        // from something outside the scene.
        return new SceneObject("Fox").Holding(model, jaws).With(
            new CharacterController { Radius = 0.35f }, new StatusC { deathBody = CombatEffects.Dust }, new MonGravity(),
            new IgnorePlayerCollisionC(),
            new AIfriendC
            {
                mainModel = model,
                attackPoint = jaws,
                attackPrefab = Nip,
                attackAnimation = [FigureClips.Bite],
                approachDistance = 2,
                idleAnimation = FigureClips.Idle,
                movingAnimation = FigureClips.Run,
                hurtAnimation = FigureClips.Hurt,
                speed = 6,
                attackCast = FigureClips.Impact,
                detectRange = 10,
            });
    }
}
