/*
 * Serves a player's achievements and the points, rewards and resets that change them. Each
 * function makes a TaskBoard for its own call, which loads the player's stored progress and
 * applies the rules.
 */
namespace Spinhold.Server;

internal sealed record AchievementTable(bool AutomaticReward, TaskDefinition[] Achievements) : ITitleFile
{
    public void Check(TitleData title) => TaskDefinition.Check(Achievements, title);
}

internal static class AchievementsFeature
{
    private sealed record Request(string AchievementID);

    private sealed record PointsRequest(string AchievementID, int Points, ModifyMethod Method);

    public static void Register(ServerSetup server)
    {
        var table = server.Title.Load<AchievementTable>("achievements.json");
        // The daily board keeps its progress in this step's table too, told apart by the board
        // column, so a change to the table touches both features.
        server.Schema.Add("tasks", TaskBoard.Tables);
        server.Functions.Read("GetAchievementsTable", call => new { table.AutomaticReward, Achievements = Board(call).All });
        server.Functions.Write<PointsRequest>("AddAchievementPoints", (call, request) =>
            Board(call).Advance(request.AchievementID, request.Points, request.Method));
        server.Functions.Write<Request>("PickupAchievementReward", (call, request) => Board(call).Collect(request.AchievementID));
        server.Functions.Write<Request>("ResetAchievement", (call, request) => Board(call).Begin(request.AchievementID));

        TaskBoard Board(Call call) => new(call, "achievements", table.Achievements, table.AutomaticReward);
    }
}
