namespace Spinhold.Drive;

/// <summary>Playing the adventure, by real key and mouse events.</summary>
internal sealed class AdventureCommands(DrivenGame game) : CommandFamily(game)
{
    private const float Patience = 90, StrikingDistance = 2.2f, ShootingDistance = 7, LootingDistance = 10, Breath = 0.25f;
    private const float FramedWithin = 0.1f;

    private readonly Wayfarer wayfarer = new(game);
    private readonly Wayfinder wayfinder = new(game);

    private static SceneObject Adventurer => Wayfarer.Hero;

    public void Walk(string name, float within = 1.6f)
    {
        wayfarer.Approach(Find(name), within, Patience);
        Game.Pass(Breath);
    }

    /// <summary>Waits, as someone who watches for a light would, until an object of that name shows so near.</summary>
    public void Sight(string name, float metres = float.MaxValue)
    {
        if (!Game.PassUntil(() => Wayfarer.Nearest(name) is { } thing && Wayfarer.DistanceTo(thing) <= metres, Patience))
        {
            throw new CommandFailure($"no \"{name}\" shows within {metres} m");
        }
    }

    /// <summary>
    /// Follows the minimap's star for the quest under way, by held keys and the mouse alone, until its place is in sight;
    /// answers with the seconds it took.
    /// </summary>
    public string Seek(float seconds = Patience) => $"{wayfinder.Seek(seconds):0.0}";

    /// <summary>
    /// Follows the HUD's way mark for the followed quest, by held keys and the mouse alone, until it reads that its place is in
    /// sight, or reads no more than so many metres; answers with the seconds it took.
    /// </summary>
    public string Follow(float seconds = Patience, float within = Content.QuestBeacon.Near) =>
        $"{wayfinder.Follow(seconds, within):0.0}";

    /// <summary>Attacks the nearest of that name until it has fallen.</summary>
    public void Slay(string name, string reach = "near")
    {
        var foe = Find(name, thing => thing.Tag == Sides.Enemy);
        for (var rounds = 0; foe.IsActive; rounds++)
        {
            if (rounds > Patience / Breath) throw new CommandFailure($"{name} still has {foe.Get<StatusC>()?.health} health");
            wayfarer.Approach(foe, reach == "far" ? ShootingDistance : StrikingDistance, Patience);
            Wayfarer.TurnTo(foe.Transform.Position);
            InputFeed.Press(Key.MouseLeft);
            Game.Pass(Breath);
            InputFeed.Release(Key.MouseLeft);
            Game.DeliverInput();
        }
        Game.Pass(Breath);
    }

    /// <summary>
    /// Roams by keys and mouse for so many seconds, and answers with the frames whose camera stood inside something or
    /// lost sight of the adventurer, and the stretches after which the adventurer could not walk back.
    /// </summary>
    public string Wander(float seconds, int seed = 1) => Answer.Json(new Rambler(Game, seed).Roam(seconds));

    /// <summary>Walks over everything that lies about nearby, and answers with how many things that were.</summary>
    public string Loot()
    {
        var nearby = World.FindAllByType<PickUp>().Select(pickUp => pickUp.Owner)
            .Where(thing => Wayfarer.DistanceTo(thing) < LootingDistance).ToList();
        foreach (var thing in nearby) wayfarer.Approach(thing, within: 0.3f, Patience);
        return $"{nearby.Count(thing => !thing.IsActive)}";
    }

    /// <summary>Presses "e" through a talk or a scripted scene, and answers with all that was said.</summary>
    public string Listen()
    {
        var lines = new List<string>();
        for (var beats = 0; EventActivator.onInteracting || GlobalConditionC.interacting; beats++)
        {
            if (beats > Patience / Breath) throw new CommandFailure("the talk does not end");
            if (CurrentLine() is { } line)
            {
                if (!lines.Contains(line)) lines.Add(line);
                if (Game.Tally() is { } view) Game.Sights.Add(view);
                if (Game.Tally(Speaker()) is { } other) Game.Sights.Add(other);
                if (Speaker() is { } speaker && Game.Overlap(Adventurer, speaker) is { } pair)
                {
                    Game.Talks.Add(pair, Adventurer, speaker, Camera.Main!.Transform.Position);
                }
                InputFeed.Press(Key.E);
                InputFeed.Release(Key.E);
            }
            Game.Pass(Breath);
        }
        return string.Join(' ', lines);
    }

    /// <summary>The model of whoever talks to the adventurer now, if anybody does.</summary>
    private static SceneObject? Speaker() => World.FindAllByType<EventActivator>()
        .FirstOrDefault(talk => talk is { eventRunning: true, lookAtPlayer: true })?.mainModel
        ?? World.FindAllByType<DialogueC>().Where(talk => talk.showGui).Select(talk => talk.mainModel ?? talk.Owner)
            .FirstOrDefault()
        ?? World.FindAllByType<TalkFraming>().FirstOrDefault(Frames)?.speaker;

    /// <summary>Whether the camera stands where a talk's framing put its viewpoint, as in a scene that frames a talk.</summary>
    private static bool Frames(TalkFraming framing) => Camera.Main is { } camera
        && Vector3.Distance(camera.Transform.Position, framing.Owner.Transform.Position) < FramedWithin;

    /// <summary>The adventurer's state as JSON; the place is apart, since nobody ever stands quite still.</summary>
    public string Sheet()
    {
        var (status, bag, log) =
            (Adventurer.Require<StatusC>(), Adventurer.Require<InventoryC>(), Adventurer.Require<QuestStatC>());
        var skills = Adventurer.Require<SkillWindowC>();
        return Answer.Json(new
        {
            Name = status.characterName,
            status.level,
            status.exp,
            status.atk,
            status.addAtk,
            status.addDef,
            status.totalMaxHealth,
            status.statusPoint,
            status.skillPoint,
            bag.cash,
            bag.itemSlot,
            bag.itemQuantity,
            bag.equipment,
            bag.weaponEquip,
            bag.subWeaponEquip,
            bag.armorEquip,
            bag.hatEquip,
            bag.glovesEquip,
            bag.bootsEquip,
            bag.accessoryEquip,
            log.questSlot,
            log.questProgress,
            skills.skill,
            skills.skillListSlot,
        });
    }

    public string Whereabouts()
    {
        var (at, status) = (Adventurer.Transform.Position, Adventurer.Require<StatusC>());
        return Answer.Json(new
        {
            at.X,
            at.Y,
            at.Z,
            status.health,
            status.mana,
            Riding = Adventurer.Parent is not null,
            Swimming = Adventurer.GetRunning<UnderwaterControllerC>() is not null,
        });
    }

    private static string? CurrentLine() => World.FindByType<AnimateText>()?.wordComplete
        ?? World.FindAllByType<DialogueC>().Where(talk => talk.showGui).Select(talk => string.Join(' ', talk.wordComplete))
            .FirstOrDefault();

    private static SceneObject Find(string name, Func<SceneObject, bool>? suits = null) =>
        Wayfarer.Nearest(name, suits) ?? throw new CommandFailure($"there is no \"{name}\"");
}
