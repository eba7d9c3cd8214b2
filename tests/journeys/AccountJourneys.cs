/*
 * Plays the account side of the game by giving a driver text commands: registering, renaming,
 * signing in and out, recovering a password, and meeting a lost server or an expired session. Each
 * test makes its own driver and runs one long journey, in which a step relies on the state that
 * the steps before it left. Do carries the steps that must work, Fail the clicks that must be
 * refused, and Confirm names the message expected next.
 */
using System.Text.RegularExpressions;
using Spinhold.Server.Tests;

namespace Spinhold.Journeys;

public sealed class AccountJourneys
{
    private const string Mail = "ann@example.org";

    [Fact]
    public async Task A_player_registers_renames_comes_back_signs_out_and_recovers_the_password()
    {
        using var server = new SharedServer();
        using var player = new Driver(server.Options);

        // The first try leaves the display name and the repeated password empty. The second
        // repeats the password with a capital F, so the comparison has to heed case; the third
        // corrects that.
        player.Do("click OnRegistration", $"type MailInput {Mail}", "type PasswordInput first secret", "click OnRegister");
        player.Confirm("Invalid inputs");
        player.Do("type DisplayNameInput Ann", "type PasswordRepeatInput First secret", "click OnRegister");
        player.Confirm("Passwords are not the same");
        player.Do("type PasswordRepeatInput first secret", "key Enter");
        player.Confirm("You are registered successfully");
        SignIn(player, "first secret");
        player.Do("scene Lobby", "see Ann");

        // A name of one letter is refused, while a name with markup is accepted and has to show
        // literally, tags included.
        player.Do("click ShowAccountInfo", "click ShowEditName", "type EditInput A", "click UpdateNickname");
        player.Confirm("Error");
        player.Do("type EditInput <b>Ann</b>", "key Enter", "key Escape");
        player.Shows("<b>Ann</b>");

        // The first restart comes up in the lobby without typing, as the sign-in is remembered.
        // Logging out has to forget it, or the second restart would show no form to type into.
        player.Restart();
        player.Do("scene Lobby", "see <b>Ann</b>", "click ShowAccountInfo", "click OnLogout", "scene Login");
        player.Restart();
        SignIn(player, "a wrong guess");
        player.Confirm("Error");

        player.Do("click OnFogotPassword", $"type EmailField {Mail}", "click SendRecovery");
        player.Confirm($"Compilation instructions sent by mail {Mail}");
        var letter = await File.ReadAllTextAsync(Assert.Single(Directory.GetFiles(server.Folder.File("server/outbox"))));
        using var form = new FormUrlEncodedContent([new("password", "second secret")]);
        using var changed = await Visitor.Http.PostAsync(Regex.Match(letter, @"http://\S+").Value, form);
        player.Do("click ReturnToLogin");
        SignIn(player, "second secret");
        player.Do("scene Lobby", "see <b>Ann</b>");
    }

    [Fact]
    public void A_new_player_goes_from_the_first_screen_to_the_wheel_and_back_by_keys_alone()
    {
        using var player = new Driver();
        player.Do("key Enter", "scene Lobby", "key Enter", "scene 00_Menu", "wait 1");
        // The open panel lies over the wheel's button, so the click must fail as covered. One
        // Escape closes the panel and the next leaves the menu.
        player.Do("click ToggleDemoPanel");
        Assert.Contains("covered", player.Fail("click TurnWheel"));
        player.Do("key Escape", "gone Add points", "key Escape", "scene Lobby");
    }

    [Fact]
    public void Without_a_server_nobody_is_left_behind_the_loading_popup()
    {
        var server = new SharedServer();
        using var player = new Driver(server.Options);
        // The using block covers this one statement, so the server is gone as soon as the shop is
        // open, and everything below runs without it.
        using (server) player.Do("type CustomIDInput ann", "key Enter", "scene Lobby", "click ShowItemsShop");

        player.Do("click Buy_potion_health_GO");
        player.Confirm("Error");
        player.Do(
            "key Escape", "click ShowInvertory", "see Nothing here yet",
            "key Escape", "click ShowRoulette", "see No prizes to win");
        Assert.Contains("disabled", player.Fail("click OnSpinClick"));

        // The failed login must give the form back: the last click works only if no popup still
        // covers it.
        player.Restart();
        player.Do("click OnLoginWithdeviceID");
        player.Confirm("Error");
        player.Do("click OnRegistration");
    }

    [Fact]
    public void A_lobby_left_open_beyond_its_session_signs_in_again_or_says_that_it_cannot()
    {
        using var server = new ClockedServer();
        using var player = new Driver(server.Options);
        player.EnterLobby();

        server.Time.Advance(TimeSpan.FromDays(8));
        player.Do("wait 10", "click ShowItemsShop", "click Buy_potion_health_GO");
        player.Confirm("successfully purchased");
        player.Shows("940");

        // With the stored credential the game signed in again unnoticed after eight days. Without
        // it, the same wait has to end at the login screen.
        File.Delete(player.Folder.File("Credential.json"));
        server.Time.Advance(TimeSpan.FromDays(8));
        player.Confirm("Your session has expired");
        player.Do("scene Login");
    }

    /// <summary>
    /// Needs the login screen to be showing, and leaves the outcome to the caller, as some expect
    /// the lobby and one an error.
    /// </summary>
    private static void SignIn(Driver player, string password) =>
        player.Do($"type MailInput {Mail}", $"type PasswordInput {password}", "key Enter");
}
