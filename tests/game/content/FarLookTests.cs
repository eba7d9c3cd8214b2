/*
 * Compares the near and the far look of each prop, both built by one function that takes a flag
 * for far. The theory runs over Models and checks the share of faces, the corners of the extent
 * and whether anything glows. Doors have a test of their own, because their far look must also
 * face one way and keep its depth.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;
using Xunit.Abstractions;
using static Spinhold.Content.Palette;

namespace Spinhold.Game.Tests;

public sealed class FarLookTests(ITestOutputHelper output) : EngineTest
{
    // A far look must be worth its keep, and stand where its near one stands.
    private const float MostFaceShare = 0.7f, Drift = 0.08f;

    /// <summary>
    /// Each entry builds the near look for false and the far one for true. The lambdas fix colours
    /// and sizes, so that both looks get the same ones.
    /// </summary>
    public static TheoryData<string, Func<bool, Mesh>> Models => new()
    {
        { "campfire", CampProps.Campfire },
        { "brazier", far => CampProps.Brazier(Stone, Violet, far) },
        { "tent", far => CampProps.Tent(Ruby, far) },
        { "pavilion", far => CampProps.Pavilion(Violet, far) },
        { "banner", far => CampProps.Banner(Ruby, far) },
        { "barrel", CampProps.Barrel },
        { "supplies", CampProps.Supplies },
        { "stakes", CampProps.Stakes },
        { "lookout", far => CampProps.Lookout(Ruby, far) },
        { "crown", far => Headgear.Crown(Gold, Ruby, far) },
        { "windmill", far => TownProps.Windmill(Ruby, far) },
        { "fountain", TownProps.Fountain },
        { "lamp", far => TownProps.Lamp(Gold, far) },
        { "fence", far => TownProps.Fence(Wood, far) },
        { "lighthouse", WaterProps.Lighthouse },
        { "boat", far => WaterProps.Boat(Ruby, far) },
        { "house", far => TownProps.House(Cream, Ruby, 2.6f, far) },
        { "bush", far => PlantProps.Bush(Leaf, far) },
        { "berry bush", far => PlantProps.BerryBush(Leaf, Ruby, far) },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void A_far_look_has_far_fewer_faces_the_same_extent_and_glows_where_the_near_one_does(
        string name, Func<bool, Mesh> model)
    {
        var (near, far) = (model(false), model(true));
        output.WriteLine($"{name}: {near.Faces.Count} faces near, {far.Faces.Count} far");

        // A near look of 100 faces allows at most 70 afar, and the lower bound of 1 fails an empty
        // mesh.
        Assert.InRange(far.Faces.Count, 1, near.Faces.Count * MostFaceShare);
        // The slack comes from the longest side and holds for all three axes: a prop 2 by 3 by 1
        // may drift by 0.24 on each.
        var reach = Drift * MathF.Max(near.Extent.Size.X, MathF.Max(near.Extent.Size.Y, near.Extent.Size.Z));
        foreach (var (a, b) in new[] { (near.Extent.Min, far.Extent.Min), (near.Extent.Max, far.Extent.Max) })
        {
            // The pattern with var matches whatever the difference is and only names it, so that
            // its largest axis can be compared.
            Assert.True(
                Vector3.Abs(a - b) is var gap && MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= reach, $"{name}: {a} against {b}");
        }
        Assert.Equal(near.Faces.Any(face => face.Glows), far.Faces.Any(face => face.Glows));
    }

    [Fact]
    public void A_door_afar_is_a_pane_that_faces_out_where_the_near_door_does()
    {
        var (near, far) = (TownProps.Door(Iron), TownProps.Door(Iron, far: true));

        Assert.All(far.Faces, face => Assert.True(face.Normal.Z > 0.99f, $"{face.Normal}"));
        Assert.Equal(near.Extent.Max.Z, far.Extent.Max.Z, 1e-4f);
    }
}
