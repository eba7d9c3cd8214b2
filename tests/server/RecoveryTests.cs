/*
 * Follows password recovery from asking for the mail to signing in with the new password. Without
 * an SMTP host the mails are written as files to the outbox folder, where LinkInOutbox picks up
 * the link and Submit posts the form behind it. Called without a path, LinkInOutbox requires
 * exactly one file, so a test clears the outbox before it asks for another mail. With a host set,
 * ReceiveMail plays the mail server instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Spinhold.Server.Tests;

public class RecoveryTests : ServerTest
{
    private const string Email = "ann@example.org";

    private string Outbox => Path.Combine(DataFolder, "outbox");

    [Fact]
    public async Task The_link_sets_a_new_password_once_and_ends_all_sessions()
    {
        var player = await RegisterAndAskForMail();
        var link = LinkInOutbox();

        Assert.Contains("<form", await Visitor.Http.GetStringAsync(link));
        // A password that is refused does not use up the link: the same link works on the next
        // line, and is spent after that.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit(link, "short"));
        Assert.Equal(HttpStatusCode.OK, await Submit(link, "new password"));
        Assert.Equal(HttpStatusCode.BadRequest, await Submit(link, "another password"));

        // The session from registration was open before the change and must have ended with it.
        Assert.Equal("NotAuthenticated", (await player.TryCall("GetUserInventory")).Error);
        Assert.NotNull((await Stranger.TryCall("LoginWithEmailAddress", new { Email, Password = "old password" })).Error);
        Assert.Equal(player.Id, (await Stranger.SignIn("LoginWithEmailAddress", new { Email, Password = "new password" })).Id);
    }

    [Fact]
    public async Task A_link_from_a_version_that_kept_one_a_player_still_works_beside_a_newer_one()
    {
        await RegisterAndAskForMail();
        var link = LinkInOutbox();
        // Clears the first mail, so that LinkInOutbox finds the newer one alone after the restart.
        Directory.Delete(Outbox, recursive: true);
        // Rebuilds the table with player_id as its key, which allows one link a player, and
        // carries the existing link over. Removing the step's name makes the restart convert the
        // table again.
        ChangeDatabase("""
            CREATE TABLE one_link_a_player (
                player_id TEXT PRIMARY KEY REFERENCES players,
                token_hash BLOB NOT NULL UNIQUE,
                expires_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            INSERT INTO one_link_a_player (player_id, token_hash, expires_at)
            SELECT player_id, token_hash, expires_at FROM recovery_links;
            DROP TABLE recovery_links;
            ALTER TABLE one_link_a_player RENAME TO recovery_links;
            DELETE FROM schema_steps WHERE name = 'recovery links apart';
            """);

        await Restart();
        await Stranger.Call("SendAccountRecoveryEmail", new { Email });
        // The restarted server has a new address, so the path and query of the old link, which
        // identify it, are joined to that.
        var atNewAddress = new Uri(Stranger.Server, new Uri(link).PathAndQuery).ToString();
        Assert.Equal(HttpStatusCode.OK, await Submit(atNewAddress, "new password"));
        // The older link has set a password, and that also spoils the newer one still lying in the
        // outbox.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit(LinkInOutbox(), "newer password"));
    }

    [Fact]
    public async Task The_link_expires()
    {
        await RegisterAndAskForMail();
        // The clock moves by exactly one hour, and the link is already refused at that moment.
        Time.Advance(TimeSpan.FromHours(1));

        Assert.Equal(HttpStatusCode.BadRequest, await Submit(LinkInOutbox(), "new password"));
    }

    [Fact]
    public async Task An_unknown_address_is_answered_alike_and_limited_alike_but_gets_no_mail()
    {
        // No account exists here, yet three requests are answered without error before the limit
        // stops the rest, so the reply does not give away that the address is unknown.
        Assert.Equal(3, await Race(() => Stranger.TryCall("SendAccountRecoveryEmail", new { Email })));
        // The folder comes into being with the first mail, so its absence shows that none was
        // written.
        Assert.False(Directory.Exists(Outbox));
    }

    [Fact]
    public async Task Others_asking_for_the_owners_mail_are_stopped_at_their_own_address_and_spoil_no_link()
    {
        await RestartBehindProxy();
        var ann = await Stranger.From("198.51.100.1").SignIn("RegisterPlayFabUser", new { Email, Password = "old password" });
        // Takes the default limits from the type instead of repeating numbers, so that the counts
        // below follow them.
        var limits = new AddressLimits();
        // Asks twice more than one address is allowed, so exactly the allowed number gets through.
        Assert.Equal(limits.RecoveryMails, await Race(() => Ask("203.0.113.66"), times: limits.RecoveryMails + 2));
        Directory.Delete(Outbox, recursive: true);

        Assert.Null((await Ask("198.51.100.1")).Error);
        var link = LinkInOutbox();
        // The link is already in hand; deleting its mail leaves the outbox to the mails of the ten
        // others, which are counted below.
        File.Delete(Assert.Single(Directory.GetFiles(Outbox)));

        // Ten others: the first two fill what the mail address has left in all, and the other eight get one each.
        var answered = 0;
        foreach (var other in Enumerable.Range(1, 10))
            answered += await Race(() => Ask($"192.0.2.{other}"), times: limits.RecoveryMails);
        Assert.Equal(2 * limits.RecoveryMails + 8, answered);
        var others = Directory.GetFiles(Outbox);
        Assert.Equal(answered, others.Length);

        Assert.Equal(HttpStatusCode.OK, await Submit(link, "new password"));
        Assert.Equal(ann.Id, (await Stranger.SignIn("LoginWithEmailAddress", new { Email, Password = "new password" })).Id);
        // Setting the password through ann's link also spoils the links that others had asked for.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit(LinkInOutbox(others[0]), "newer password"));

        Task<Reply> Ask(string from) => Stranger.From(from).TryCall("SendAccountRecoveryEmail", new { Email });
    }

    [Fact]
    public async Task With_a_host_set_the_mail_goes_out_by_smtp()
    {
        // Port 0 lets the system pick a free port, which is read back once the listener has
        // started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var mail = new MailSettings { SmtpHost = "127.0.0.1", SmtpPort = port, PublicUrl = new Uri("https://play.example.org") };
        await Restart(options => options with { Mail = mail });
        // Is not awaited yet: it has to be ready to answer while the server sends, and its task is
        // awaited later for the transcript.
        var received = ReceiveMail(listener);

        await RegisterAndAskForMail();

        Assert.Contains($"RCPT TO:<{Email}>", await received);
        Assert.Contains("https://play.example.org/recover", await received);
        Assert.False(Directory.Exists(Outbox));
    }

    /// <summary>
    /// Speaks just enough SMTP for one client: a 220 greeting, 354 for DATA and 250 for everything
    /// else outside the message. It returns the lines received when the client closes the
    /// connection.
    /// </summary>
    private static async Task<string> ReceiveMail(TcpListener listener)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        await using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync("220 ready");
        var transcript = "";
        var inMessage = false;
        while (await reader.ReadLineAsync() is { } line)
        {
            transcript += line + "\n";
            // The order around the reply matters. The closing "." ends the message before the
            // reply, so it is answered with 250, while DATA starts the message after its own
            // reply, so that it still gets 354 and the lines after it get none.
            inMessage &= line != ".";
            if (!inMessage)
                await writer.WriteLineAsync(line == "DATA" ? "354 go on" : "250 ok");
            inMessage |= line == "DATA";
        }

        return transcript;
    }

    private static async Task<HttpStatusCode> Submit(string link, string password)
    {
        using var form = new FormUrlEncodedContent([new("password", password)]);
        using var response = await Visitor.Http.PostAsync(link, form);
        return response.StatusCode;
    }

    private async Task<Visitor> RegisterAndAskForMail()
    {
        var player = await Stranger.SignIn("RegisterPlayFabUser", new { Email, Password = "old password" });
        await Stranger.Call("SendAccountRecoveryEmail", new { Email });
        return player;
    }

    /// <summary>
    /// The link runs up to the next white space. The pattern takes http and not https, which fits
    /// the test server's own address.
    /// </summary>
    private string LinkInOutbox(string? mail = null) =>
        Regex.Match(File.ReadAllText(mail ?? Assert.Single(Directory.GetFiles(Outbox))), @"http://\S+").Value;
}
