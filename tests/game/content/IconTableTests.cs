/*
 * Reads the title's data out of the server's assembly and checks that the ids in it have distinct
 * pictures in the icon tables.
 */
using System.Text.Json.Nodes;
using Norvo.Scriptable;
using Spinhold.Content;
using Spinhold.Engine.Tests;
using Spinhold.Server;

namespace Spinhold.Game.Tests;

public sealed class IconTableTests : EngineTest
{
    [Fact]
    public void EveryIdOfTheTitleHasAPictureOfItsOwn()
    {
        GameContent.Register();
        var currencies = Title("currencies")["Names"]!.AsObject().Select(currency => currency.Key);

        AssertPictured<CurrencyIcons>([.. currencies, .. Ids("currency_packs", "Items", "Id")]);
        // Union drops an id that stands in both lists, which would otherwise fail the check for
        // distinct pictures. The currencies above are joined without that, so their two lists must
        // not share an id.
        AssertPictured<ItemsIcons>([.. Ids("items", "Items", "Id").Union(Ids("roulette", "Positions", "ID"))]);
    }

    private static void AssertPictured<T>(List<string> ids) where T : IconsData, new()
    {
        var table = NorvoScriptable.Require<T>();
        Assert.All(ids, id => Assert.NotNull(table.GetSprite(id)));
        Assert.Distinct(ids.Select(table.GetSprite));
    }

    private static IEnumerable<string> Ids(string file, string list, string key) =>
        Title(file)[list]!.AsArray().Select(entry => (string)entry![key]!);

    /// <summary>
    /// The name must match a resource embedded in the server's assembly, otherwise the stream is
    /// null and parsing throws.
    /// </summary>
    private static JsonNode Title(string file)
    {
        using var json = typeof(GameServer).Assembly.GetManifestResourceStream($"{file}.json")!;
        return JsonNode.Parse(json)!;
    }
}
