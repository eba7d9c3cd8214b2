/*
 * Shows one matchmaking queue and starts a search in it. Display keeps the queue, and
 * StartMatchmaking sends its name. Once the search is accepted, the queue window gives way to the
 * waiting window, which needs the queue to cancel the search and to choose a preview.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>One queue, with the button that starts a search in it.</summary>
public sealed class MatchmakingQueue : Component, IScrollableItem<NorvoMatchmakingQueue>
{
    private const int LargestDifferenceValue = 4;

    public Label TeamLabel = null!;
    public Label CountLabel = null!;
    public Label NameLabel = null!;

    /// <summary>Chosen by the queue's name.</summary>
    public KeyedPicture Emblem = null!;

    private NorvoMatchmakingQueue Queue = new();

    private static IMatchmaking Matchmaking => NorvoModule.Get<NorvoMatchmaking>();

    private static MatchmakingPrefabs Prefabs => NorvoScriptable.Require<MatchmakingPrefabs>();

    public void Display(NorvoMatchmakingQueue item)
    {
        Queue = item;
        CountLabel.Text = $"{item.PlayersCount}";
        TeamLabel.Text = $"{item.Mode}";
        NameLabel.Text = item.QueueName;
        Emblem.Show(item.QueueName);
    }

    /// <summary>
    /// Each search sends the same equality value, and a difference value drawn anew from Dice.Range
    /// with the bounds 0 and 5.
    /// </summary>
    public void StartMatchmaking() => Matchmaking.FindMatch(
        new(Queue.QueueName, StringEqualityValue: "val", DifferenceValue: Dice.Range(0, LargestDifferenceValue + 1)),
        OnFindMatch);

    /// <summary>
    /// Static, so the answer needs nothing from the row that asked.
    /// </summary>
    private static void OnFindMatch(FindMatchResult result)
    {
        // After a failure the queue window stays open behind the popup.
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        UIView.HideWindow(Prefabs.MatchmalingWindow);
        UIView.ShowWindow(Prefabs.WaitOpponentWindow).Require<WaitOpponent>().SetQueue(result.Queue);
    }
}
