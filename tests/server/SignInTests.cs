using System.Net;
using System.Text;

namespace Spinhold.Server.Tests;

public class SignInTests : ServerTest
{
    private static readonly object Account = new { Email = "ann@example.org", Password = "open sesame", DisplayName = "Ann" };

    [Fact]
    public async Task A_custom_id_makes_one_account_even_when_sent_many_times_at_once()
    {
        Assert.Equal("AccountNotFound", (await Stranger.TryCall("LoginWithCustomID", new { CustomId = "device" })).Error);

        var players = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Stranger.SignIn("device")));

        Assert.Single(players.DistinctBy(player => player.Id));
        Assert.Single(players, player => player.Session.Flag("NewlyCreated"));
    }

    [Fact]
    public async Task The_reply_brings_along_only_what_was_asked_for()
    {
        await (await Stranger.SignIn("RegisterPlayFabUser", Account)).Run("GrandRegistrationPrize");

        var reply = await Stranger.Call("LoginWithEmailAddress", new
        {
            Email = " ANN@example.org",
            Password = "open sesame",
            InfoRequestParameters = new { GetUserAccountInfo = true, GetUserVirtualCurrency = true },
        });

        Assert.Equal("Ann", reply.Text("InfoResultPayload.AccountInfo.TitleInfo.DisplayName"));
        Assert.Equal("2030-03-04T12:00:00Z", reply.Text("InfoResultPayload.AccountInfo.TitleInfo.Created"));
        Assert.Equal(1000, reply.Number("InfoResultPayload.UserVirtualCurrency.GO"));
        Assert.Null(reply.At("InfoResultPayload.UserInventory"));
    }

    [Theory]
    [InlineData("Ann@Example.org", "long enough", "Bob", "EmailAddressNotAvailable")]
    [InlineData("Bob <bob@example.org>", "long enough", "Bob", "InvalidEmailAddress")]
    [InlineData("bob@example.org", "short", "Bob", "InvalidPassword")]
    [InlineData("bob@example.org", "long enough", "B", "InvalidParams")]
    public async Task Registration_is_refused(string email, string password, string displayName, string error)
    {
        await Stranger.Call("RegisterPlayFabUser", Account);

        Assert.Equal(error, (await Stranger.TryCall("RegisterPlayFabUser", new { email, password, displayName })).Error);
    }

    [Fact]
    public async Task Guessing_passwords_locks_the_address_for_a_while()
    {
        await Stranger.Call("RegisterPlayFabUser", Account);

        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(
            i => Stranger.TryCall("LoginWithEmailAddress", new { Email = "ann@example.org", Password = $"guess {i}" })));

        Assert.Equal(10, guesses.Count(guess => guess.Error == "InvalidEmailOrPassword"));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Stranger.TryCall("LoginWithEmailAddress", Account)).Status);
        Time.Advance(TimeSpan.FromMinutes(5));
        await Stranger.Call("LoginWithEmailAddress", Account);
    }

    [Fact]
    public async Task Guessing_custom_ids_locks_out_the_guessers_address_alone_for_a_while()
    {
        await RestartBehindProxy();
        var ann = Stranger.From("198.51.100.1");
        var eve = Stranger.From("203.0.113.66");
        await ann.SignIn("ann's device");
        var limit = new AddressLimits().IdSignIns;

        var guesses = await Task.WhenAll(Enumerable.Range(0, limit + 20).Select(
            i => eve.TryCall("LoginWithCustomID", new { CustomId = $"guess {i}" })));
        var right = await eve.TryCall("LoginWithCustomID", new { CustomId = "ann's device" });

        Assert.Equal(limit, guesses.Count(guess => guess.Error == "AccountNotFound"));
        Assert.Equal(HttpStatusCode.TooManyRequests, right.Status);
        Assert.Equal(("APIClientRequestRateLimitExceeded", 1199), (right.Error, right.Body.Number("ErrorCode")));
        Assert.Contains("wait", right.Body.Text("ErrorMessage"));
        await ann.SignIn("ann's device");
        Time.Advance(AddressLimits.IdSignInWindow);
        await eve.SignIn("eve's device");
    }

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_in_an_hour_in_whichever_way()
    {
        await RestartBehindProxy();
        var farm = Stranger.From("203.0.113.66");
        var limit = new AddressLimits().NewAccounts;
        await farm.SignIn("bot 0");

        var made = await Task.WhenAll(Enumerable.Range(1, limit + 5).Select(i => farm.TryCall("LoginWithCustomID", new
        {
            CustomId = $"bot {i}",
            CreateAccount = true,
        })));

        Assert.Equal(limit - 1, made.Count(reply => reply.Error is null));
        Assert.All(
            made.Where(reply => reply.Error is not null), reply => Assert.Equal(HttpStatusCode.TooManyRequests, reply.Status));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await farm.TryCall("RegisterPlayFabUser", Account)).Status);
        Assert.False((await farm.SignIn("bot 0")).Session.Flag("NewlyCreated"));
        await Stranger.From("198.51.100.1").Call("RegisterPlayFabUser", Account);
        Time.Advance(AddressLimits.NewAccountWindow);
        await farm.SignIn("bot 100");
    }

    [Fact]
    public async Task A_household_behind_one_address_that_restarts_its_games_all_day_is_never_refused()
    {
        await RestartBehindProxy();
        var home = Stranger.From("198.51.100.1");
        string[] devices = ["phone", "laptop", "desktop", "tablet"];

        // Each game signs in once at every start, and here they start every half minute for half an hour.
        for (var start = 0; start < 60; start++)
        {
            await Task.WhenAll(devices.Select(device => home.SignIn(device)));
            Time.Advance(TimeSpan.FromSeconds(30));
        }
    }

    [Fact]
    public async Task Only_a_trusted_proxy_names_the_client_and_only_the_entry_it_added_counts()
    {
        var limits = new AddressLimits { IdSignIns = 2 };
        await Restart(options => options with { Limits = limits, TrustedProxies = [IPNetwork.Parse("10.0.0.0/8")] });
        Assert.Equal("in in out", await Answers("198.51.100.1", "198.51.100.2", "198.51.100.3"));

        IPNetwork[] proxies = [IPNetwork.Parse("127.0.0.0/8"), IPNetwork.Parse("10.0.0.0/8")];
        await Restart(options => options with { Limits = limits, TrustedProxies = proxies });
        Assert.Equal("in in out", await Answers("192.0.2.1, 198.51.100.1", "192.0.2.2,198.51.100.1", "198.51.100.1"));
        Assert.Equal("in in out", await Answers("198.51.100.2, 10.1.2.3", "198.51.100.2", "198.51.100.2"));
        // A host's IPv6 addresses share their first half.
        Assert.Equal("in in out in", await Answers("2001:db8::1", "2001:db8::2", "2001:db8::3", "2001:db8:0:1::1"));

        // Whether each sign-in, with this X-Forwarded-For, is let in or turned away.
        async Task<string> Answers(params string[] forwardedFor)
        {
            var answers = new List<string>();
            foreach (var sender in forwardedFor)
            {
                var reply = await Stranger.From(sender)
                    .TryCall("LoginWithCustomID", new { CustomId = "someone", CreateAccount = true });
                answers.Add(reply.Status == HttpStatusCode.TooManyRequests ? "out" : "in");
            }
            return string.Join(' ', answers);
        }
    }

    [Theory]
    [InlineData("LoginWithGoogleAccount", "ServerAuthCode", IdentityProvider.Google)]
    [InlineData("LoginWithSteam", "SteamTicket", IdentityProvider.Steam)]
    [InlineData("LoginWithFacebook", "AccessToken", IdentityProvider.Facebook)]
    [InlineData("LoginWithApple", "IdentityToken", IdentityProvider.Apple)]
    public async Task A_provider_token_counts_only_once_verified(string operation, string key, IdentityProvider provider)
    {
        Dictionary<string, object> With(string token) => new() { [key] = token, ["CreateAccount"] = true };
        Assert.Equal("FeatureNotConfiguredForTitle", (await Stranger.TryCall(operation, With("good 1"))).Error);

        await Restart(options => options with { Providers = new Verifier(provider) });

        Assert.Equal("InvalidAuthToken", (await Stranger.TryCall(operation, With("forged"))).Error);
        var player = await Stranger.SignIn(operation, With("good 1"));
        Assert.Equal(player.Id, (await Stranger.SignIn(operation, With("good 2"))).Id);
        Assert.NotEqual(player.Id, (await Stranger.SignIn("user")).Id);
    }

    [Fact]
    public async Task A_session_outlives_a_restart_but_not_a_week()
    {
        var player = await NewPlayer(gold: 7);
        await Restart();
        player = player with { Server = Stranger.Server };
        Assert.Equal(7, await player.Balance());

        Time.Advance(TimeSpan.FromDays(7));

        Assert.Equal(HttpStatusCode.Unauthorized, (await player.TryCall("GetUserInventory")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await player.TryRun("SpinRoulette")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Stranger.TryCall("GetTitleData")).Status);
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        await Stranger.Call("RegisterPlayFabUser", Account);
        var player = await Stranger.SignIn("my-device-id");
        await Restart();

        var stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Path.Combine(DataFolder, "server.db")));

        Assert.Contains(player.Id, stored);
        Assert.All(["open sesame", "my-device-id", player.Ticket!], secret => Assert.DoesNotContain(secret, stored));
    }

    private sealed class Verifier(IdentityProvider expected) : IProviderVerifier
    {
        public Task<string?> VerifyAsync(IdentityProvider provider, string token) =>
            Task.FromResult(provider == expected && token.StartsWith("good") ? "user" : null);
    }
}
