/*
 * Checks path finding and the agent that follows its paths, on floors, blocks and terrain built
 * with the helpers of PhysicsTest. Navigation is queried straight after building, without a frame
 * in between, while the agent needs time to run.
 */
namespace Spinhold.Engine.Tests;

public class NavigationTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_finds_its_way_out_of_a_dead_end(bool hasController)
    {
        Floor();
        Block(new(3, 1, 0), new(0.2f, 2, 10));
        Block(new(0, 1, 5), new(6, 2, 0.2f));
        Block(new(0, 1, -5), new(6, 2, 0.2f));
        var agent = Place(new NavigationAgent { Speed = 5 }, default, hasController ? [new CharacterController()] : []);
        agent.HeadFor(new(8, 0, 0));
        Seconds(2);
        // The walls form a U open towards -x. Ten units of walking bring the agent out and back
        // along one side, and both sides are equally long, hence the absolute value.
        Assert.True(MathF.Abs(agent.Transform.Position.Z) > 5);
        Seconds(3);
        Near(new(8, 0, 0), agent.Transform.Position, 0.6f);
        Assert.False(agent.IsUnderWay);
    }

    [Fact]
    public void A_gap_is_crossed_only_once_there_is_a_bridge()
    {
        Floor(10);
        Block(new(15, -0.5f, 0), new(10, 1, 10));
        var corners = new List<Vector3>();
        Assert.False(Navigation.FindPath(default, new(15, 0, 0), corners));
        // A failed search still fills the list, with a way to the floor's edge nearest the goal.
        Near(new(5, 0, 0), corners[^1], 0.6f);

        // The bridge spans x = 4.5 to 10.5 and its top is a step of 0.2 above both floors.
        Block(new(7.5f, 0, 4), new(6, 0.4f, 2));
        Assert.True(Navigation.FindPath(default, new(15, 0, 0), corners));
        Assert.InRange(corners.Count, 2, 4);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.4f, false)]
    public void Paths_climb_the_slopes_that_characters_climb(float gradient, bool reachable)
    {
        Terrain(20, (x, _) => Math.Clamp(x, 0, 4) * gradient);
        Assert.Equal(reachable, Navigation.CanWalk(new(-5, 0, 0), new(8, 4 * gradient, 0)));
    }

    [Fact]
    public void A_path_leads_under_an_arch_but_not_through_a_slit()
    {
        Floor(10);
        Block(new(0, 3, 0), new(2, 1, 10));
        Assert.True(Navigation.CanWalk(new(-4, 0, 0), new(4, 0, 0)));
        // The two blocks leave a slit from z = -0.3 to 0.3 and reach past the floor's edges, so
        // there is no way round.
        Block(new(0, 1, 3), new(1, 2, 5.4f));
        Block(new(0, 1, -3), new(1, 2, 5.4f));
        Assert.False(Navigation.CanWalk(new(-4, 0, 0), new(4, 0, 0)));
    }
}
