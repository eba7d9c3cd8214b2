/*
 * Sends the server malformed, forbidden or oversized input and checks that it is refused without
 * side effects. Plain operations must answer with a 4xx status, whereas functions run through
 * TryRun answer 200 and carry their error in the reply. Both of these tests run all their cases
 * against one player and look at the player's state at the end, so a single case that slips
 * through shows there. The last test feeds faulty data to the server's start instead.
 */
using System.Net;

namespace Spinhold.Server.Tests;

public class BadInputTests : ServerTest
{
    [Fact]
    public async Task A_bad_operation_gets_a_4xx_without_internals_and_changes_nothing()
    {
        // The 500 gold covers the 300 named in the purchase bodies, so a refusal cannot be put
        // down to a lack of money, and a purchase that went through would show in the balance.
        var player = await NewPlayer(gold: 500);
        (string Operation, string Body, int Status)[] cases =
        [
            ("GetUserInventory", "{", 400),
            ("GetUserInventory", "[]", 400),
            ("GetUserInventory", "null", 400),
            ("GetUserInventory", """{"\ud800":1}""", 400),
            ("GetUserInventory", new string('[', 5000), 400),
            ("DropEverything", "{}", 404),
            ("ExecuteFunction", """{"FunctionName":null}""", 400),
            ("LoginWithCustomID", """{"CustomId":"","CreateAccount":true}""", 400),
            ("LoginWithCustomID", """{"CustomId":"\ud800","CreateAccount":true}""", 400),
            ("PurchaseItem", """{"ItemId":"101","VirtualCurrency":"GO","Price":"300"}""", 400),
            ("PurchaseItem", """{"ItemId":"101","VirtualCurrency":"GO"}""", 400),
            ("PurchaseItem", """{"ItemId":"101","VirtualCurrency":"GO","Price":1,"price":300}""", 400),
            ("RegisterPlayFabUser", """{"Email":"ann.@example.org","Password":"open sesame"}""", 400),
            ("UpdateAvatarUrl", """{"ImageUrl":"file:///etc/passwd"}""", 400),
            ("UpdateUserTitleDisplayName", """{"DisplayName":"two\nlines"}""", 400),
            ("UpdateUserData", """{"Data":{"fine":"1","":"2"}}""", 400),
            ("UpdateUserData", """{"Data":{"fine":"1"},"Permission":"Private, Nobody"}""", 400),
            ("UpdateUserData", $$$"""{"Data":{"big":"{{{new string('x', 256 * 1024)}}}"}}""", 413),
        ];

        foreach (var (operation, body, status) in cases)
        {
            var reply = await player.Post(operation, body);
            // Only the first 80 characters of a body are reported, because one of them is over 256
            // KiB long; Math.Min keeps the slice within shorter ones.
            Assert.True(status == (int)reply.Status, $"{operation} {body[..Math.Min(80, body.Length)]} gave {reply}");
            Assert.True(reply.Body.Number("ErrorCode") >= 1000);
            // Spinhold is the root namespace, so a leaked type name or stack trace would match.
            Assert.DoesNotMatch("Exception|Spinhold", reply.Body.ToJsonString());
        }

        Assert.Equal(500, await player.Balance());
        // Two of the UpdateUserData bodies pair the valid entry "fine" with a bad key or
        // permission. Empty data proves that such a request is refused whole, not stored in part.
        Assert.Empty((await player.Call("GetUserData"))["Data"]!.AsObject());
    }

    [Fact]
    public async Task A_key_that_is_not_utf8_is_refused()
    {
        var player = await NewPlayer();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(player.Server, "api/GetUserInventory"));
        request.Headers.Authorization = new("Bearer", player.Ticket);
        // The byte 0xFF occurs nowhere in valid UTF-8 and no string could carry it into the
        // request, so the body is put together from raw bytes. The ticket is sent along so that
        // the request is not refused for want of a login.
        request.Content = new ByteArrayContent([.. "{\""u8, 0xFF, .. "\":1}"u8]);

        using var response = await Visitor.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    [Fact]
    public async Task A_bad_function_call_gets_a_function_error_and_changes_nothing()
    {
        // The amounts sit at the edges of this balance: taking 501 is one too many, and adding
        // int.MaxValue to 500 would overflow an int. Taking int.MinValue is a case of its own, as
        // its negation does not fit an int either.
        var player = await NewPlayer(gold: 500);
        (string Function, object Arguments)[] cases =
        [
            ("NoSuchFunction", new { }),
            ("SpinRoulette", "text"),
            ("SpinRoulette", new { ProfileID = 5 }),
            ("GetPlayerProfile", new { AuthContext = "{" }),
            ("GetPlayerProfile", new { ProfileID = "nobody" }),
            ("AddVirtualCurrency", new { Currency = "GO", Amount = 1.5 }),
            ("AddVirtualCurrency", new { Currency = "XX", Amount = 1 }),
            ("AddVirtualCurrency", new { Currency = "GO", Amount = -1 }),
            ("AddVirtualCurrency", new { Currency = "GO", Amount = int.MaxValue }),
            ("DecreaseVirtualCurrency", new { Currency = "GO", Amount = -1 }),
            ("DecreaseVirtualCurrency", new { Currency = "GO", Amount = int.MinValue }),
            ("DecreaseVirtualCurrency", new { Currency = "GO", Amount = 501 }),
            ("GrandItem", new { items = """["101", null]""" }),
            ("GrandItem", new { items = """["pack_royal", "nothing"]""" }),
            ("GrandBundle", new { item = "101" }),
            ("GetLeaderboard", new { statisticName = "PlayerExp", maxCount = -1 }),
        ];

        foreach (var (function, arguments) in cases)
        {
            var reply = await player.TryRun(function, arguments);
            Assert.True(reply is { Status: HttpStatusCode.OK, Error: not null }, $"{function} {arguments} gave {reply}");
            Assert.DoesNotMatch("Exception|Spinhold", reply.Body.ToJsonString());
        }

        Assert.Equal(500, await player.Balance());
        // The GrandItem lists open with a named item and end in null or an unknown one, so an
        // empty inventory shows that nothing was granted before the fault was met.
        Assert.Empty(await player.Inventory());
    }

    [Theory]
    [InlineData("""{"Positions":[]}""")]
    [InlineData("""{"Positions":[{"ID":"a","DisplayName":"A","Weight":1,"Prize":{"BundledItems":["nothing"]}}]}""")]
    [InlineData("""{"Positions":[{"ID":"a","DisplayName":"A","Weight":1,"Prize":{"LootBox":["box_wooden"]}}]}""")]
    public async Task Faulty_title_data_stops_the_start(string roulette)
    {
        // The file has to be in place before Restart, which points TitleFolder at this folder and
        // must then fail while starting.
        await File.WriteAllTextAsync(Path.Combine(DataFolder, "roulette.json"), roulette);

        var fault = await Assert.ThrowsAsync<InvalidDataException>(
            () => Restart(options => options with { TitleFolder = DataFolder }));

        // The message has to name the file, so that whoever runs the server knows where to look.
        Assert.Contains("roulette.json", fault.Message);
    }
}
