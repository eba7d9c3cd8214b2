/*
 * Runs enemies against a hero at the origin and checks how they notice, chase, attack, give up,
 * patrol and recover. Most tests get their enemy from the Enemy helper, which gives any EnemyAi a
 * plain shot, a running clip and a hand to shoot from, then places it with the extra components a
 * scene needs. Time is advanced in steps chosen to fall on either side of an expected change, and
 * followState, HitsTaken or positions are read in between. Distances from the hero matter
 * throughout, since they decide whether an enemy engages.
 */
namespace Spinhold.Game.Tests;

public class EnemyAiTests : CombatTest
{
    private static readonly AnimationClip Swipe = new("Swipe", 0.3f);
    private static readonly AnimationClip Running = new("Run", 1, ClipEnd.Loop);

    private readonly StatusC hero = Character(Sides.Player, default);

    /// <summary>
    /// The test creates each kind with Activator, so a type listed here needs a public constructor
    /// without parameters.
    /// </summary>
    public static TheoryData<Type> Kinds => [typeof(AIsetC), typeof(AIsetAdvanceC), typeof(AiNavMesh)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_runs_up_attacks_rests_during_an_event_and_gives_up_on_a_hidden_target(Type kind)
    {
        var clips = new ClipPlayer();
        var ai = Enemy((EnemyAi)Activator.CreateInstance(kind)!, new(10, 0, 0), clips);
        Seconds(1);
        Assert.True(clips.IsPlaying(Running));
        Seconds(2.5f);
        Assert.Equal((AIState.Pausing, 2), (ai.followState, HitsTaken(hero)));

        GlobalConditionC.freezeAll = true;
        Seconds(3);
        Assert.Equal((AIState.Idle, 2), (ai.followState, HitsTaken(hero)));

        GlobalConditionC.freezeAll = false;
        // The hero is hidden before any time passes, so the freed enemy has no chance to engage
        // again.
        hero.Owner.SetActive(false);
        Seconds(1);
        Assert.Equal(AIState.Idle, ai.followState);
    }

    [Fact]
    public void A_target_far_above_is_noticed_only_through_pain_and_losing_it_heals()
    {
        hero.Transform.Position = new(0, 4.5f, 0);
        var ai = Enemy(new AIsetC(), new(10, 0, 0));
        Seconds(1);
        Assert.Equal(AIState.Idle, ai.followState);

        var status = ai.Owner.Require<StatusC>();
        // The pain also takes some health, without which the final check for 100 would not show
        // any healing.
        status.OnDamage(30, 0);
        Frames(2);
        Assert.Equal(AIState.Moving, ai.followState);

        // The hero is now about 105 from the enemy, too far to be kept as a target.
        hero.Transform.Position = new(-95, 0, 0);
        Frames(2);
        Assert.Equal((AIState.Idle, 100), (ai.followState, status.health));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 2)]
    public void A_flinch_cancels_the_pending_blow_and_the_combo_unless_the_enemy_is_stable(bool stable, int hits, int combo)
    {
        var ai = Enemy(new AIsetAdvanceC { attackAnimation = [Swipe, Swipe, Swipe], stability = stable }, new(1.5f, 0, 0));
        // By now the first blow has landed and the second is under way. A flinch drops it, leaving
        // 1 hit and a combo of 0, while a stable enemy goes on to 2 and 2.
        Seconds(0.8f);
        ai.Owner.Send("Flinch", Vector3.UnitX);
        Seconds(0.3f);
        Assert.Equal((hits, combo), (HitsTaken(hero), ai.c));
    }

    [Fact]
    public void An_archer_behind_a_wall_walks_round_it_and_then_shoots()
    {
        // The wall spans z from -3 to 3. The archer starts 6 away with a reach of 10, so only the
        // blocked view keeps it from shooting at once.
        Wall(new(3, 1, 0), new(0.4f, 2, 6));
        Enemy(new AiNavMesh { approachDistance = 10 }, new(6, 0, 0));
        Seconds(0.7f);
        Assert.Equal(0, HitsTaken(hero));
        Seconds(4);
        Assert.True(HitsTaken(hero) > 0);
    }

    [Fact]
    public void An_enemy_stunned_between_two_attacks_takes_up_the_fight_again()
    {
        var animator = new Animator().State("Idle").State(Swipe).OnEnd("Swipe", to: "Idle");
        var ai = Enemy(new AIsetAdvanceC { useMecanim = true, attackAnimation = [Swipe] }, new(1.5f, 0, 0), animator);
        Seconds(0.2f);
        Assert.True(animator.IsIn("Swipe"));
        // The stun lasts from 0.2 to 2.2 seconds and cuts into the swipe. The checks at 2.1 and
        // 2.8 lie on either side of its end, and the second hit shows that the enemy does not stay
        // stuck.
        ai.Owner.Require<StatusC>().OnStun(2);
        Seconds(1.9f);
        Assert.Equal((1, true), (HitsTaken(hero), animator.GetFlag("stun")));
        Seconds(0.7f);
        Assert.Equal((2, false), (HitsTaken(hero), animator.GetFlag("stun")));
    }

    [Fact]
    public void The_boss_takes_its_name_at_once_and_shows_its_health_when_it_engages()
    {
        var text = new Label();
        // Nest makes its last object the child at the given count, so the label is reached from
        // TimeCanvas through the ninth, fifth and third child. These places must stay in step with
        // how the boss looks the label up.
        var panel = Nest(5, Nest(3, new SceneObject("Health", new RectTransform()).With(text))).Inactive();
        World.Add(Nest(9, panel)).Name = "TimeCanvas";
        var wounds = new EnemyDamage { Health = 750 };
        var boss = new StatusC { characterName = "ogre" };
        // The boss is placed without the Character helper, so no tag is given and the Enemy tag
        // checked below has to come from its own components.
        Place(boss, new(30, 0, 0), new CharacterController(), new AIsetAdvanceC(), wounds);
        Assert.Equal("boss", boss.Owner.Name);
        Frames(3);
        Assert.Equal((Sides.Enemy, false), (boss.Owner.Tag, panel.IsActive));

        // This cuts the distance from 30 to 10, near enough to engage. The text must then follow
        // Health in EnemyDamage, not the health in StatusC.
        hero.Transform.Position = new(20, 0, 0);
        wounds.Health = 640;
        Frames(3);
        Assert.Equal((true, "640"), (panel.IsActive, text.Text));

        static SceneObject Nest(int count, SceneObject last) =>
            new SceneObject("Group").Holding(Enumerable.Range(1, count - 1).Select(_ => new SceneObject("Other"))).Holding(last);
    }

    [Fact]
    public void Weapons_change_with_the_distance()
    {
        var bow = new SceneObject("Bow").Inactive();
        var modes = new AiAdvanceSwitchModeC { longRangeSet = new() { approachDistance = 12 }, longRangeweaponMesh = bow };
        // At 10 the hero is within the long range of 12, so the enemy attacks from where it
        // stands. The later move to (6, 0, 0) leaves 4 between them and calls for the other
        // weapon.
        var ai = Enemy(new AIsetAdvanceC(), new(10, 0, 0), modes);
        Seconds(1);
        Assert.Equal((AIState.Pausing, true), (ai.followState, bow.IsActiveSelf));
        hero.Transform.Position = new(6, 0, 0);
        Frames(2);
        Assert.Equal((2, false), (ai.approachDistance, bow.IsActiveSelf));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_skill_lands_on_the_target_unless_the_caster_is_silenced(bool silenced, int hits)
    {
        // With a radius of 1 the blast would miss the hero if it went off at the caster, 4 away.
        // The short duration limits it to one strike.
        var blast = Weapon(null, () => new AreaDamageSkillC { radius = 1, duration = 0.1f });
        var skill = new MonsterSkillC.SkillSetting { skillPrefab = blast, skillAnimation = Swipe, spawnAtPlayer = true };
        var skills = new MonsterSkillC { skillSet = [skill] };
        // With a speed of 0 the enemy cannot come within reach of its ordinary attack, so a hit
        // can only be the skill's.
        Enemy(new AIsetC { speed = 0 }, new(4, 0, 0), skills).Owner.Require<StatusC>().silence = silenced;
        Seconds(4.5f);
        Assert.Equal(hits, HitsTaken(hero));
    }

    [Fact]
    public void A_flyer_lands_near_its_target_and_takes_off_when_it_is_far()
    {
        var flyer = new FlyingEnemyC();
        Enemy(new AIsetC(), new(8, 3, 0), flyer, new CharacterMotorC());
        // The flyer must hold its height while it approaches and come down only when near.
        Seconds(0.5f);
        Assert.Equal(3, flyer.Transform.Position.Y, 0.01f);
        Seconds(2);
        Assert.True(flyer.onGround);
        hero.Transform.Position = new(-30, 0, 0);
        Seconds(2);
        Assert.Equal(3, flyer.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void A_tossed_monster_rises_falls_back_and_lands_behind_where_it_stood()
    {
        var weight = Place(new MonGravity(), new(50, 0, 0), new CharacterController());
        // A push of 4 a second for half a second gives the 2 units back. The second check finds
        // the same -2, so the push has ended by then and only the fall goes on.
        weight.BounceUp(5, 4);
        Seconds(0.5f);
        Near(new(50, 1.3f, -2), weight.Transform.Position, 0.2f);
        Seconds(0.5f);
        Near(new(50, 0, -2), weight.Transform.Position, 0.2f);
    }

    [Fact]
    public void Idle_enemies_wander_or_walk_their_waypoints_in_order()
    {
        // Both walkers are about 50 from the hero, on opposite sides, so neither is drawn into a
        // fight.
        var wanderer = Enemy(new AiNavMesh { patrolSetting = new() { enable = true } }, new(-50, 0, 0));
        SceneObject[] points = [Marker(new(54, 0, 0)), Marker(new(54, 0, 4))];
        var guard = Enemy(new AIsetC(), new(50, 0, 0), new PatrollingAiWaypointC { waypoints = points, randomWaypoints = false });
        Seconds(3.5f);
        Assert.Equal(6, Vector3.Distance(new(-50, 0, 0), wanderer.Transform.Position), 0.2f);
        Near(new(54, 0, 0), guard.Transform.Position, 0.6f);
        Seconds(2);
        Near(new(54, 0, 4), guard.Transform.Position, 0.6f);
    }

    /// <summary>Held up on its way, it counts as arrived: it stands, and then sets off for the next waypoint in order.</summary>
    [Fact]
    public void A_walker_held_up_by_somebody_in_its_way_stands_and_then_walks_on_to_the_next_waypoint()
    {
        SceneObject[] points = [Marker(new(50, 0, -4)), Marker(new(50, 0, 4)), Marker(new(54, 0, -4))];
        var guard = Enemy(
            new AIsetC(), new(50, 0, -4), new PatrollingAiWaypointC { waypoints = points, randomWaypoints = false });
        // The empty tag puts this character on no side, so it blocks the way without being a
        // target. It stands halfway between the first two waypoints.
        Character("", new(50, 0, 0));
        Seconds(5.2f);
        var heldAt = guard.Transform.Position;
        Assert.InRange(heldAt.Z, -1.6f, -0.5f);
        Seconds(0.9f);
        // For almost a second the guard must not move, which tells standing apart from pushing on.
        Near(heldAt, guard.Transform.Position, 0.05f);
        Seconds(2.5f);
        // The third waypoint is reached although the second, behind the blocker, never was.
        Near(new(54, 0, -4), guard.Transform.Position, 0.6f);
    }

    /// <summary>
    /// Called off its way by a chase, it walks on to the waypoint it was going to, however far back the chase took it.
    /// </summary>
    [Fact]
    public void A_walker_back_from_a_chase_walks_on_to_its_waypoint()
    {
        // The waypoints lie on opposite sides of the start, so the final position shows which of
        // them the guard chose after the chase.
        SceneObject[] points = [Marker(new(50, 0, 10)), Marker(new(50, 0, -10))];
        var guard = Enemy(new AIsetC(), new(50, 0, 0), new PatrollingAiWaypointC { waypoints = points, randomWaypoints = false });
        Seconds(2.5f);
        Assert.InRange(guard.Transform.Position.Z, 2, 8);

        // It runs after the hero, back past where it had come from, and loses them.
        hero.Transform.Position = new(50, 0, -4);
        Seconds(1.5f);
        Assert.NotEqual(AIState.Idle, guard.followState);
        hero.Transform.Position = new(-60, 0, 0);
        // The walk back is timed from the moment the guard turns idle, so that moment is waited
        // for frame by frame. The limit makes a chase without end fail instead of hanging.
        for (var frame = 0; guard.followState != AIState.Idle; frame++)
        {
            Assert.True(frame < 120, "It never gave up the chase.");
            Frames();
        }
        Seconds(3.5f);
        Near(new(50, 0, 10), guard.Transform.Position, 0.6f);
    }

    private static T Enemy<T>(T ai, Vector3 at, params ReadOnlySpan<Component> addOns) where T : EnemyAi
    {
        ai.bulletPrefab = Shot();
        ai.movingAnimation = Running;
        ai.attackPoint = new SceneObject("Hand");
        ai.attackPoint.Transform.LocalPosition = Vector3.UnitY;
        // The tag is left empty because an enemy takes its side from its own components, as the
        // boss test checks. The hand joins after placing but before any frame runs.
        Character("", at, [new MonGravity(), ai, .. addOns]).Owner.Holding(ai.attackPoint);
        return ai;
    }
}
