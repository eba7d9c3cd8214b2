/*
 * Plays an account through a Driver, kills or restarts the game, and compares what it then shows
 * and stores with what was there before. The helpers at the end do the repeated walks: signing in,
 * going by the lobby back to the menu, crashing and returning, and reading the keys of Progress as
 * numbers. The test with two devices declares its SharedServer before the drivers that take its
 * options, so the server is disposed last. The tests on purchases, spins and damaged files get
 * along with one driver.
 */
using System.Text.RegularExpressions;

namespace Spinhold.Journeys;

public sealed class PersistenceJourneys
{
    /// <summary>
    /// The first test demands that play changes the values of all these keys but HeroLevel6, so a
    /// key added here needs a step there that changes it.
    /// </summary>
    private static readonly string[] Progress =
    [
        "Gold", "Wheelenergy", "CurrentShieldValue", "HousePicture0", "HeroVillage3", "VIP2",
        "HeroHealth6", "HeroAttack6", "HeroLevel6", "HeroNextLevel6",
    ];

    [Fact]
    public void ProgressIsTheSameAfterTheLobbyACrashAndOnASecondDevice()
    {
        using var server = new SharedServer();
        using var phone = new Driver(server.Options);
        using var tablet = new Driver(server.Options);
        phone.Do("click OnRegistration", $"type MailInput {Mail}", "type DisplayNameInput Alice",
            $"type PasswordInput {Password}", $"type PasswordRepeatInput {Password}", "click OnRegister");
        phone.Confirm("You are registered successfully");
        SignInByMail(phone);
        var fresh = Read(phone);

        phone.Do("click ShieldsOffer1", "click SendForCalculate", "wait 1");
        phone.BuyPack("BuySpins2");
        phone.Do("click SendForCalculate", "click TransitiontoVillage", "wait 2", "click ShowBuild", "click Build0", "wait 3");
        phone.Do("click ShowVIPVaillage2", "click ClickSlot_vip_0", "click OnYes", "wait 1");
        phone.Do("click SelectTheCharacter3", "click SelectCharacter2", "click PressSelectonHeroButton", "wait 1");
        // The upgrade is made in the second menu, which the first one's game manager has to serve too.
        VisitLobby(phone);
        phone.Do("click SelectButton", "click SelectCharacter6", "click UpgradeButton");
        var played = Read(phone);
        // Guards the comparisons below: a key that play had left at its first value would match
        // after a crash even if nothing had been saved.
        Assert.All(Progress.Except(["HeroLevel6"]), key => Assert.NotEqual(fresh[key], played[key]));

        Crash(phone);
        Assert.Equal(played, Read(phone));
        VisitLobby(phone);
        Assert.Equal(played, Read(phone));

        // The tablet has played nothing itself, so the progress it shows must come from the
        // account on the shared server.
        SignInByMail(tablet);
        tablet.Shows($"{played["Gold"]}", "50/50", "+65");
        tablet.Do("click TransitiontoVillage", "wait 2", "click SelectButton", "click SelectCharacter6", "wait 1");
        tablet.Shows($"{played["HeroHealth6"]}", $"{played["HeroAttack6"]}");
        Assert.Equal(played, Read(tablet));
    }

    [Fact]
    public void APurchaseIsGrantedOnceHoweverOftenTheGameCrashes()
    {
        using var player = new Driver();
        SignIn(player);
        player.BuyPack("BuyCoins0");
        // The first crash falls between the purchase and the click on Addcoins, the second after
        // that click. A grant lost or repeated at either point would move the gold off 7000.
        Crash(player);
        player.Do("click Addcoins");
        Crash(player);
        Assert.DoesNotContain("Collect", player.Texts());
        Assert.Equal(7000, player.Number("Gold"));
    }

    [Fact]
    public void ASpinGoesOnAfterACrashWithoutCostingMore()
    {
        using var player = new Driver();
        SignIn(player);
        player.Do("click IncreaseBet", "click TurnWheel");
        // No wait stands between the click and the kill. Afterwards a second charge would show as
        // a number other than 13, and the disabled button shows that the wheel can't be turned
        // anew.
        Crash(player);
        player.Shows("13/50", "x02");
        Assert.Contains("disabled", player.Fail("click TurnWheel"));
    }

    /// <summary>
    /// Tries two kinds of damage on each file: with false it holds JSON that breaks off, with true
    /// a directory of the same name stands in its place, so it can neither be read nor written as a
    /// file.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.spare.json", false)]
    [InlineData("preferences.spare.json", true)]
    [InlineData("device.id", false)]
    [InlineData("device.id", true)]
    [InlineData("device.spare.id", false)]
    [InlineData("device.spare.id", true)]
    [InlineData("Credential.json", false)]
    [InlineData("Credential.json", true)]
    public void AStoredFileThatIsDamagedOrCannotBeWrittenLeavesTheGameStartingOnItsAccount(string file, bool folder)
    {
        using var player = new Driver();
        player.EnterLobby();
        player.Do("pref Marker 7");
        var hero = Hero(player);
        player.Restart(meanwhile: () =>
        {
            var path = player.Folder.File(file);
            // Has to come first, because a directory can't be created where a file of that name
            // exists.
            File.Delete(path);
            if (folder) Directory.CreateDirectory(path);
            else File.WriteAllText(path, "{\"ints\": {\"Marker\"");
        });

        // Without a stored credential the player signs in again, with the same device.
        if (file == "Credential.json") player.EnterLobby();
        else player.Do("scene Lobby");
        // Marker was set to 7 before the damage and the hero's name belongs to the account, so
        // both must have survived it. Setting 8 next makes the game store something while the path
        // may still be blocked.
        Assert.Equal((hero, "7"), (Hero(player), player.Do("pref Marker")));
        player.Do("pref Marker 8");
        Assert.Equal(0, player.Process.Finish());
        // Splitting an empty text gives one empty line, which the pattern rejects. So the test
        // demands at least one warning, and that no line speaks of anything but this file.
        var said = player.Process.Errors.Split('\n');
        Assert.All(said, line => Assert.Matches($"^\\[Warning\\] .*{Regex.Escape(file)}", line));
    }

    private const string Mail = "alice@example.org", Password = "open sesame";

    /// <summary>The name that the account was given.</summary>
    private static string Hero(Driver player)
    {
        player.Do("see Hero");
        // Single fails the test unless exactly one text fits; labels with a space or small letters
        // after Hero don't.
        return player.Texts().Single(text => Regex.IsMatch(text, "^Hero[0-9A-Z]+$"));
    }

    private static Dictionary<string, int> Read(Driver player) => Progress.ToDictionary(key => key, player.Number);

    private static void SignIn(Driver player)
    {
        player.Do("type CustomIDInput alice", "click OnLoginWithCustomID");
        player.EnterMenu();
    }

    private static void SignInByMail(Driver player)
    {
        player.Do($"type MailInput {Mail}", $"type PasswordInput {Password}", "key Enter");
        player.EnterMenu();
    }

    private static void VisitLobby(Driver player)
    {
        player.Do("click ReturnToLobby");
        player.EnterMenu();
    }

    /// <summary>
    /// Kills the game instead of closing it and types no name or password afterwards, so callers
    /// must have signed in before.
    /// </summary>
    private static void Crash(Driver player)
    {
        player.Restart(kill: true);
        player.EnterMenu();
    }
}
