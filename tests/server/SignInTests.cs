/*
 * Exercises registration and sign-in against a running server: by custom id, mail address and
 * provider token, with the limits per network address, the life of a session and what reaches the
 * disk. Requests start from Stranger, a visitor without a session, and SignIn yields a player with
 * an id and a ticket. TryCall hands back the reply so that a refusal can be checked by its error
 * or status. Tests of address limits first restart the server behind a proxy, so that From can
 * choose the client's address, and then move the shared clock, Time, past a window instead of
 * waiting for it.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Spinhold.Server.Tests;

public class SignInTests : ServerTest
{
    /// <summary>
    /// Serves as the request for registering, signing in and recovering alike, so the password sent
    /// later matches the registered one.
    /// </summary>
    private static readonly object Account = new { Email = "ann@example.org", Password = "open sesame", DisplayName = "Ann" };
    private static readonly object Eve = new { Email = "eve@example.org", Password = "eve's own" };

    [Fact]
    public async Task A_custom_id_makes_one_account_even_when_sent_many_times_at_once()
    {
        // Without CreateAccount an unknown id is reported and nothing is made, so the race below
        // still starts with no account.
        Assert.Equal("AccountNotFound", (await Stranger.TryCall("LoginWithCustomID", new { CustomId = "device" })).Error);

        var players = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Stranger.SignIn("device")));

        // Ten simultaneous replies must share one id, and a single one may say it created the
        // account. If looking up and inserting were separate steps, two requests could both find
        // nothing and both create.
        Assert.Single(players.DistinctBy(player => player.Id));
        Assert.Single(players, player => player.Session.Flag("NewlyCreated"));
    }

    [Fact]
    public async Task The_reply_brings_along_only_what_was_asked_for()
    {
        await (await Stranger.SignIn("RegisterPlayFabUser", Account)).Run("GrandRegistrationPrize");

        // The leading space and the capitals differ from the registered address, so this succeeds
        // only if the address is normalised before the lookup.
        var reply = await Stranger.Call("LoginWithEmailAddress", new
        {
            Email = " ANN@example.org",
            Password = "open sesame",
            InfoRequestParameters = new { GetUserAccountInfo = true, GetUserVirtualCurrency = true },
        });

        Assert.Equal("Ann", reply.Text("InfoResultPayload.AccountInfo.TitleInfo.DisplayName"));
        // The clock has not been moved in this test, so the creation time is the moment the test
        // clock starts at: noon UTC. Tests about local midnight count their hours from it.
        Assert.Equal("2030-03-04T12:00:00Z", reply.Text("InfoResultPayload.AccountInfo.TitleInfo.Created"));
        Assert.Equal(1000, reply.Number("InfoResultPayload.UserVirtualCurrency.GO"));
        // The inventory was not among the requested flags, so it has to be absent rather than
        // empty.
        Assert.Null(reply.At("InfoResultPayload.UserInventory"));
    }

    /// <summary>
    /// Each row breaks one rule. The first is Ann's address in other capitals, so uniqueness
    /// ignores case; the second wraps a valid address in a name; the third has a password of five
    /// characters; the last has a display name of one.
    /// </summary>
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
    public async Task Guessing_passwords_locks_out_the_guessers_address_alone_and_only_for_that_mail_address()
    {
        // The two visitors need different client addresses, which the server reads from the
        // forwarded header only behind a proxy it trusts.
        await RestartBehindProxy();
        var ann = Stranger.From("198.51.100.1");
        var eve = Stranger.From("203.0.113.66");
        await ann.Call("RegisterPlayFabUser", Account);
        await eve.Call("RegisterPlayFabUser", Eve);
        var limit = new AddressLimits().MailSignInFailures;

        // The guesses go out together, four more than allowed, so that a counter updated only
        // after the password check would let too many through.
        var guesses = await Task.WhenAll(Enumerable.Range(0, limit + 4).Select(
            i => eve.TryCall("LoginWithEmailAddress", new { Email = "ann@example.org", Password = $"guess {i}" })));

        Assert.Equal(limit, guesses.Count(guess => guess.Error == "InvalidEmailOrPassword"));
        // Even the right password is refused now, or the guesser would learn that it was right.
        // The altered spelling shows that the count is kept for the normalised address and cannot
        // be dodged with spaces or capitals.
        var right = await eve.TryCall("LoginWithEmailAddress", new { Email = " ANN@Example.org ", Password = "open sesame" });
        Assert.Equal(HttpStatusCode.TooManyRequests, right.Status);
        // The block covers one pair of network and mail address: Eve's address still opens her own
        // account, and Ann still gets into hers from elsewhere.
        await eve.Call("LoginWithEmailAddress", Eve);
        await ann.Call("LoginWithEmailAddress", Account);
        Time.Advance(AddressLimits.MailSignInWindow);
        await eve.Call("LoginWithEmailAddress", Account);
    }

    [Fact]
    public async Task Guesses_spread_over_many_addresses_get_one_each_once_the_mail_address_has_had_enough()
    {
        // Two limits work together: three failures for one network address, and five for the mail
        // address over all senders. Past the second, an address is answered only if it has not
        // failed yet.
        await RestartBehindProxy(new AddressLimits { MailSignInFailures = 3, MailSignInFailuresInAll = 5 });
        await Stranger.From("198.51.100.1").Call("RegisterPlayFabUser", Account);

        // Each letter is one network address, upper case for the right password: "-" is a wrong one answered, "x" refused.
        Assert.Equal("- ---xxx - x", await Answers("a bbbbbb c c"));
        // By now a has failed once, b three times and c once, which makes five. So a is refused
        // even with the right password, d gets one answer and then a refusal, and the fresh
        // address o gets in at its first try.
        Assert.Equal("x -x O", await Answers("A dd O"));
        Time.Advance(AddressLimits.MailSignInWindow);
        Assert.Equal("A", await Answers("A"));

        // Sends one sign-in per letter, in order and one at a time, because the outcome of each
        // depends on the failures before it. A space sends nothing and only keeps the groups apart
        // in the result.
        async Task<string> Answers(string senders)
        {
            var answers = "";
            foreach (var sender in senders)
            {
                var from = Stranger.From($"203.0.113.{char.ToLowerInvariant(sender) - 'a' + 1}");
                var password = char.IsUpper(sender) ? "open sesame" : "wrong";
                var request = new { Email = "ann@example.org", password };
                var reply = sender == ' ' ? null : await from.TryCall("LoginWithEmailAddress", request);
                // The status is tested before the error, so a refusal by the limit shows as x
                // whatever error it carries. A reply that is neither refused nor a wrong password
                // shows as the letter itself.
                answers += reply switch
                {
                    null => " ",
                    { Status: HttpStatusCode.TooManyRequests } => "x",
                    { Error: "InvalidEmailOrPassword" } => "-",
                    _ => $"{sender}",
                };
            }
            return answers;
        }
    }

    /// <summary>
    /// Asking to register a taken address reveals that it is taken, so these failed attempts use up
    /// the same allowance as real ones. Once it is spent, a free mail address is refused too, until
    /// the window has passed.
    /// </summary>
    [Fact]
    public async Task Registrations_count_against_the_address_before_the_mail_address_is_looked_up()
    {
        await RestartBehindProxy();
        await Stranger.From("198.51.100.1").Call("RegisterPlayFabUser", Account);
        var prober = Stranger.From("203.0.113.66");
        var limit = new AddressLimits().NewAccounts;

        var answers = await Task.WhenAll(
            Enumerable.Range(0, limit + 10).Select(_ => prober.TryCall("RegisterPlayFabUser", Account)));

        Assert.Equal(limit, answers.Count(answer => answer.Error == "EmailAddressNotAvailable"));
        Assert.Equal(10, answers.Count(answer => answer.Status == HttpStatusCode.TooManyRequests));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await prober.TryCall("RegisterPlayFabUser", Eve)).Status);
        Time.Advance(AddressLimits.NewAccountWindow);
        await prober.Call("RegisterPlayFabUser", Eve);
    }

    /// <summary>
    /// With a single turn for hashing, a request that must hash a password cannot finish while the
    /// test holds that turn. Registering, signing in and resetting a password are each checked this
    /// way.
    /// </summary>
    [Fact]
    public async Task Every_password_waits_for_a_free_turn_to_be_hashed()
    {
        await Restart(options => options with { PasswordHashes = 1 });
        var passwords = Service<Passwords>();

        (await WhileTheTurnIsTaken(() => Stranger.TryCall("RegisterPlayFabUser", Account))).Success();
        (await WhileTheTurnIsTaken(() => Stranger.TryCall("LoginWithEmailAddress", Account))).Success();
        // No account has this address, yet the request waits as well, so the time it takes does
        // not give away whether the address is known.
        var unknown = await WhileTheTurnIsTaken(() => Stranger.TryCall("LoginWithEmailAddress", Eve));
        Assert.Equal("InvalidEmailOrPassword", unknown.Error);
        await Stranger.Call("SendAccountRecoveryEmail", Account);
        // Recovery mail lands as a file in the outbox folder. Single also checks that one request
        // wrote one mail, whose link is then cut out of the text.
        var mail = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "outbox"))));
        using var form = new FormUrlEncodedContent([new("password", "new password")]);
        using var reset = await WhileTheTurnIsTaken(() => Visitor.Http.PostAsync(Regex.Match(mail, @"http://\S+").Value, form));
        Assert.Equal(HttpStatusCode.OK, reset.StatusCode);

        // Occupies the only turn, starts the request, and checks that it is still unfinished once
        // it has queued. Only then is the turn released and the answer awaited.
        async Task<T> WhileTheTurnIsTaken<T>(Func<Task<T>> request)
        {
            using var taken = new SemaphoreSlim(0);
            using var release = new SemaphoreSlim(0);
            // The callback blocks its thread until released, so it runs in a task of its own. Wait
            // returns false after a minute, which ends a stuck test and fails the check on holder
            // below.
            var holder = Task.Run(() => passwords.InTurnAsync(() =>
            {
                taken.Release();
                return release.Wait(TimeSpan.FromMinutes(1));
            }));
            // The request may start only after the turn is known to be taken; otherwise it could
            // get the turn first and finish.
            await taken.WaitAsync();
            var answer = request();
            // Also stops when the request completes without queuing, so that the check below fails
            // instead of the loop running on forever.
            while (passwords.Waiting == 0 && !answer.IsCompleted)
                await Task.Delay(10);

            Assert.False(answer.IsCompleted);
            release.Release();
            Assert.True(await holder);
            return await answer;
        }
    }

    [Fact]
    public async Task Guessing_custom_ids_locks_out_the_guessers_address_alone_for_a_while()
    {
        await RestartBehindProxy();
        var ann = Stranger.From("198.51.100.1");
        var eve = Stranger.From("203.0.113.66");
        await ann.SignIn("ann's device");
        var limit = new AddressLimits().IdSignIns;

        // Custom ids have no password, so trying many of them is itself the guessing. Only as many
        // as the limit learn that an id is unknown; the other twenty learn nothing.
        var guesses = await Task.WhenAll(Enumerable.Range(0, limit + 20).Select(
            i => eve.TryCall("LoginWithCustomID", new { CustomId = $"guess {i}" })));
        // This id exists, but the address has spent its allowance, so it is refused like the rest.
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
        // This first account uses one place of the allowance, which is why only limit - 1 of the
        // later requests succeed.
        await farm.SignIn("bot 0");

        var made = await Task.WhenAll(Enumerable.Range(1, limit + 5).Select(i => farm.TryCall("LoginWithCustomID", new
        {
            CustomId = $"bot {i}",
            CreateAccount = true,
        })));

        Assert.Equal(limit - 1, made.Count(reply => reply.Error is null));
        Assert.All(
            made.Where(reply => reply.Error is not null), reply => Assert.Equal(HttpStatusCode.TooManyRequests, reply.Status));
        // Registering by mail draws on the same allowance as creating by custom id, so switching
        // the method gains nothing.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await farm.TryCall("RegisterPlayFabUser", Account)).Status);
        // Signing in to an existing account creates none, so it still works when the allowance for
        // new accounts is spent.
        Assert.False((await farm.SignIn("bot 0")).Session.Flag("NewlyCreated"));
        await Stranger.From("198.51.100.1").Call("RegisterPlayFabUser", Account);
        Time.Advance(AddressLimits.NewAccountWindow);
        await farm.SignIn("bot 100");
    }

    [Fact]
    public async Task A_household_behind_one_address_that_restarts_its_games_all_day_is_never_refused()
    {
        // Four devices at sixty starts make 240 sign-ins in half an hour from one address. There
        // is no assertion here, so a refusal has to surface through SignIn.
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
        // The test's own connection is not in the trusted range, so the header is ignored. The
        // three names count as one client, and the third sign-in exceeds the limit of two.
        await Restart(options => options with { Limits = limits, TrustedProxies = [IPNetwork.Parse("10.0.0.0/8")] });
        Assert.Equal("in in out", await Answers("198.51.100.1", "198.51.100.2", "198.51.100.3"));

        IPNetwork[] proxies = [IPNetwork.Parse("127.0.0.0/8"), IPNetwork.Parse("10.0.0.0/8")];
        await Restart(options => options with { Limits = limits, TrustedProxies = proxies });
        // The last entry is the one the trusted proxy added; those before it come from the client
        // and could be invented. All three requests therefore count for 198.51.100.1.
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
        // A dictionary, because the name of the token field differs from row to row.
        Dictionary<string, object> With(string token) => new() { [key] = token, ["CreateAccount"] = true };
        Assert.Equal("FeatureNotConfiguredForTitle", (await Stranger.TryCall(operation, With("good 1"))).Error);

        await Restart(options => options with { Providers = new Verifier(provider) });

        Assert.Equal("InvalidAuthToken", (await Stranger.TryCall(operation, With("forged"))).Error);
        var player = await Stranger.SignIn(operation, With("good 1"));
        // The verifier gives the same user for both tokens, so the account hangs on the verified
        // user and not on the token text.
        Assert.Equal(player.Id, (await Stranger.SignIn(operation, With("good 2"))).Id);
        // A custom id spelled like the provider's user id must not open the provider's account.
        Assert.NotEqual(player.Id, (await Stranger.SignIn("user")).Id);
    }

    [Fact]
    public async Task A_session_outlives_a_restart_but_not_a_week()
    {
        var player = await NewPlayer(gold: 7);
        await Restart();
        // The player keeps the old ticket but has to talk to the restarted server.
        player = player with { Server = Stranger.Server };
        Assert.Equal(7, await player.Balance());

        // Reaching seven days exactly is enough to end the session. A visitor without any ticket
        // gets the same status.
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

        // Latin1 turns each byte into one character, so text can be searched for in a binary file.
        // Finding the player's id first proves that the search works and the data was written;
        // without it the absences would prove little.
        var stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Path.Combine(DataFolder, "server.db")));

        Assert.Contains(player.Id, stored);
        Assert.All(["open sesame", "my-device-id", player.Ticket!], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// Stands in for the real providers: a token starting with "good" belongs to "user", but only
    /// for the expected provider. Null means not verified, which the server reports as
    /// InvalidAuthToken.
    /// </summary>
    private sealed class Verifier(IdentityProvider expected) : IProviderVerifier
    {
        public Task<string?> VerifyAsync(IdentityProvider provider, string token) =>
            Task.FromResult(provider == expected && token.StartsWith("good") ? "user" : null);
    }
}
