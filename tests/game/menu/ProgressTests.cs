/*
 * Checks how progress is stored, uploaded and merged between a device and the backend. Tests
 * change Holdings, let Pass carry requests and answers, and compare the device with Stored. Start
 * and SwitchTo stand for a restart and a change of account, while EnterMenu triggers the download.
 * Timing matters: several tests place a change between a request and its answer.
 */
using System.Text.Json.Nodes;
using Norvo;
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class ProgressTests : MenuTest
{
    /// <summary>
    /// Counts what Wire.Sent holds at the moment, so clearing that list restarts the count.
    /// </summary>
    private int Uploads => Wire.Sent.Count(request => request.Name == Upload);

    [Fact]
    public void TheRecordKeepsItsStoredFormAndRefusesADamagedOne()
    {
        // Guards are stored two to a village: the 9 at index 3 belongs to village 1, guard 1, and
        // comes out as VillageGuard1-1.
        var text = new ProgressRecord(7, 2, 1.5f, [0, 1, 2, -1], [-1, -1, -1, 9, -1, -1, -1, -1],
            [-1, 19, -1, -1], [new(5, 6, 3)]).ToJson();
        var record = JsonNode.Parse(text)!;
        Assert.Equal((7, 2, 1.5f), ((int)record["Golds"]!, (int)record["Shields"]!, (float)record["Wheel"]!));
        // The spelling of these keys is part of the stored form, so correcting it would make
        // existing records unreadable.
        Assert.Equal("""{"Levevl0":3,"Health0":5,"Attack0":6}""", (string)record["Characters"]!);
        Assert.Equal("""{"VIP0":-1,"VIP1":19,"VIP2":-1,"VIP3":-1}""", (string)record["VIP"]!);
        Assert.Contains(
            "\"Village3\":-1,\"VillageGuard0-0\":-1,\"VillageGuard0-1\":-1,\"VillageGuard1-0\":-1,\"VillageGuard1-1\":9",
            (string)record["Villages"]!);

        // A number held as a string is still read, and is written back as a plain number.
        Assert.Equal(text, ProgressRecord.Parse(text.Replace(":7,", ":\"7\","), 1)!.ToJson());
        Assert.Null(ProgressRecord.Parse(text, heroCount: 2));
        // Covers empty text, the wrong kind of JSON, a cut-off end, a missing field, an
        // overflowing number and a value that is not finite. Each must give null, not a partly
        // filled record.
        string[] damaged =
            ["", "[]", "null", text[..^1], text.Replace("Golds", "Gold"),
                text.Replace(":7,", ":7e99,"), text.Replace("1.5", "\"NaN\"")];
        Assert.All(damaged, broken => Assert.Null(ProgressRecord.Parse(broken, 1)));
    }

    [Fact]
    public void EverythingReachesASecondDevice()
    {
        Play();
        Assert.Equal((5000, 15f), (Stored().Coins, Stored().Energy));
        HeroCards.All[3].cardHealth += 2 * Card.HealthPerUpgrade;
        (Holdings.Energy, Holdings.Shields, Holdings.Buildings[2], Holdings.Guards[5], Holdings.VipVillages[1]) =
            (64, 3, 4, 7, 12);
        Pass(0.1f);
        var played = ProgressRecord.FromDevice(HeroCards.All).ToJson();

        Play("tablet");

        Assert.Equal(played, ProgressRecord.FromDevice(HeroCards.All).ToJson());
        // The stored 64 is split into a full bar of 50 and 14 extra.
        Assert.Equal((50, 14, 3), (Economy.energy, Economy.extra, Hub.AllShields.Count(shield => shield.IsActive)));
        Assert.Equal(2, PreferenceStore.GetFloat(Keys.HeroNextLevel + 3));
        Assert.Equal(0, Uploads);
    }

    [Fact]
    public void OneUploadRunsAtATimeAndTheLastChangeWins()
    {
        Play();
        Wire.Sent.Clear();
        Action deliver = Wire.DeliverAnswers;
        // With delivery taken off the loop, the first upload stays unanswered while the five
        // changes are made.
        GameLoop.Delivering -= deliver;
        for (var i = 0; i < 5; i++)
        {
            Holdings.AddCoins(1);
            GameLoop.Step(0.02f);
        }

        Assert.Equal(1, Uploads);
        GameLoop.Delivering += deliver;
        Pass(0.1f);
        // The four later changes share the second upload, which carries the final 5005.
        Assert.Equal((2, 5005), (Uploads, Stored().Coins));
    }

    [Fact]
    public void AChangeOutlivesAFailedUploadARestartAndAnotherAccount()
    {
        Play();
        Wire.Refuse(Upload);
        Holdings.AddCoins(777);
        Pass(0.1f);
        Assert.Equal(5000, Stored().Coins);

        Start();
        Wire.Refuse(Upload);
        EnterMenu();
        // The backend still holds 5000, so 5777 can only come from what the device kept.
        Assert.Equal(5777, Holdings.Coins);

        SwitchTo("bob");
        EnterMenu();
        Holdings.AddCoins(-1);
        Pass(0.1f);
        // 4999 is 5000 less one: nothing of the first player's 777 has leaked into this account.
        Assert.Equal((4999, 4999), (Holdings.Coins, Stored().Coins));

        SwitchTo("alice");
        EnterMenu();
        Assert.Equal((5777, 5777), (Holdings.Coins, Stored().Coins));
    }

    [Fact]
    public void AChangeMadeWhileTheDownloadIsOnItsWayIsKept()
    {
        Play();
        Scenes.Load("00_Menu");
        // A single step of no length starts the menu, leaving the download unanswered when the
        // coins are added.
        GameLoop.Step(0);
        Holdings.AddCoins(5);
        Pass(0.1f);
        Assert.Equal((5005, 5005), (Holdings.Coins, Stored().Coins));
    }

    [Fact]
    public void ANewDevicesDefaultsNeverReplaceTheRecord()
    {
        Play();
        Holdings.AddCoins(90_000);
        Pass(0.1f);

        Start("tablet");
        Scenes.Load("00_Menu");
        GameLoop.Step(0);
        Holdings.AddCoins(1);
        Pass(0.1f);
        // The coin added before the download is dropped, as the tablet had only defaults to add it
        // to; otherwise this would be 95,001.
        Assert.Equal((95_000, 95_000), (Holdings.Coins, Stored().Coins));
    }

    [Theory]
    [InlineData("alice", 5001)]
    [InlineData("bob", 5000)]
    public void WhatANewcomerPlaysBeforeTheFirstDownloadStaysWithThatAccount(string next, int coins)
    {
        Start();
        Scenes.Load("00_Menu");
        GameLoop.Step(0);
        Holdings.AddCoins(1);

        Play(player: next);
        Assert.Equal((coins, coins), (Holdings.Coins, Stored().Coins));
    }

    [Fact]
    public void ARecordThatDoesNotParseChangesNothingAndIsNotOverwritten()
    {
        Play();
        Holdings.AddCoins(1);
        Pass(0.1f);
        // Replaces the record with valid JSON that lacks most fields, so that parsing fails.
        Succeed<NorvoSaveProfileDataResult>(done => Profile.SaveProfileData("Data", """{"Golds":1}""", done));
        List<string> errors = [];
        void OnLog(LogLevel level, string line) => errors.Add(line);

        Log.Written += OnLog;
        EnterMenu();
        Log.Written -= OnLog;
        Holdings.AddCoins(1);
        Pass(0.1f);

        Assert.Contains("Load Data Error", errors);
        // Play goes on locally, from 5001 to 5002, but the unreadable record is left as it stands.
        Assert.Equal((5002, """{"Golds":1}"""), (Holdings.Coins, StoredText()));
    }
}
