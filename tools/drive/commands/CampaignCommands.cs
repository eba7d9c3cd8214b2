using Spinhold.Content;

namespace Spinhold.Drive;

internal sealed class CampaignCommands(DrivenGame game) : CommandFamily(game)
{
    private const float LongestWalk = 60;

    private static SceneObject Hero => HeroOf(mine: true) ?? throw new CommandFailure("there is no hero");

    /// <summary>Answers "won", "defeated" or "fighting", with the seconds it took and the health that is left.</summary>
    public string Fight(float seconds = 300)
    {
        var (hero, began) = (Hero, Clock.Time);
        Steer(pilot => pilot.Fight(), _ => Pilot.Boss is null, seconds);
        return Outcome(hero, began);
    }

    /// <summary>Plays the level as a newcomer would, one of many by the seed; answers as <see cref="Fight"/> does.</summary>
    public string Newcomer(float seconds = 300, int seed = 1)
    {
        var (hero, began) = (Hero, Clock.Time);
        using (var player = new Newcomer(hero, seed))
        {
            Game.PassUntil(() =>
            {
                if (!hero.IsActive || Pilot.Boss is null) return true;
                if (InputFeed.IsDrained) player.Play();
                return false;
            }, seconds);
        }
        Game.Settle();
        return Outcome(hero, began);
    }

    /// <summary>Walks up to the nearest enemy, the "boss" or a battle's "rival", and strikes no blow.</summary>
    public void Approach(string whom = "enemy")
    {
        Vector3 Goal(Pilot pilot) =>
            (whom switch { EnemyDamage.BossName => Pilot.Boss, "rival" => HeroOf(mine: false), _ => pilot.NearestEnemy })
            ?.Transform.Position ?? throw new CommandFailure($"there is no {whom}");

        Arrive(pilot => pilot.WalkAround(Goal(pilot)), pilot => pilot.DistanceTo(Goal(pilot)) < 4);
    }

    /// <summary>Fights its way to the middle of one of the level's bridges, counted from 0.</summary>
    public void Bridge(int number = 0)
    {
        var bridges = CurrentRoute.Bridges;
        if (number < 0 || number >= bridges.Count) throw new CommandFailure($"this level has {bridges.Count} bridges");
        var goal = bridges[number].Middle;
        Arrive(pilot => pilot.FightTowards(goal), pilot => pilot.DistanceTo(goal) < 0.5f);
    }

    /// <summary>Answers what the hero stands on: "bridge" and its number, "ground", "air" or "gone".</summary>
    public string Footing()
    {
        if (HeroOf(mine: true) is not { IsActive: true } hero) return "gone";
        var place = hero.Transform.Position;
        if (place.Y < -0.3f) return "air";
        var bridge = CurrentRoute.Bridges.ToList()
            .FindIndex(span => span.DistanceTo(place with { Y = 0 }) < Route.BridgeWidth / 2);
        return bridge < 0 ? "ground" : $"bridge {bridge}";
    }

    private static Route CurrentRoute => new LevelScene(Scenes.Current!.Position - LevelScene.FirstPosition).Route;

    private static string Outcome(SceneObject hero, float began)
    {
        var outcome = !hero.IsActive ? "defeated" : Pilot.Boss is null ? "won" : "fighting";
        return $"{outcome} {Clock.Time - began:0} {hero.Require<PlayerHealth>().Player.Health.Value}";
    }

    private static SceneObject? HeroOf(bool mine) => World.FindAllByType<PlayerHealth>().Find(hero => hero.IsMine == mine)?.Owner;

    private void Arrive(Action<Pilot> act, Func<Pilot, bool> arrived)
    {
        var hero = Hero;
        if (!Steer(act, arrived, LongestWalk) || !hero.IsActive) throw new CommandFailure("the hero did not get there");
    }

    /// <summary>Lets a pilot act each frame until it is done, the hero is out of the game or the time is up.</summary>
    private bool Steer(Action<Pilot> act, Func<Pilot, bool> done, float seconds)
    {
        var hero = Hero;
        bool ended;
        using (var pilot = new Pilot(hero))
        {
            ended = Game.PassUntil(() =>
            {
                if (!hero.IsActive || done(pilot)) return true;
                // Input that is still queued would make the next steps come late.
                if (InputFeed.IsDrained) act(pilot);
                return false;
            }, seconds);
        }
        Game.Settle();
        return ended;
    }
}
