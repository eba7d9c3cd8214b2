using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>
/// A landmark behind a clearing is seen and not walked to: it stands on a rise whose bank runs behind the hedge.
/// </summary>
public sealed class LandmarkTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelPlans.All.Count)];

    [Theory, MemberData(nameof(Levels))]
    public void EveryLandmarkStandsOnARiseBehindTheHedge(int level)
    {
        var (route, plan) = (new LevelScene(level).Route, LevelPlans.All[level]());
        var land = new Landform(route, plan.Biome);

        Assert.All(land.Sites.Index(), site =>
        {
            Assert.True(land.Hill(site.Item, 0) < 0, $"Landmark {site.Index} stands at the foot of the bank, at {site.Item}.");
            // All round it, within reach of the hedge, the ground stays low and clear of the landmark's rise.
            for (var x = -Landform.SiteRadius - 2; x <= Landform.SiteRadius + 2; x += 0.25f)
            {
                for (var z = -Landform.SiteRadius - 2; z <= Landform.SiteRadius + 2; z += 0.25f)
                {
                    var place = site.Item + new Vector3(x, 0, z);
                    if (route.Walkable(place) > Landform.Hedge) continue;
                    Assert.True(land.Site(place) > 0,
                        $"The way or its hedge runs into the rise of landmark {site.Index} at {place}.");
                }
            }
        });
    }
}
