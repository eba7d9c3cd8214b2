/*
 * Reads a whole number from a field, sends it as points to the profile, leaderboard or tournament
 * module, and shows the outcome in a popup through Report. Clan points take an extra step, because
 * the clan's id has to be fetched first.
 */
using System.Globalization;
using Norvo.UI;

namespace Norvo.Example;

/// <summary>The demo panel: the one place where experience, clan points and tournament points come from.</summary>
public sealed class ExampleExecuter : Component
{
    public string LobbyScene = null!;
    public InputField ExpInput = null!;
    public InputField LeaderboardInput = null!;
    public InputField TournamentsInput = null!;

    private static NorvoProfile Profile => NorvoModule.Get<NorvoProfile>();

    private static NorvoClan Clan => NorvoModule.Get<NorvoClan>();

    private static NorvoLeaderboard Leaderboard => NorvoModule.Get<NorvoLeaderboard>();

    private static NorvoTournament Tournament => NorvoModule.Get<NorvoTournament>();

    public void AddExpPoints()
    {
        if (NumberIn(ExpInput) is not { } points) return;
        Profile.AddPlayerExp(points, result => Report(result, "You are successful add exp points"));
    }

    public void AddClanLeaderboardPoint()
    {
        if (NumberIn(LeaderboardInput) is not { } points) return;
        // The points go to the clan, not the player, so membership is looked up first. A failed
        // lookup ends here without a popup, while a player in no clan is told so.
        Clan.ExistInClan(link =>
        {
            if (!link.IsSuccess) return;
            if (link.ExistInClan) Leaderboard.AddClanStatisticPoint(link.ClanID, points, OnAdded);
            else new PopupViewer().ShowSimplePopup(new("Failed", "You are not exist in any clan"));
        });

        static void OnAdded(UpdateStatisticResult result) => Report(result, "You are successful add clan points");
    }

    public void AddTournamentPoints()
    {
        if (NumberIn(TournamentsInput) is not { } points) return;
        Tournament.AddTournamentPoint(points, result => Report(result, "You are successful add tournament points"));
    }

    public void BackToLobby() => Scenes.Load(LobbyScene);

    /// <summary>
    /// Gives null for text that is no int, and the callers then do nothing: "12" gives 12 and "-5"
    /// gives -5, but "", "1.5" and "3000000000" give null.
    /// </summary>
    private static int? NumberIn(InputField input) =>
        int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Report(IResult result, string success)
    {
        if (result.IsSuccess) new PopupViewer().ShowSimplePopup(new("Success", success));
        else new PopupViewer().ShowFabError(result.Error);
    }
}
