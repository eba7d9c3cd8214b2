/*
 * Each chest ties its one-time reward to a story flag of its own through Curios.Once, so two
 * chests must not share a flag; the supplies take none. Places are offsets from the named spots in
 * DungeonPlaces, so everything here moves along when those do.
 */
using static Spinhold.Content.Cue;
using static Spinhold.Content.DungeonPlaces;

namespace Spinhold.Content;

/// <summary>The chests of the dungeon's two side rooms, and supplies on the way to the king.</summary>
internal static class Treasure
{
    public static IEnumerable<SceneObject> Build(Stage stage) =>
    [
        Chest(stage, StoryFlag.NestLooted, GearId.Gauntlets, "A pair of gauntlets, and 120 rather sticky coins.")
            .Standing(Nest - Vector3.UnitX * 5.5f, Nest),
        Chest(stage, StoryFlag.VaultLooted, GearId.KnightHelm, "A knight's helm, luckily empty, and 120 coins.")
            .Standing(Vault + Vector3.UnitX * 4, Vault),
        Supply(ItemId.HealthPotion, 2, FarLedge + Vector3.UnitX * 3),
        Supply(ItemId.Arrow, 60, FarLedge - Vector3.UnitX * 3),
        Supply(ItemId.HealthPotion, 2, Checkpoint + new Vector3(-4, 0, -1.5f)),
        Supply(ItemId.ManaPotion, 2, Checkpoint + new Vector3(-4, 0, 1.5f)),
        Supply(ItemId.Arrow, 120, Checkpoint + Vector3.UnitX * 4),
    ];

    /// <summary>
    /// The 120 coins are paid here for either chest, but the sum the player reads is typed into
    /// each caller's finding text, as is the gear's name. Change them together.
    /// </summary>
    private static SceneObject Chest(Stage stage, StoryFlag looted, GearId gear, string finding) => Curios.Once(
        nameof(Chest), RuinProps.Chest().Scaled(1.5f), looted, "Open",
        stage.Say(Folk.Narrator, "Empty. Somebody got here first: you."),
        stage.Play(Sounds.ChestOpen), Pay(120), Give(gear), stage.Say(Folk.Narrator, finding));

    private static SceneObject Supply(ItemId item, int quantity, Vector3 place) =>
        PickUps.Item(item, quantity, true).Build().Stood(place);
}
