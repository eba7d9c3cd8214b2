using Spinhold.Services;

/// <summary>On the battle's "TimeCanvas": the match clock, the teams' scores and the result.</summary>
public sealed class BattleCount : RoomListener
{
    public const string SceneName = "BattleField";

    private const float MatchSeconds = 300;
    private const int BannerChild = 2;

    public Template Floatingdamage = null!;
    public Label CountTime = null!, Reward_txt = null!;

    /// <summary>By team. These texts are where the scores are kept.</summary>
    public Label[] Scores = [];

    private Memo<int, string> clockText;

    /// <summary>A team has gained a point.</summary>
    public event Action<int>? Scored;

    /// <summary>The seconds left.</summary>
    public float nTime { get; private set; }

    public bool IsEnd { get; private set; }

    /// <summary>The first of the teams with the highest score.</summary>
    public int Leader => Enumerable.Range(0, Scores.Length).MaxBy(ScoreOf);

    public int ScoreOf(int team) => int.Parse(Scores[team].Text);

    protected override void OnStart()
    {
        (IsEnd, nTime) = (false, MatchSeconds);
        foreach (var score in Scores) score.Text = "0";
    }

    protected override void OnFrame()
    {
        if (IsEnd) return;
        if (nTime < 1)
        {
            Log.Info("EndTime");
            IsEnd = true;
            ShowResult();
            return;
        }
        nTime -= Clock.Delta;
        CountTime.Text = clockText.Get((int)nTime, static seconds => $"{seconds / 60} : {seconds % 60}");
    }

    protected override void OnNotice(RoomNotice notice)
    {
        if (notice is not RoomNotice.PropertiesChanged changed) return;
        for (var team = 0; team < Scores.Length; team++)
        {
            if (!changed.Changes.ContainsKey(Teams.TeamScore + team)) continue;
            Log.Info($"TeamScore:{team}");
            Scores[team].Text = $"{ScoreOf(team) + 1}";
            Scored?.Invoke(team);

            // A kill in the last moment can be heard of after this device's clock has run out.
            if (IsEnd) ShowResult();
        }
    }

    private void ShowResult()
    {
        Reward_txt.Text = $"<size=60>{Leader + 1}<#FFFF><size=40>TEAM WIN";
        Reward_txt.Color = Teams.ColorOf(Leader);
        Owner.Children[BannerChild].SetActive(true);
    }
}
