/*
 * Assembles the player object: a figure and an attack point as children, and the components that
 * fight, move, swim, carry items and use skills. Build makes the model first, because the
 * components made after it must all refer to that same figure. UsesImmediateWindows splits the
 * characters in two: it picks the animation components and the way skills are learned. The
 * finished player then passes through AdventureHud.Fit and StoryParts.Fit.
 */
using static Spinhold.Content.AdventureClips;

namespace Spinhold.Content;

/// <summary>Puts a playable character together.</summary>
internal static class AdventurerTemplate
{
    private static readonly Template Fist = Blows.Swing(Palette.Cream, Elementala.Normal);
    /// <summary>
    /// A ring between radius 1.7 and 2 with a dot at its middle.
    /// </summary>
    private static readonly Mesh Target = (Solids.Disc(2, Color.White, hole: 1.7f) + Solids.Disc(0.3f, Color.White)).Glowing();

    private static readonly Template Marker = new("Marker", () =>
        new SceneObject("").Holding(MeshView.Object("Ring", Target, new(0, 0.12f, 0))));

    private static readonly Template Orbit = new("Main Camera", () =>
        new SceneObject("", new Transform { LocalEulerAngles = new(21, 0, 0) }) { Tag = AttackTriggerC.CameraTag }.With(
            new Camera { FieldOfView = 52, Near = 0.1f }, new AudioListener(),
            new ARPGcameraC { targetHeight = 2.6f, targetSide = -0.15f, distance = 7.2f, minDistance = 3, maxDistance = 12 }));

    /// <summary>
    /// The weapon hand comes first and the off hand second, an order the inventory relies on
    /// through its weapon array. The model must have both joints.
    /// </summary>
    public static SceneObject[] Hands(SceneObject model) => [model.Find(Joints.Weapon)!, model.Find(Joints.OffHand)!];

    public static SceneObject Build(Adventurer who)
    {
        // This choice must agree with the one below: named clips need the components of
        // NamedClips, and the animator needs PlayerMecanimAnimationC.
        var model = Figures.Build(who.Look).With(who.UsesImmediateWindows ? FigureAnimators.Clips() : AdventureClips.Animator());
        // At chest height and 0.6 ahead of the player's origin, as +z is forward.
        var point = new SceneObject("AttackPoint", new Transform { LocalPosition = new(0, 1.1f, 0.6f) });
        var player = new SceneObject(who.Name) { Tag = Sides.Player }.Holding(model, point).With(
            new CharacterController { Radius = 0.45f }, Status(who, model),
            new HpMpRegenC { hpRegen = 1, mpRegen = 4, mpRegenDelay = 2 },
            Combat(model, point), Legs(), Motor(), Bag(who, model), Skills(who), Swimming(model), new ShowEnemyHealthC(),
            new MountActivatorC { checkDistance = 2 }, new AdventurerReactions());
        if (who.UsesImmediateWindows) NamedClips(player, model);
        else player.With(new PlayerMecanimAnimationC { mainModel = model });
        return StoryParts.Fit(AdventureHud.Fit(player, who), who);
    }

    /// <summary>
    /// Health and mana start full, as each is set to the same value as its maximum. Being webbed up
    /// has no looks of its own and borrows the silence effect and the dizzy clip.
    /// </summary>
    private static StatusC Status(Adventurer who, SceneObject model) => new()
    {
        characterName = who.Name,
        mainModel = model,
        atk = who.Attack,
        matk = who.Magic,
        def = 4,
        mdef = 4,
        skillPoint = 1,
        maxHealth = who.Health,
        health = who.Health,
        maxMana = who.Mana,
        mana = who.Mana,
        poisonEffect = CombatEffects.Poison,
        silenceEffect = CombatEffects.Silence,
        stunEffect = CombatEffects.Stun,
        webbedUpEffect = CombatEffects.Silence,
        stunAnimation = FigureClips.Dizzy,
        webbedUpAnimation = FigureClips.Dizzy,
    };

    private static AttackTriggerC Combat(SceneObject model, SceneObject point) => new()
    {
        mainModel = model,
        attackPoint = point,
        MaincamPrefab = Orbit,
        hurt = FigureClips.Hurt,
        skillAimProjector = Marker,
        sound = new() { hurtVoice = Sounds.Hurt },
        autoLockTarget = new() { enable = true, radius = 6.5f, lockOnRange = 6 },
    };

    /// <summary>
    /// Despite the name it shared with the clip maker, this sets up the input controller:
    /// sprinting, falls and the four dodge rolls.
    /// </summary>
    private static PlayerInputControllerC Legs() => new()
    {
        sprintSpeed = 10,
        useStamina = 0.06f,
        fallingDamage = new() { enable = true, minSurviveFall = 0.7f, hitEffect = CombatEffects.Dust },
        dodgeRollSetting = new()
        {
            canDodgeRoll = true,
            dodgeForward = RollAhead,
            dodgeBack = RollBack,
            dodgeLeft = RollLeft,
            dodgeRight = RollRight,
        },
    };

    private static CharacterMotorC Motor() => new()
    {
        movement = new() { gravity = 24, maxFallSpeed = 30, maxGroundAcceleration = 60, maxBackwardsSpeed = 4.5f },
        jumping = new() { baseHeight = 1.2f, extraHeight = 0.8f },
        sliding = new() { slidingSpeed = 9 },
    };

    /// <summary>
    /// Going back and staying in place both use Tread, and the other directions share Swim.
    /// </summary>
    private static UnderwaterControllerC Swimming(SceneObject model) =>
        new()
        {
            mainModel = model,
            swimSpeed = 4.5f,
            swimIdle = Tread,
            swimForward = Swim,
            swimLeft = Swim,
            swimRight = Swim,
            swimBack = Tread,
        };

    /// <summary>
    /// Packs the starting kit. Slot 0 holds three health potions; slot 1 holds 250 arrows for
    /// whoever starts with the hunting bow and two mana potions for the rest. Ids are stored as
    /// ints that index the catalogue, and a slot and its quantity share an index, so the two arrays
    /// must be set together.
    /// </summary>
    private static InventoryC Bag(Adventurer who, SceneObject model)
    {
        var bag = new InventoryC
        {
            database = Catalogues.Items,
            weapon = Hands(model),
            weaponEquip = (int)who.Weapon,
            fistPrefab = Fist,
        };
        (bag.itemSlot[0], bag.itemQuantity[0]) = ((int)ItemId.HealthPotion, 3);
        (bag.itemSlot[1], bag.itemQuantity[1]) =
            who.Weapon == GearId.HuntingBow ? ((int)ItemId.Arrow, 250) : ((int)ItemId.ManaPotion, 2);
        bag.equipment[0] = (int)GearId.TravelBoots;
        return bag;
    }

    private static SkillWindowC Skills(Adventurer who)
    {
        // Only the tree spends skill points, so a character without it learns by level.
        SkillId[][] byLevel =
            [[SkillId.Mend, SkillId.Venom], [SkillId.Pet, SkillId.Whirlwind], [SkillId.Turret, SkillId.Hook], [SkillId.Bravery]];
        var skills = new SkillWindowC { database = Catalogues.Skills };
        // The first skill goes both into the slots for use and into the list of known skills.
        skills.skill[0] = skills.skillListSlot[0] = (int)who.FirstSkill;
        if (!who.UsesImmediateWindows) return skills;
        // Row i is learned at level i + 2, as level 1 has the first skill: Mend and Venom come at
        // 2, Pet and Whirlwind at 3, Turret and Hook at 4, Bravery at 5.
        skills.learnSkill =
            [.. byLevel.SelectMany((ids, i) => ids.Select(id => new LearnSkillLV { level = i + 2, skillId = (int)id }))];
        return skills;
    }

    /// <summary>
    /// Adds the components that play clips by name, for a model built with FigureAnimators.Clips.
    /// The cast clip is mixed in from the torso up, so the legs can go on running.
    /// </summary>
    private static void NamedClips(SceneObject player, SceneObject model) => player.With(
        new PlayerAnimationC
        {
            mainModel = model,
            idle = FigureClips.Idle,
            run = FigureClips.Run,
            left = Left,
            right = Right,
            back = Backpedal,
            jump = FigureClips.Jump,
            doubleJump = RollAhead,
        },
        new UpperBodyAnimationMixC { upperBody = model.Find(Joints.Torso)!, animationFile = [FigureClips.Cast] },
        new SetAnimationSpeedC { model = model, animations = [FigureClips.Hurt], speed = 1.3f });
}
