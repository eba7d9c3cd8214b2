/*
 * Tests signing in, the stored credential that signs the player in at the next launch, and signing
 * out. A sign-in logs in, runs its preparing requests, stores the credential, and then raises the
 * event and calls back. The credential file holds the kind and public identifiers, while passwords
 * and tokens go to BackendLink.Secrets. Launch starts the client anew over the same stored data,
 * after which Auth.AutoLogin replays what it finds. Many tests damage or block files first, so the
 * order of writing, launching and signing in matters.
 */
using Norvo;
using Norvo.Core.Auth;
using Norvo.Utils;

namespace Spinhold.Backend.Tests;

public class SignInTests : BackendTest
{
    private const string Mail = "ann@example.com";
    /// <summary>
    /// Serves as the password and as the token for the outside services, so that one search of the
    /// files can show whether either leaked.
    /// </summary>
    private const string Secret = "open-sesame";

    [Theory]
    [InlineData(CredentialType.DEVICE_ID, """{"Type":1,"DeviceID":"<device>"}""")]
    [InlineData(CredentialType.CUSTOM_ID, """{"Type":2,"CustomID":"ann"}""")]
    [InlineData(CredentialType.PASSWORD, """{"Type":3,"Mail":"ann@example.com"}""")]
    [InlineData(CredentialType.GOOGLE, """{"Type":4}""")]
    [InlineData(CredentialType.FACEBOOK, """{"Type":5}""")]
    [InlineData(CredentialType.STEAM, """{"Type":6}""")]
    [InlineData(CredentialType.APPLE, """{"Type":7}""")]
    public void EachKindIsStoredWithoutItsSecretAndReplayedAtTheNextLaunch(CredentialType kind, string file)
    {
        // A mail account has to be registered before its login, so its first login is not new. The
        // other kinds create the account at the first login.
        if (kind == CredentialType.PASSWORD) Register();
        var first = Succeed<NorvoLoginResult>(kind switch
        {
            CredentialType.DEVICE_ID => Auth.LoginWithDeviceID,
            CredentialType.CUSTOM_ID => done => Auth.LoginWithCustomID("ann", done),
            CredentialType.PASSWORD => done => Auth.LoginWithMailAndPassword(new(Mail, Secret), done),
            CredentialType.GOOGLE => done => Auth.LoginWithGoolge(Secret, done),
            CredentialType.FACEBOOK => done => Auth.LoginWithFacebook(Secret, done),
            CredentialType.STEAM => done => Auth.LoginWithSteam(Secret, done),
            _ => done => Auth.LoginWithApple(Secret, done),
        });
        Assert.Equal(kind != CredentialType.PASSWORD, first.IsNew);
        // Attribute arguments must be constants, so the device ID is put into the expected text
        // here.
        Assert.Equal(file.Replace("<device>", Machine.UniqueId), DeviceStorage.ReadText(Credential.CredentialKey));
        // Searches the whole data folder and not just the credential file, since a secret written
        // in plain text anywhere would break the rule.
        Assert.DoesNotContain(Directory.GetFiles(DataFolder.Path, "*", SearchOption.AllDirectories),
            path => new FileInfo(path).Length > 0 && File.ReadAllText(path).Contains(Secret));

        Launch();
        var replay = Succeed<NorvoLoginResult>(Auth.AutoLogin);
        // The replay has to reach the same account and not create one, which also shows that the
        // separately kept secret was found again.
        Assert.Equal((first.PlayerId, false, kind), (replay.PlayerId, replay.IsNew, replay.Credential!.Type));
        Assert.Equal(1000, Currency.GetFromCache("GO"));
    }

    [Fact]
    public void ANewAccountHasItsPrizeAndNameByTheTimeTheEventIsRaised()
    {
        Auth.OnLoginEvent += _ => Note($"event, stored {Credential.Exist()}");
        // The event comes before the callback, and the credential is already stored when it is
        // raised.
        Auth.LoginWithCustomID("ann", _ => Note("callback"));

        AssertHeard("event, stored True", "callback");
        // The order matters: the prize is granted before the inventory is read, so the first read
        // already includes the 1000 GO and the box.
        Assert.Equal(
            [
                "LoginWithCustomID", "GrandRegistrationPrize", "UpdateUserTitleDisplayName", "GetUserInventory",
                "GetPlayerExperienceData", "GetCatalogItems", "GetTitleData",
            ],
            Wire.Sent.Select(request => request.Name));
        Assert.Equal("Hero" + Profile.PlayerID, Profile.DisplayName);
        Assert.Equal((1, "title_player_account"), (Profile.CacheLevelInfo.CurrentLevel, Profile.EntityType));
        Assert.Equal(1000, Currency.GetFromCache("GO"));
        Assert.Equal("box_wooden", Assert.Single(Inventory.GetLootboxesFromCache().Lootboxes).ID);
    }

    /// <summary>
    /// The steps that a sign-in cannot do without. The registration prize is not among them; the
    /// next test shows that missing it is tolerated.
    /// </summary>
    [Theory]
    [InlineData("LoginWithCustomID")]
    [InlineData("UpdateUserTitleDisplayName")]
    [InlineData("GetUserInventory")]
    [InlineData("GetPlayerExperienceData")]
    [InlineData("GetCatalogItems")]
    [InlineData("GetTitleData")]
    public void AFailedStepFailsTheSignInWithoutEventOrCredential(string step)
    {
        Auth.OnLoginEvent += _ => Note("event");
        Wire.Refuse(step);

        var error = Refused<NorvoLoginResult>(done => Auth.LoginWithCustomID("ann", done));

        // The server's error reaches the caller unchanged, whichever step failed.
        Assert.Equal(new SimpleError(1001, Wiretap.Refusal.ErrorMessage, "AccountNotFound"), error);
        Assert.False(Credential.Exist());
        AssertHeard();
    }

    [Fact]
    public void WithEveryOptionOffNothingIsPreloadedOrStoredAndAMissedPrizeDoesNotMatter()
    {
        Options.AutoLogin = Options.AutoGenerateRandomNickname = false;
        Options.PreloadAccountInfo = Options.PreloadCurrency = Options.PreloadInventory = Options.PreloadLevelData = false;
        Wire.Refuse("GrandRegistrationPrize");

        Assert.Null(Succeed<NorvoLoginResult>(Auth.LoginWithDeviceID).Credential);

        // Of the seven requests of a full first sign-in, the naming, the inventory and the level
        // are gone. Login, prize, catalog and title data remain.
        Assert.Equal(4, Wire.Sent.Count);
        Assert.False(Credential.Exist());
        Assert.Null(Currency.CacheCurrencies);
        Assert.Null(Profile.DisplayName);
    }

    [Fact]
    public void AnUnusableCredentialFailsAtOnce()
    {
        // The null entry stands for no file and has to come first, because the later ones leave a
        // file behind. The last entry names a valid kind whose token was not stored.
        foreach (var file in new[] { null, "", "{", "[]", """{"Type":0}""", """{"Type":9}""", """{"Type":4}""" })
        {
            if (file is not null) DeviceStorage.WriteText(Credential.CredentialKey, file);
            Assert.Equal(new SimpleError(1326, "Credential Not Found", null), Refused<NorvoLoginResult>(Auth.AutoLogin));
        }
        // The seven attempts were all refused without asking the server.
        Assert.Empty(Wire.Sent);
    }

    [Fact]
    public void APlainPasswordInAnOlderFileIsAcceptedAndMoved()
    {
        Register();
        // Replaces the credential with a form that holds the password itself. Signing in with it
        // must succeed, rewrite the file without the password and move the password to the
        // secrets.
        DeviceStorage.WriteText(Credential.CredentialKey, $$"""{"Type":3,"Mail":"{{Mail}}","Password":"{{Secret}}"}""");

        Succeed<NorvoLoginResult>(Auth.AutoLogin);

        Assert.DoesNotContain(Secret, DeviceStorage.ReadText(Credential.CredentialKey));
        Assert.Equal(Secret, BackendLink.Secrets.Read("Password"));
    }

    [Fact]
    public void AnUnwritableCredentialFileDoesNotFailTheSignIn()
    {
        // A folder in the place of the file makes writing the credential fail. SignIn must get
        // through regardless.
        Directory.CreateDirectory(DeviceStorage.LocalFolderAbsolutePath + Credential.CredentialKey);
        SignIn();
    }

    /// <summary>
    /// The damage ranges from a cut-off file and the wrong JSON shape to null characters and a kind
    /// of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("\u0000\u0000\u0000")]
    [InlineData("""{"Type":"many"}""")]
    public void ADamagedCredentialIsSetAsideSaidOnceAndStoredAnewAtTheNextSignIn(string damage)
    {
        var ann = Succeed<NorvoLoginResult>(done => Auth.LoginWithCustomID("ann", done)).PlayerId;
        DeviceStorage.WriteText(Credential.CredentialKey, damage);
        List<string> said = [];
        void Hear(LogLevel level, string line) => said.Add($"[{level}] {line}");
        // Log.Written is static, so the handler is removed in the finally block; otherwise it
        // would go on collecting lines from later tests.
        Log.Written += Hear;
        try
        {
            Launch();
            Assert.Equal(new SimpleError(1326, "Credential Not Found", null), Refused<NorvoLoginResult>(Auth.AutoLogin));
            // The damaged file has been moved away from its usual name, so from here on the client
            // acts as if none were stored.
            Assert.False(Credential.Exist());
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["[Warning] The file Credential.json is damaged and was set aside as Credential.json.damaged1."], said);
        // The content is kept byte for byte under the numbered name, not deleted.
        Assert.Equal(damage, DeviceStorage.ReadText(Credential.CredentialKey + ".damaged1"));
        Assert.Equal(ann, Succeed<NorvoLoginResult>(done => Auth.LoginWithCustomID("ann", done)).PlayerId);
        // Shows that the sign-in after the damage stored a credential that works at the next
        // launch.
        Launch();
        Assert.Equal(ann, Succeed<NorvoLoginResult>(Auth.AutoLogin).PlayerId);
    }

    [Fact]
    public void SigningOutLeavesNoDamagedCredentialBehindWithItsPlainPassword()
    {
        Register();
        // An older file, cut short on its way to the disk.
        DeviceStorage.WriteText(Credential.CredentialKey, $$"""{"Type":3,"Mail":"{{Mail}}","Password":"{{Secret}}",""");
        Refused<NorvoLoginResult>(Auth.AutoLogin);
        // A second damaged file gets a number of its own, so the first copy with the password in
        // it is not overwritten and two copies exist.
        DeviceStorage.WriteText(Credential.CredentialKey, "{");
        Refused<NorvoLoginResult>(Auth.AutoLogin);
        // Its name resembles a damaged copy but has no number, so the clean-up at sign-out must
        // leave it.
        DeviceStorage.WriteText("Credential.json.damaged.txt", "kept");
        Succeed<NorvoLoginResult>(done => Auth.LoginWithMailAndPassword(new(Mail, Secret), done));
        Assert.Equal(2, Directory.GetFiles(DataFolder.Path, "Credential.json.damaged?").Length);

        Auth.Logout();

        // The credential and both numbered copies are gone, and the file with the similar name
        // remains.
        Assert.Equal(
            ["Credential.json.damaged.txt"], Directory.GetFiles(DataFolder.Path, "Credential*").Select(Path.GetFileName));
        Assert.DoesNotContain(Directory.GetFiles(DataFolder.Path, "*", SearchOption.AllDirectories),
            path => new FileInfo(path).Length > 0 && File.ReadAllText(path).Contains(Secret));
    }

    [Fact]
    public void SecretsThatCannotBeStoredDoNotFailTheSignInAndLeaveNoCredentialWithoutThem()
    {
        Register();
        // An ordinary file under this name is what keeps the secrets from being stored.
        File.WriteAllText(Path.Combine(DataFolder.Path, "protected"), "");

        Succeed<NorvoLoginResult>(done => Auth.LoginWithMailAndPassword(new(Mail, Secret), done));

        // A mail credential without its password could not be replayed, so none is left behind,
        // and the next launch answers as if nothing had been stored.
        Assert.False(Credential.Exist());
        Launch();
        Assert.Equal(new SimpleError(1326, "Credential Not Found", null), Refused<NorvoLoginResult>(Auth.AutoLogin));
    }

    [Fact]
    public void AReplacementThatCannotBeWrittenLeavesTheOldCredentialWhole()
    {
        var ann = Succeed<NorvoLoginResult>(done => Auth.LoginWithCustomID("ann", done)).PlayerId;
        var before = DeviceStorage.ReadText(Credential.CredentialKey);

        // Blocks the draft that a replacement writes before it takes the old file's place.
        Directory.CreateDirectory(DeviceStorage.LocalFolderAbsolutePath + Credential.CredentialKey + ".new");
        // Bob's sign-in succeeds although his credential cannot be written. The file still holds
        // ann's, so the next launch signs in as ann and not as the player who signed in last.
        Succeed<NorvoLoginResult>(done => Auth.LoginWithCustomID("bob", done));

        Assert.Equal(before, DeviceStorage.ReadText(Credential.CredentialKey));
        Launch();
        Assert.Equal(ann, Succeed<NorvoLoginResult>(Auth.AutoLogin).PlayerId);
    }

    [Fact]
    public void EachSourceOfTheDeviceIdLeadsToALastingAccountOfItsOwn()
    {
        var byEngine = Succeed<NorvoLoginResult>(Auth.LoginWithDeviceID).PlayerId;
        Options.DeviceIdProvider = DeviceIdDataProvider.PLAYFAB_DEVICE_ID;
        // AutoLogin follows the changed option and not the device ID that the first sign-in
        // stored, so it reaches a second account.
        var byClient = Succeed<NorvoLoginResult>(Auth.AutoLogin).PlayerId;
        Launch();

        Assert.NotEqual(byEngine, byClient);
        Assert.Equal(byClient, Succeed<NorvoLoginResult>(Auth.AutoLogin).PlayerId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // the first start ends before it signs in
    public void AGuestWhoseDeviceIdIsLostInBothCopiesKeepsTheAccountThroughTheStoredSignIn(int starts)
    {
        var guest = Succeed<NorvoLoginResult>(Auth.LoginWithDeviceID).PlayerId;
        var id = Machine.UniqueId;
        var stored = DeviceStorage.ReadText(Credential.CredentialKey);
        // Both copies of the device ID become unreadable, which leaves the stored credential as
        // the one place that still holds it.
        foreach (var copy in new[] { "device.id", "device.spare.id" }) DeviceStorage.WriteText(copy, "worn away");

        // With two starts, the first has already made a new ID, so the second finds readable
        // copies of the wrong one. The stored sign-in must still win.
        for (var started = 0; started < starts; started++) Launch();
        var replay = Succeed<NorvoLoginResult>(Auth.AutoLogin);

        // Signing in brings back the guest's account and also puts the old ID back into the
        // running client and both copies.
        Assert.Equal((guest, false, id), (replay.PlayerId, replay.IsNew, Machine.UniqueId));
        Assert.Equal(stored, DeviceStorage.ReadText(Credential.CredentialKey));
        Assert.Equal([id, id], new[] { "device.id", "device.spare.id" }.Select(DeviceStorage.ReadText));
        // Only an id made because none was left gives way: once the copies hold one, the stored sign-in changes nothing.
        DeviceStorage.WriteText(Credential.CredentialKey, """{"Type":1,"DeviceID":"0123456789abcdef0123456789abcdef"}""");
        Launch();
        Assert.Equal(guest, Succeed<NorvoLoginResult>(Auth.AutoLogin).PlayerId);
    }

    [Fact]
    public void MailAccountsAreGuardedByTheirPasswordAndCanAskForANewOne()
    {
        Register();
        // The address is already taken, so a second registration is refused even with the right
        // password.
        Refused<NorvoMailRegistrationResult>(done => Auth.RegisterWithMailAndPassword(new(Mail, Secret, "Other"), done));
        var error = Refused<NorvoLoginResult>(done => Auth.LoginWithMailAndPassword(new(Mail, "guessing"), done));
        Assert.Equal("InvalidEmailOrPassword", error.Stack);
        Succeed<NorvoSendRecoveryResult>(done => Auth.SendPasswordRecovery(Mail, done));
    }

    [Fact]
    public void SigningOutDropsEverythingAndALateAnswerBringsNothingBack()
    {
        // This kind is used because it stores an identity token, whose removal is checked below.
        Succeed<NorvoLoginResult>(done => Auth.LoginWithApple(Secret, done));
        Auth.OnLogoutEvent += _ => Note($"event, stored {Credential.Exist()}");
        // Sent but not awaited, so its answer comes after the sign-out. The caller must still be
        // answered, but with a failure, and the balances must not return to the cache.
        Currency.GetCurrencies(late => Note($"late {late.IsSuccess}"));

        Auth.Logout(_ => Note("callback"));

        AssertHeard("event, stored False", "callback", "late False");
        // The IDs become empty strings and not null, and the level drops to 0, below the 1 of a
        // new player.
        Assert.Equal(("", "", 0), (Profile.PlayerID, Profile.EntityID, Profile.CacheLevelInfo.CurrentLevel));
        Assert.All(
            new object?[]
            {
                Wire.Session, NorvoProfile.AuthenticationContex, Currency.CacheCurrencies, Items.GetFromCache("101"),
                BackendLink.Secrets.Read("IdentityToken"),
            },
            Assert.Null);
        Assert.Empty(Inventory.GetInventoryFromCache().AllItems);
        // Signed out, reading the items is a success with an empty list, not an error.
        Assert.Empty(Succeed<GetItemsResult>(Items.GetItems).Items);
    }

    [Fact]
    public void AnExpiredSessionAsksThePlayerToSignInAgain()
    {
        SignIn();
        // Moves the server's clock while the client keeps its session, so the next request carries
        // one that has run out.
        ServerTime.Advance(TimeSpan.FromDays(400));
        Assert.Equal(ServiceError.SessionExpired.ErrorMessage, Refused<GetInventoryResult>(Inventory.GetInventory).Message);
    }

    /// <summary>
    /// Succeed fails the calling test if the registration is refused, so callers can rely on the
    /// account existing.
    /// </summary>
    private void Register() =>
        Succeed<NorvoMailRegistrationResult>(done => Auth.RegisterWithMailAndPassword(new(Mail, Secret, "Ann"), done));
}
