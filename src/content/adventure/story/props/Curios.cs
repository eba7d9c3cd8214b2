/*
 * Builds small optional finds: a readable notice, a chest and a wishing stone. Each is a scripted
 * scene that holds the player still while it runs. The chest and the stone go through Once, which
 * spends a story flag so that the reward is handed out a single time.
 */
using static Spinhold.Content.Cue;
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>Things that reward a curious player.</summary>
internal static class Curios
{
    /// <summary>Read by facing it. The camera keeps out of it as out of a wall, whose outline lies a little outside it.</summary>
    public static SceneObject Notice(Stage stage, Vector3 place, Vector3 facing, string text)
    {
        var notice = Script.Scene(nameof(Notice), stage.Say(Narrator, text)).Starting(StartConditions.KeyTrigger).Owner;
        notice.Tag = PlayerActivateEvent.Checkable;
        var (size, middle) = (new Vector3(1.4f, 2, 0.4f), Vector3.UnitY);
        // Grown by 0.1 in all, so by 0.05 on each side: 1.5 by 2.1 by 0.5 about the same middle.
        // It hangs on a child because the notice itself already carries the Checkable tag.
        var outline = new BoxCollider
        {
            Size = size + new Vector3(0.1f),
            Center = middle,
            Layer = Layers.Sight,
            Meets = Layers.None,
        };
        return notice.Standing(place, facing)
            .With(new MeshView { Mesh = StoryProps.Signpost }, new BoxCollider { Size = size, Center = middle })
            .Holding(new SceneObject("Outline") { Tag = Sides.Wall }.With(outline));
    }

    /// <summary>
    /// The amounts stand both in the steps and in the closing line, so change them together.
    /// </summary>
    public static SceneObject Chest(Stage stage, Vector3 place, Vector3 facing) => Once(
        "DucksChest", RuinProps.Chest(), StoryFlag.ChestOpened, "Open",
        stage.Say(Narrator, "Only feathers, and a feeling of being watched."),
        stage.Play(Sounds.ChestOpen), Pay(150), Give(ItemId.Crystal, 2),
        stage.Say(Narrator, "150 coins, two crystals and eleven left socks. This duck has been at it for years."))
            .Standing(place, facing);

    public static SceneObject WishingStone(Stage stage, Vector3 place, Vector3 facing) => Once(
        nameof(WishingStone), RuinProps.Obelisk(Palette.Stone, Palette.Pink).Scaled(0.7f), StoryFlag.WishMade, "Make a wish",
        stage.Say(Narrator, "Small letters near the bottom: \"One per customer.\""),
        stage.Play(Sounds.LevelUp), Teach(),
        stage.Say(Narrator, "The stone hums, and you feel slightly cleverer. One skill point! Press K to spend it."))
            .Standing(place, facing);

    /// <summary>
    /// Steps count from 0: the branch, again at 1, Stop at 2, Raise at 3, then first. A used object
    /// speaks at 1 and ends at 2; an unused one jumps to 3. A step added before Raise needs new
    /// numbers in If.
    /// </summary>
    public static SceneObject Once(
        string name, Mesh mesh, StoryFlag used, string prompt, EventSetting again, params EventSetting[] first) =>
        Script.Scene(name, [If(used, then: 1, otherwise: 3), again, Stop(), Raise(used), .. first])
            .Prompting(prompt).With(new MeshView { Mesh = mesh }).Owner;
}
