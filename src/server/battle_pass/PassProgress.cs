/*
 * Loads a player's experience, premium flag and collected rewards for one season, then applies the
 * rules for earning and collecting. Experience is stored and the level is worked out from it.
 * AddExp and GrantPremium save through Store, while Collect and Settle both pay through Pay, which
 * records a reward and grants it. Pay and Reset change the database but not the loaded fields, so
 * build a new instance to see their effect.
 */
namespace Spinhold.Server;

/// <summary>One player's way up the ladder of one season. Level 0 is reached from the start.</summary>
internal sealed class PassProgress
{
    /// <summary>
    /// The key of pass_rewards includes premium, so a level's free and premium rewards are
    /// collected separately, and neither can be recorded twice.
    /// </summary>
    public const string Tables = """
        CREATE TABLE pass_progress (
            player_id TEXT NOT NULL REFERENCES players,
            season TEXT NOT NULL,
            experience INTEGER NOT NULL CHECK (experience >= 0),
            premium INTEGER NOT NULL,
            settled INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, season)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE pass_rewards (
            player_id TEXT NOT NULL REFERENCES players,
            season TEXT NOT NULL,
            level INTEGER NOT NULL,
            premium INTEGER NOT NULL,
            PRIMARY KEY (player_id, season, level, premium)
        ) STRICT, WITHOUT ROWID;
        """;

    /// <summary>For a file whose passes were made before what an ended season left was paid.</summary>
    public const string AddSettled = "ALTER TABLE pass_progress ADD COLUMN settled INTEGER NOT NULL DEFAULT 0";

    private const string Own = "player_id = @PlayerId AND season = @Id";

    private readonly Call call;
    private readonly List<(int Level, bool Premium)> collected;

    /// <summary>
    /// The call and season must be set before the queries, because Key reads both.
    /// </summary>
    public PassProgress(Call call, Season season)
    {
        (this.call, Season) = (call, season);
        (Exp, HasPremium) = call.Find<(int, bool)>($"SELECT experience, premium FROM pass_progress WHERE {Own}", Key);
        collected = call.Query<(int, bool)>($"SELECT level, premium FROM pass_rewards WHERE {Own} ORDER BY level", Key);
    }

    public Season Season { get; }

    public int Exp { get; private set; }

    public bool HasPremium { get; private set; }

    /// <summary>
    /// Needs a step above zero. With a step of 100 and 5 levels, 250 experience is level 2, and the
    /// full 500 would give 5 but is held to 4, the last index.
    /// </summary>
    public int Level => Math.Min(Exp / Season.Pass.ExpStep, Levels.Length - 1);

    public bool IsActive => Season.IsActive(call.Now);

    /// <summary>The number of rewards that could be collected now.</summary>
    public int Waiting => IsActive ? Uncollected().Count : 0;

    private PassLevel[] Levels => Season.Pass.LevelTree;

    private object Key => new { call.PlayerId, Season.Id };

    public IEnumerable<int> Collected(bool premium) => collected.Where(row => row.Premium == premium).Select(row => row.Level);

    /// <returns>The new total, which stops where the last level is full.</returns>
    public int AddExp(int amount)
    {
        // The sum is made as a long so that a huge amount can't overflow before the limit applies.
        // With a step of 100 and 5 levels, the total stops at 500.
        Exp = (int)Math.Min((long)Exp + amount, Season.Pass.ExpStep * Levels.Length);
        Store();
        return Exp;
    }

    public void GrantPremium()
    {
        HasPremium = true;
        Store();
    }

    public Prize Collect(int level, bool premium)
    {
        RequireActive();
        // An index below zero or past the end gives null here, as does a level without this kind
        // of reward, so all are refused alike.
        var reward = Levels.ElementAtOrDefault(level)?.Reward(premium) ?? throw Refusal.Invalid("There is no such reward.");
        Require.That(level <= Level, "You have not reached this level yet.");
        Require.That(HasPremium || !premium, "This reward needs the premium pass.");
        Require.That(!collected.Contains((level, premium)), "You have already collected this reward.");
        Pay(level, premium);
        return reward;
    }

    /// <summary>Pays all that was earned and not collected, once and for all.</summary>
    public void Settle()
    {
        foreach (var (level, premium) in Uncollected())
            Pay(level, premium);
        // Marked last, so a payment that throws leaves the season unsettled. Settle doesn't ask
        // for a running season, since it serves ended ones.
        call.Execute($"UPDATE pass_progress SET settled = 1 WHERE {Own}", Key);
    }

    /// <summary>
    /// Works in any season, running or not. Prizes already granted stay with the player, and their
    /// levels can be collected again once reached.
    /// </summary>
    public void Reset() => call.Execute($"DELETE FROM pass_progress WHERE {Own}; DELETE FROM pass_rewards WHERE {Own}", Key);

    /// <summary>
    /// Tuples compare by value. At level 2 without premium, with free rewards on levels 0 to 2 and
    /// level 0 collected, this leaves levels 1 and 2.
    /// </summary>
    private List<(int Level, bool Premium)> Uncollected() =>
        [.. Earned(premium: false).Concat(Earned(premium: true)).Except(collected)];

    /// <summary>
    /// The count is Level + 1 because level 0 is included. Premium bought late also opens the
    /// premium rewards of levels already reached.
    /// </summary>
    private IEnumerable<(int, bool)> Earned(bool premium) => Enumerable.Range(0, Level + 1)
        .Where(level => (HasPremium || !premium) && Levels[level].Reward(premium) is not null)
        .Select(level => (level, premium));

    private void Pay(int level, bool premium)
    {
        // Recording comes first: a second payment of the same reward breaks the primary key and
        // throws before anything is granted.
        call.Execute("INSERT INTO pass_rewards (player_id, season, level, premium) VALUES (@PlayerId, @Id, @level, @premium)",
            new { call.PlayerId, Season.Id, level, premium });
        Levels[level].Reward(premium)?.Grant(call);
    }

    private void RequireActive() => Require.That(IsActive, "This pass is not running.");

    private void Store()
    {
        // This check limits both AddExp and GrantPremium to a running season. It also means that
        // writing settled as 0 below can't reopen a season that has ended.
        RequireActive();
        call.Execute("""
            REPLACE INTO pass_progress (player_id, season, experience, premium, settled)
            VALUES (@PlayerId, @Id, @Exp, @HasPremium, 0)
            """, new { call.PlayerId, Season.Id, Exp, HasPremium });
    }
}
