using Norvo;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Spinhold.Backend.Tests;

public class RegistryTests : BackendTest
{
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
        Assert.Null(CacheUtils.GetTexture("abc"));
        Assert.False(CacheUtils.IsInCache("abd"));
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
            Get<Plain>().Bind();
            base.Init();
        }
    }
}
