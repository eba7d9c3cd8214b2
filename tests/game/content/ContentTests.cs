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
        foreach (var path in Resources.Paths.ToList()) audit.Check(path, Resources.Load<object>(path));

        Assert.True(audit.Faults.Count == 0, string.Join('\n', audit.Faults));
    }

    [Fact]
    public void TheAuditFindsFaultsInATemplateThatOnlyASettingLeadsTo()
    {
        var row = new Template("Row", () => Ui.Row(Ui.Quiet("Idle", null))
            .With(new Holder { Optional = Ui.Body().Named("Lost") }));
        var audit = new ContentAudit();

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

    /// <summary>The menu's coins and the lobby's gold are two currencies, and neither's picture is the other's.</summary>
    [Fact]
    public void TheMenusCoinsAreDrawnApartFromTheLobbysGold()
    {
        Picture[] menus = [MenuIcons.Coin, MenuIcons.Coins, MenuIcons.Pouch, MenuIcons.Sack, MenuIcons.Vault];
        Assert.All(menus.Zip(HeldPictures.LobbyGold), pair =>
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
