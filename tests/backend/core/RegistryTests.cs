/*
 * Tests the client's shared registries: modules, loaded assets and the picture cache on disk. Two
 * small modules at the end write their start and sign-out into Calls, from which the first test
 * reads the order.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.Utils;
using Spinhold.Content;

namespace Spinhold.Backend.Tests;

public class RegistryTests : BackendTest
{
    /// <summary>
    /// Static because the modules cannot reach the test instance. Another test that used these two
    /// modules would add to the same list and upset the expected order.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void ModulesAreSingleByExactTypeAndSignOutAfterThoseTheyAskedFor()
    {
        Assert.Same(NorvoModule.Get<Dependant>(), NorvoModule.Get<Dependant>());
        NorvoModule.LogoutPrecces();

        Assert.Equal(["init Plain", "init Dependant", "out Plain", "out Dependant"], Calls);
    }

    [Fact]
    public void AMissingAssetIsLookedForAgain()
    {
        // The failed lookup must not be remembered, or the asset registered afterwards would not
        // be found.
        Assert.Null(NorvoScriptable.Get<ShopPrefabs>());
        var table = new ShopPrefabs();
        Resources.Register("Scriptable/ShopPrefabs", () => table);
        Assert.Same(table, NorvoScriptable.Get<ShopPrefabs>());
    }

    [Fact]
    public void ThePictureCacheNamesItsFilesByDigestAndSurvivesADamagedOne()
    {
        CacheUtils.Save("abc", [1, 2, 3]);

        Assert.Equal([1, 2, 3], DeviceStorage.ReadFile("900150983cd24fb0d6963f7d28e17f72"));
        // Three bytes are no picture: the file exists, but reading it gives null instead of
        // throwing.
        Assert.Null(CacheUtils.GetTexture("abc"));
        Assert.False(CacheUtils.IsInCache("abd"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ACachedPictureIsReadOnlyWithinTheSizeOfADownload(int beyond, bool shown)
    {
        // A real picture padded to exactly the limit is still shown, and one byte more makes it
        // null.
        var png = Glyphs.Star.EncodePng();
        // What follows the picture's end does not change it, so only the file's size can tell these apart.
        var file = new byte[PictureDownload.MostBytes + beyond];
        png.CopyTo(file, 0);
        CacheUtils.Save("big", file);

        Assert.Equal(shown, CacheUtils.GetTexture("big") is not null);
    }

    private class Plain : NorvoModule
    {
        protected override void Init() => Calls.Add("init " + GetType().Name);

        protected override void OnLogout() => Calls.Add("out " + GetType().Name);
    }

    private sealed class Dependant : Plain
    {
        protected override void Init()
        {
            // Asking for Plain before logging puts Plain first in the list. Although Dependant
            // derives from Plain, this yields a separate Plain and not the module being started.
            Get<Plain>().Bind();
            base.Init();
        }
    }
}
