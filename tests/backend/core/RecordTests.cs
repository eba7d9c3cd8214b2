/*
 * Tests small conversions that need no server: time spans to text, the check for special symbols,
 * error names, catalog custom data and the two JSON codecs. Each test builds its own input and
 * shares no state with the others.
 */
using Norvo;
using Norvo.Example;
using Norvo.Utils;

namespace Spinhold.Backend.Tests;

public class RecordTests
{
    /// <summary>
    /// Seconds are dropped and units of zero left out, so 59 seconds give an empty text. Exactly 1
    /// takes the short unit and other numbers add an s, which includes -1.
    /// </summary>
    [Theory]
    [InlineData("00:00:59", "")]
    [InlineData("01:00:00", "1 h")]
    [InlineData("1.03:01:00", "1 day, 3 hs, 1 m")]
    [InlineData("2.00:05:00", "2 days, 5 ms")]
    [InlineData("-01:00:00", "-1 hs")]
    public void SpansReadAsDaysHoursAndMinutes(string span, string text) =>
        Assert.Equal(text, TimeUtils.ToReadableString(TimeSpan.Parse(span)));

    /// <summary>
    /// Letters beyond ASCII, such as Å, are ordinary, while a space or an underscore is special. An
    /// empty text contains nothing special.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Åsa42", false)]
    [InlineData("a b", true)]
    [InlineData("a_b", true)]
    public void OnlyLettersAndDigitsAreOrdinary(string text, bool special) =>
        Assert.Equal(special, TextUtils.ContainSpecialSymbols(text));

    /// <summary>
    /// A known code is given its name, and an unknown one falls back to its digits.
    /// </summary>
    [Theory]
    [InlineData(1001, "AccountNotFound")]
    [InlineData(99999, "99999")]
    public void AnErrorThatCameWithoutANameIsNamedByItsCode(int code, string stack) =>
        Assert.Equal(stack, SimpleError.FromTemplate(new ServiceError(code, null, "No.")).Stack);

    /// <summary>
    /// Missing or unreadable data keeps the kind of the pack class. Readable data decides even when
    /// it does not name a kind: {} gives ITEMS.
    /// </summary>
    [Theory]
    [InlineData(null, ItemType.PACKS)]
    [InlineData("not JSON", ItemType.PACKS)]
    [InlineData("{}", ItemType.ITEMS)]
    [InlineData("""{"ItemType":2}""", ItemType.LOOT_BOXES)]
    public void CustomDataDecidesTheKindWhenItIsReadable(string? customData, ItemType type)
    {
        var pack = new NorvoItemsPack(new CatalogItem { CustomData = customData });
        Assert.Equal((type, "undefined"), (pack.Type, pack.Category));
    }

    [Fact]
    public void CustomValuesAreThoseOfTheNamedClassAlone()
    {
        // The dictionary has the members of the class named by ItemClass: Other is dropped, and
        // the missing Duration is filled in with 0.
        var item = new NorvoItem(new CatalogItem { ItemClass = "PotionData", CustomData = """{"Health":5,"Other":1}""" });
        Assert.Equal(new Dictionary<string, object?> { ["Health"] = 5, ["Duration"] = 0 }, item.GetCustomDataAsDictionary());

        // The class is looked up by exact case, so this name finds none and the result is empty.
        item.ItemClass = "potiondata";
        Assert.Empty(item.GetCustomDataAsDictionary());
    }

    [Fact]
    public void TheTwoCodecsDifferInOrderEnumerationsAndMaps()
    {
        var potion = new PotionData { Health = 5, ItemType = ItemType.PACKS };
        var prize = new PrizeObject { BundledVirtualCurrencies = new() { ["GO"] = 1 } };

        // PlainJson writes enumerations as numbers and leaves out dictionaries. BackendJson writes
        // enumeration names and carries the dictionary through a round trip.
        Assert.Equal("""{"IsEquippable":false,"IsConsumable":false,"IsTradable":false,"ItemType":1,"Health":5,"Duration":0}""",
            PlainJson.Write(potion));
        Assert.Contains("\"ItemType\":\"PACKS\"", BackendJson.Write(potion));
        Assert.DoesNotContain("GO", PlainJson.Write(prize));
        Assert.Equal(1, BackendJson.Read<PrizeObject>(BackendJson.Write(prize))!.GetPositionCount());
        // An explicit null for the list is read as an empty list, so callers can enumerate it
        // without a check.
        Assert.Empty(BackendJson.Read<LevelTable>("""{"Table":null}""")!.Table);
    }
}
