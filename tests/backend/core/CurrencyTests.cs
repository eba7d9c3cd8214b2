/*
 * Tests that currency changes, currency packs and roulette prizes are followed by a balance read,
 * and whether the caller hears before or after it. NoteBalances turns balance reports into notes,
 * which AssertHeard compares in order. A new account starts with 1000 GO and 50 GE, and the
 * expected figures build on that.
 */
using Norvo;

namespace Spinhold.Backend.Tests;

public class CurrencyTests : BackendTest
{
    [Fact]
    public void AChangeIsReportedWithTheBalanceReadAfterIt()
    {
        SignIn();
        NoteBalances();

        Currency.AddUserCurrency(25, "GE", _ => Note("callback"));
        AssertHeard("GE 75", "callback");
        Currency.DecreaseUserCurrency(400, "GO", _ => Note("callback"));
        AssertHeard("GO 600", "callback");

        // 601 is one more than the balance. The refusal brings no balance note.
        Currency.DecreaseUserCurrency(601, "GO", result => Note($"{result.Error.ErrorCode}"));
        AssertHeard("1210");
        Assert.Equal("GetUserInventory", Wire.Sent[^1].Name);

        // The exchange goes through but the read after it fails, so the old cached balances are
        // reported and marked doubtful.
        Wire.Refuse("GetUserInventory");
        Currency.ChangeRequest("GO", "GE");
        AssertHeard("GO 600", "GE 75");
        Assert.True(Currency.IsDoubtful);
    }

    [Fact]
    public void AGrantedPackAnswersBeforeItsBalancesArrive()
    {
        SignIn();
        NoteBalances();
        var packs = Succeed<NorvoGetPacksResult>(done => Currency.GetPacksByTag("Gold", done)).Packs;
        Assert.Equal(["gold_pouch", "gold_sack", "gold_vault"], packs.Select(pack => pack.PackID));

        // The pack adds 10000 GO and 20 GE, and the caller hears before either balance.
        Currency.GrantPack("gold_vault", result => Note(result.packID));
        AssertHeard("gold_vault", "GO 11000", "GE 70");

        // The function itself succeeds, but a grant inside it reports false, which has to surface
        // as an error without balance notes.
        Wire.Forge("GrandBundle", """{"FunctionResult":{"ItemGrantResults":[{"Result":false}]}}""");
        Currency.GrantPack("gold_vault", result => Note($"{result.Error.ErrorCode} {result.Error.Message}"));
        AssertHeard("1047 Failed to grand currency pack");
    }

    [Fact]
    public void TheRouletteAnswersWithAPositionOfItsTableAndThenRefreshesWhatWasWon()
    {
        SignIn();
        NoteBalances();
        var roulette = NorvoModule.Get<NorvoRoulette>();
        var table = Succeed<GetRouletteTableResult>(roulette.GetRouletteTable).Table;

        for (var spin = 0; spin < 10; spin++)
        {
            // Taken anew for each spin because the prizes add up. It is read after the refresh, so
            // the test relies on a refresh replacing this dictionary instead of changing it.
            var before = Currency.CacheCurrencies!;
            RoulettePosition won = new();
            roulette.Spin(result => Note((won = result.Position).ID));
            // The callback sets won, so the spin has to settle before won is looked up in the
            // table.
            Settle();

            var prize = Assert.Single(table.Positions, position => position.ID == won.ID).Prize!.BundledVirtualCurrencies ?? [];
            AssertHeard([won.ID, .. prize.Select(pair => $"{pair.Key} {before[pair.Key] + pair.Value}")]);
        }
    }
}
