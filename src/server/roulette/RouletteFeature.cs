/*
 * Loads the roulette table from title data, checks it, and lets a player read it or spin for one
 * of its prizes.
 */
namespace Spinhold.Server;

internal sealed record RoulettePosition(string ID, string DisplayName, int Weight, Prize Prize) : IWeighted;

internal sealed record RouletteTable(RoulettePosition[] Positions) : ITitleFile
{
    public void Check(TitleData title)
    {
        TitleRule.Drawable(Positions, "the roulette");
        TitleRule.Unique(Positions.Select(position => position.ID));
        foreach (var position in Positions)
            position.Prize.Check(title);
    }
}

internal static class RouletteFeature
{
    public static void Register(ServerSetup server)
    {
        server.Title.Load<RouletteTable>("roulette.json");
        server.Functions.Read("GetRouletteTable", call => call.Title.Get<RouletteTable>());
        server.Functions.Write("SpinRoulette", Spin);
    }

    private static RoulettePosition Spin(Call call)
    {
        var won = call.Dice.Draw(call.Title.Get<RouletteTable>().Positions);
        // The prize is granted within the same call that drew it, so the returned position only
        // tells the client what was won.
        won.Prize.Grant(call);
        return won;
    }
}
