using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The assets of the task, bonus, pass, leaderboard and tournament screens, and the parts these share.</summary>
public static class ProgressScreens
{
    public static void Register()
    {
        NorvoScriptable.Register(TaskTemplates.Icons);
        NorvoScriptable.Register(TaskTemplates.Achievements);
        NorvoScriptable.Register(TaskTemplates.DailyTasks);
        NorvoScriptable.Register(DailyBonusTemplates.Table);
        NorvoScriptable.Register(BattlePassTemplates.Table);
        NorvoScriptable.Register(LeaderboardTemplates.Table);
        NorvoScriptable.Register(TournamentTemplates.Table);
    }

    /// <summary>Makes a list recycle so many rows.</summary>
    internal static TScroller Recycling<TScroller, TItem>(this ScrollView list, int rows)
        where TScroller : PreloadScroller<TItem>, new() => list.Adding(_ => new TScroller
        {
            Root = list.Content.Owner,
            PoolCount = rows,
            Direction = list.Axis == Axis.Vertical ? ScrollerSide.VERTICAL : ScrollerSide.HORISONTAL,
        });

    /// <summary>Draws a prize as cells of a row or column.</summary>
    internal static TDrawer Prizes<TDrawer>(this SceneObject line, Template? cell = null) where TDrawer : PrizeDrawer, new() =>
        line.Add(new TDrawer { BundleRoot = line, RewardPrefab = cell });

    internal static KeyedPicture Keyed(this Image image, params (string, Picture)[] pictures) =>
        image.Owner.Add(new KeyedPicture { Image = image, Pictures = pictures });

    /// <summary>A large picture in a halo.</summary>
    internal static SceneObject Showpiece(IScenePart picture, float size) => Ui.Node("Showpiece", size, size)
        .Holding(Ui.Icon(CommonArt.Halo, size * 1.25f).At(Anchor.Center), picture.Fill(size / 10));

    /// <summary>A number on a star.</summary>
    internal static Image LevelStar(Label level, float size) =>
        Ui.Icon(Glyphs.Star, size).Holding(level.Strong().Fill(new Insets(size / 4, size / 12, size / 4, 0)));
}
