/*
 * Checks the registered content as a whole. The two audit tests feed trees and resources to a
 * ContentAudit and read its Faults at the end, so one failure lists all that was found. The
 * picture tests rasterise at a small size and judge the pixels by alpha, colour or bytes. Holder
 * and Spawner exist to plant known faults for the audit.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;
using Spinhold.Sheet;

namespace Spinhold.Game.Tests;

public sealed class ContentTests : EngineTest
{
    [Fact]
    public void EverySceneAndTemplateIsFullyWired()
    {
        GameContent.Register();
        var audit = new ContentAudit();

        foreach (var scene in Scenes.All) audit.CheckTrees(scene.Name, scene.Build());
        // The paths are copied before the loop, so it does not depend on Paths staying unchanged
        // while resources load.
        foreach (var path in Resources.Paths.ToList()) audit.Check(path, Resources.Load<object>(path));

        Assert.True(audit.Faults.Count == 0, string.Join('\n', audit.Faults));
    }

    [Fact]
    public void TheAuditFindsFaultsInATemplateThatOnlyASettingLeadsTo()
    {
        // Plants three faults: Required stays null, Optional points at a label that is in no tree,
        // and the button gets a null action.
        var row = new Template("Row", () => Ui.Row(Ui.Quiet("Idle", null))
            .With(new Holder { Optional = Ui.Body().Named("Lost") }));
        var audit = new ContentAudit();

        // The row hangs in no tree and is reached through Spawner.Rows, so the audit has to follow
        // a component's fields to find it.
        audit.CheckTrees("Scene", Ui.Group().With(new Spawner { Rows = [row] }));

        Assert.Equal(
        [
            "Template: Row (Holder).Required is not set",
            "Template: Row (Holder) is wired to Lost, which was never placed",
            "Template: Row/Idle is a button without an action",
        ], audit.Faults);
    }

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        var pictures = Families.All().ToList();

        Assert.Contains(Brand.Logo, pictures);
        Assert.All(pictures, picture =>
        {
            using var pixels = picture.Rasterise(24, 24);
            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"{picture} is blank.");
            Assert.True(!picture.IsOpaque || pixels.Pixels.All(pixel => pixel.Alpha > 250), $"{picture} is not opaque.");
        });
    }

    /// <summary>The puff that smoke and dust are made of is outlined as every other picture is, and no bare blot.</summary>
    [Fact]
    public void AnEffectsPuffHasADarkOutline()
    {
        using var pixels = EffectParts.Puff.Rasterise(64, 64);
        // Walks row 40 from the left to the first nearly solid pixel, which skips the faint rim. A
        // sum below 240 means under 80 a channel on average.
        var edge = Enumerable.Range(0, 64).Select(x => pixels.GetPixel(x, 40)).First(pixel => pixel.Alpha > 200);
        Assert.True(edge.Red + edge.Green + edge.Blue < 240, $"The puff's edge is {edge}.");
    }

    /// <summary>The menu's and the lobby's coins and gems are four currencies, each with pictures of its own.</summary>
    [Fact]
    public void TheMenusCoinsAndGemsAreDrawnApartFromTheLobbys()
    {
        Picture[] menus = [MenuIcons.Coin, MenuIcons.Coins, MenuIcons.Pouch, MenuIcons.Sack, MenuIcons.Vault, MenuIcons.Gem];
        // Zip pairs by position and stops at the shorter list. Both sides hold six pictures, so a
        // new one must be added to both, at the same place.
        Assert.All(menus.Zip([.. HeldPictures.LobbyGold, MoneyIcons.Gem]), pair =>
            Assert.False(Pixels(pair.First).SequenceEqual(Pixels(pair.Second)), $"{pair.First} is drawn as {pair.Second}."));

        static byte[] Pixels(Picture picture)
        {
            using var pixels = picture.Rasterise(48, 48);
            return pixels.Bytes;
        }
    }

    private sealed class Holder : Component
    {
        public Label Required = null!;
        public Label? Optional;
    }

    private sealed class Spawner : Component
    {
        public Template[] Rows = [];
    }
}
