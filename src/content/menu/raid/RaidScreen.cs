/*
 * Builds the raid view around one RandomVillage, which holds the buildings, targets and name label
 * that the raid works on. Build fills its lists first, then lays out the valley from them.
 * Pressing a target calls LaunchFight with its slot, and the hint is shown only while the swords
 * are running and in their Ready state.
 */
namespace Spinhold.Content;

/// <summary>The raid on another player's village.</summary>
public static class RaidScreen
{
    /// <summary>
    /// The turn ends at -90 and the loop starts again at 0, so it runs smoothly only with a picture
    /// that looks the same after a quarter turn.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", 1.2f, ClipEnd.Loop)
        .Scale(AnimationClip.Self, (0, 1), (0.6f, 1.14f), (1.2f, 1)).TurnZ(AnimationClip.Self, (0, 0), (1.2f, -90));

    public static SceneObject Build(MenuParts menu)
    {
        var raid = new RandomVillage { CloudTransition = menu.Hub.AnimCloudTransition };
        var slots = Enumerable.Range(0, Landscape.Plots.Length).ToList();
        var valley = Landscape.Of(ValleyArt.Rival);
        // Both lists are indexed by slot, not by drawing order, and must be filled before the
        // valley and the targets read them.
        raid.RBuildings = [.. slots.Select(slot => Building(slot, valley))];
        raid.AllTargets = [.. slots.Select(_ => Ui.Icon(RaidArt.Target, 112).With(new Animator().State(Beckon)))];
        // The back plots (1 and 2, at y 420) go in before the front ones (0 and 3, at y 548).
        // Explosions, targets and swords follow, so that no building covers them.
        valley.Holding(Landscape.DrawingOrder.Select(slot => raid.RBuildings[slot].SlotImg))
            .Holding(raid.RBuildings.Select(building => building.Eplosion))
            .Holding(slots.Select(slot => Target(raid, slot)))
            .Holding(RaidBlows.Swords(raid), RaidBlows.Block(raid));

        var hint = Ui.Row(Ui.Heading("Choose a building to strike!")).On(Skins.Pill).Padded(Gap.Huge, Gap.Small)
            .At(Anchor.Bottom, 0, Gap.Huge).Entering();
        return menu.Panel(HubPanel.Raid, Ui.Group(valley, Nameplate(raid), hint, RaidScore.Build(raid)).Named(nameof(RaidScreen))
            .With(raid, new ShownWhile { Target = hint, Holds = IsAiming }));

        bool IsAiming() => raid.Swords.IsRunning && raid.Swords.IsIn(RaidBlows.Ready);
    }

    private static RandomBuilding Building(int slot, SceneObject valley) => Ui.Wired<RandomBuilding>(building =>
    {
        (building.Buildings, building.Destroy) = (BuildingArt.Rivals[slot], BuildingArt.Ruin);
        // The explosion shares its aiming point with the slot's target, and the valley holds it
        // rather than the building.
        building.Eplosion = RaidBlows.Explosion(valley).Over(RaidBlows.Aim(slot)).Inactive();
        return building.SlotImg = Landscape.Building().Over(Landscape.Plots[slot]);
    });

    private static Button Target(RandomVillage raid, int slot) => Ui.Pressable(
        Ui.Node("Target", 220, 220).Over(RaidBlows.Aim(slot)).Holding(raid.AllTargets[slot]), Ui.Call(raid.LaunchFight, slot))
        .OnKey(Key.Digit1 + slot);

    // The text stands when there is nobody else to raid.
    private static SceneObject Nameplate(RandomVillage raid) => Ui.Row(
        Ui.Icon(TaskEmblems.Raid, 72),
        raid.NameVillage = Ui.Heading("Village of\nthe Highway Bandits").Marked().Aligned(Anchor.Left).Sized(336, 72))
        .On(Skins.CardOf(Palette.Panel)).Padded(Gap.Medium, Gap.Small).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium);
}
