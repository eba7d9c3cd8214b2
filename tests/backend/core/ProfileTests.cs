/*
 * Tests the player's profile: name, avatar, level, saved data, other players' cards and
 * leaderboards. Most tests change something and then check both the answer and what the client
 * keeps in Profile, since a failed change or a look at another player must not alter that cache.
 * Where two players are needed, bob signs in first and alice, the default player, takes over the
 * session, so later calls run as her.
 */
using Norvo;

namespace Spinhold.Backend.Tests;

public class ProfileTests : BackendTest
{
    private static NorvoLeaderboard Boards => NorvoModule.Get<NorvoLeaderboard>();

    [Fact]
    public void ChangesOfTheAccountReachCallerAndListenersInTheirOrder()
    {
        const string picture = "https://example.com/ann.png";
        SignIn();
        // This event is raised for failures too, so the note includes the outcome.
        Profile.OnDisplayNameUpdated += result => Note($"name event {result.IsSuccess}");
        Profile.OnAvatarImageUpdated += _ => Note("avatar event");
        Profile.OnAcountInfoGetted += info => Note($"{info.DisplayName} {info.AvatarUrl}");

        Profile.UpdateUserName("Annabel", _ => Note("callback"));
        AssertHeard("callback", "name event True");
        // The order flips on failure: the event comes before the callback. The refused name leaves
        // the earlier one in place.
        Profile.UpdateUserName("x", _ => Note("callback"));
        AssertHeard("name event False", "callback");
        Assert.Equal("Annabel", Profile.DisplayName);
        Profile.UpdateAvatarUrl(picture, _ => Note("callback"));
        AssertHeard("callback", "avatar event");
        Profile.GetAccountInfo(_ => Note("callback"));
        AssertHeard($"Annabel {picture}", "callback");
        // A literal date can match only while the server clock of these tests starts at a fixed
        // time.
        Assert.Equal("05/06/2030 12:00:00", Profile.RegistrationDate);
    }

    [Fact]
    public void ANewLevelRefreshesEachCurrencyOfItsPrize()
    {
        SignIn();
        var table = Succeed<NorvoGetLevelTableResult>(Profile.GetLevelTable).Levels.Table;
        // Brings the player exactly to the threshold of entry 3 before anything is noted, so the
        // prizes on the way there stay out of the expected notes.
        Succeed<NorvoUpdateLevelDataResult>(done => Profile.AddPlayerExp(table[3].Expirience, done));
        NoteBalances();
        Profile.OnPlayerExperienceUpdated += result => Note($"level {result.LevelInfo.CurrentLevel}");

        // Adds just the difference of the two thresholds, 250, which lands exactly on entry 4 and
        // already counts as level 5.
        Profile.AddPlayerExp(table[4].Expirience - table[3].Expirience, _ => Note("callback"));

        AssertHeard("level 5", "callback", "GO 2400", "GE 60");
        Assert.Equal("""{"expValue":250,"experienceKey":"PlayerExp","levelGroupId":"NorvoLevelTable"}""",
            Wire.Sent.Last(request => request.Name == "AddPlayerExperience").Arguments);
    }

    [Fact]
    public void LookingAtAnotherPlayerLeavesTheOwnCachesAlone()
    {
        var bob = SignIn("bob");
        Profile.AddPlayerExp(100);
        Profile.SaveProfileData("Data", "bob's village");
        // Lets bob's requests finish while his session is still the current one.
        Settle();
        var alice = SignIn();

        var card = Succeed<NorvoGetProfileResult>(done => Profile.GetPlayerProfile(new(bob, true, true, true), done));
        // Without the three flags the card still has level data, but at level 0, where a new
        // player would have 1.
        var bare = Succeed<NorvoGetProfileResult>(done => Profile.GetPlayerProfile(new(bob), done));
        var account = Succeed<NorvoGetAccountInfoResult>(done => Profile.GetUserAccountInfo(bob, done));
        var data = Succeed<NorvoGetProfileDataResult>(done => Profile.GetProfileDataByPlayerID(bob, "Data", done));

        Assert.Equal((2, 0, false), (card.LevelData.CurrentLevel, bare.LevelData.CurrentLevel, card.ClanData.ExistInClan));
        Assert.NotEmpty(card.EntityID!);
        Assert.Equal(("Hero" + bob, "bob's village"), (account.DisplayName, data.Data["Data"]));
        // Reading bob's level 2 and his name must leave alice's own level 1 and name in the cache.
        Assert.Equal(("Hero" + alice, 1), (Profile.DisplayName, Profile.CacheLevelInfo.CurrentLevel));
        Assert.Empty(Succeed<NorvoGetProfileDataResult>(done => Profile.GetProfileData("Data", done)).Data);
    }

    [Fact]
    public void TheLastOfManySavesWinsEvenWhenTheGameEndsRightAfterIt()
    {
        SignIn();
        // Nothing waits for the saves before the new launch, so the last one has to reach the
        // server although the game that made it has ended.
        for (var save = 1; save <= 5; save++) Profile.SaveProfileData("Data", $"save {save}");

        Launch("tablet");
        SignIn();

        Assert.Equal("save 5", Succeed<NorvoGetProfileDataResult>(done => Profile.GetProfileData("Data", done)).Data["Data"]);
    }

    [Fact]
    public void LeaderboardsRankPlayersByTheirStatistics()
    {
        var bob = SignIn("bob");
        Succeed<NorvoUpdateLevelDataResult>(done => Profile.AddPlayerExp(70, done));
        var alice = SignIn();
        Profile.AddPlayerExp(30);
        // The first call sets the statistic to 5 and the second adds 2, which gives the 7 checked
        // below.
        Boards.UpdateStatisticPoint("Wins", 5);
        Succeed<UpdateStatisticResult>(done => Boards.AddStatisticPoint("Wins", 2, done));

        var top = Succeed<GetLeaderboardResult>(Boards.GetLevelLeadearboard);
        Assert.Equal([(bob, 70), (alice, 30)], top.Leaderboards.Select(row => (row.PlayFabId, row.StatValue)));
        // Positions count from 0, so alice in second place has position 1.
        Assert.Equal((alice, 1), (top.ProfileResult.PlayFabId, top.ProfileResult.Position));
        Assert.Equal(2, Succeed<GetLeaderboardResult>(Boards.GetLevelLeadearboardAroundPlayer).Leaderboards.Count);
        Assert.Single(Succeed<GetLeaderboardResult>(Boards.GetFriendsLeadearboard).Leaderboards);
        Assert.Empty(Succeed<GetClanLeaderboardResult>(Boards.GetClansLeaderboard).Leaderboards);
        // Has to follow the clan leaderboard call directly, because it inspects the last request
        // sent.
        Assert.Contains($"\"viewerEntityID\":\"{Profile.EntityID}\"", Wire.Sent[^1].Arguments);
        Assert.Equal(1210, Refused<UpdateStatisticResult>(done => Boards.AddClanStatisticPoint("nobody's", 1, done)).ErrorCode);

        Assert.Equal(7, OwnWins());
        Succeed<ResetPlayersStatisticsResult>(Boards.ResetAllPlayersStatistics);
        Assert.Equal(0, OwnWins());

        // The result is a string that is not JSON, which must end as the unreadable error and not
        // as an exception.
        Wire.Forge("GetLeaderboard", """{"FunctionResult":"<html>"}""");
        Assert.Equal(ServiceError.Unreadable.ErrorMessage, Refused<GetLeaderboardResult>(Boards.GetLevelLeadearboard).Message);

        // Asks for the leaderboard at each call, which is how it can see 7 before the reset and 0
        // after it.
        int OwnWins() =>
            Succeed<GetLeaderboardResult>(done => Boards.GetLeadearboardByStatistic("Wins", done)).ProfileResult.StatValue;
    }

    /// <summary>
    /// The result may be an object or a string of JSON. An empty reply is a success with level 0
    /// and overwrites the cached 1. An error outweighs a result beside it, and an array is
    /// unreadable; both leave the cache at 1.
    /// </summary>
    [Theory]
    [InlineData("""{"FunctionResult":{"CurrentLevel":7}}""", 0, 7)]
    [InlineData("""{"FunctionResult":"{\"CurrentLevel\":7}"}""", 0, 7)]
    [InlineData("""{}""", 0, 0)]
    [InlineData("""{"FunctionResult":{"CurrentLevel":7},"Error":{"Message":"No."}}""", 1210, 1)]
    [InlineData("""{"FunctionResult":[7]}""", 3, 1)]
    public void AFunctionReplyChangesTheCacheOnlyWhenItIsAReadableSuccess(string reply, int errorCode, int level)
    {
        SignIn();
        Wire.Forge("GetPlayerExperienceData", reply);

        var result = Ask<NorvoGetLevelDataResult>(Profile.GetPlayerLevelData);

        Assert.Equal((errorCode == 0, errorCode), (result.IsSuccess, result.Error.ErrorCode));
        Assert.Equal(level, Profile.CacheLevelInfo.CurrentLevel);
    }
}
