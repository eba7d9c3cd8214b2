/*
 * Builds whole figures and compares the near and the far mesh of the views in their trees. Views
 * flattens a tree, the face counts are summed over the whole figure, and then each view that has a
 * far mesh is checked for extent, colours and the distance at which it changes.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;
using Xunit.Abstractions;
using static Spinhold.Content.Palette;

namespace Spinhold.Game.Tests;

public sealed class FigureFarLookTests(ITestOutputHelper output) : EngineTest
{
    // Afar a figure must be clearly cheaper, and each of its limbs stand where it stands near.
    private const float MostFaceShare = 0.85f;

    public static TheoryData<string, FigureLook> Looks => new()
    {
        { "the first hero", HeroModels.Look(0) },
        { "a glowing hero", HeroModels.Look(HeroModels.Count - 1) },
        { "the elder, in spectacles", Folk.Maple.Look! },
        { "the farmer, in a hat", Folk.Barley.Look! },
        { "the captain, in a plumed helmet", Folk.Bram.Look! },
        { "a goblin", FoeLooks.Goblin(Leaf, Ruby) },
        { "a slime", BeastLooks.Slime(Leaf) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Afar_a_figure_has_far_fewer_faces_and_each_limb_keeps_its_place_colours_and_glow(string name, FigureLook look)
    {
        var views = Views(Figures.Build(look)).ToArray();
        // A view without a far mesh counts its near one in both sums. With two views of 100 faces,
        // one of them 60 afar, the figure has 160 of 200, a share of 0.8 that passes.
        var (near, far) = (views.Sum(view => view.Mesh.Faces.Count), views.Sum(view => (view.Far ?? view.Mesh).Faces.Count));
        output.WriteLine($"{name}: {near} faces near, {far} far");

        Assert.InRange(far, 1, near * MostFaceShare);
        foreach (var view in views.Where(view => view.Far is not null))
        {
            var (mesh, plain) = (view.Mesh, view.Far!);
            // The simplifier moves a corner on a side of the box only along that side.
            Assert.True(mesh.Extent == plain.Extent, $"{view.Owner.Name}: {mesh.Extent} against {plain.Extent}");
            Assert.Equal(Colours(mesh), Colours(plain));
            // Both bounds are exclusive, so 5 and 50 themselves fail.
            Assert.True(view.FarFrom is > 5 and < 50, $"{view.FarFrom}");
        }
    }

    /// <summary>
    /// Duplicates are dropped and the rest sorted, so the number and order of faces do not matter.
    /// The star keeps a glowing colour apart from the same colour without glow.
    /// </summary>
    private static string Colours(Mesh mesh) =>
        string.Join(" ", mesh.Faces.Select(face => $"{face.Color}{(face.Glows ? "*" : "")}").Distinct().Order());

    private static IEnumerable<MeshView> Views(SceneObject model) =>
        model.Components.OfType<MeshView>().Concat(model.Children.SelectMany(Views));
}
