/*
 * Runs chat, clan, friends and matchmaking screens through awkward timings and sizes. Most of the
 * control lies in when Settle is called: until then a request's answer is still on its way, so a
 * test can change the screen in between and then check what the late answer did. Write puts
 * messages on the server without using a window, Poll lets an open window fetch them, and Inside
 * compares boxes on screen.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using Norvo.UI.Matchmaking;
using Spinhold.Server;

namespace Spinhold.Backend.Tests;

/// <summary>What a journey cannot reach: answers that arrive late, and lists longer than their pools.</summary>
public class SocialScreenTests : ScreenTest
{
    private static ChatPrefabs Chats => NorvoScriptable.Require<ChatPrefabs>();

    [Fact]
    public void TheHistoryOfARoomThatWasLeftIsNotShownInTheNext()
    {
        Enter();
        Write(ChatTitle.SERVER, "elsewhere");
        var window = Open<GlobalChatWindow>(Chats.ChatWindow);

        window.OnTitleSelected("server");
        Settle();
        Assert.Single(Shown<SimpleChatMessage>(window));

        // Selected again without settling, so the answer with the server room's message can still
        // be under way when the next room is chosen.
        window.OnTitleSelected("server");
        // With the table read refused, the regional room brings no rows that could cover up stale
        // ones.
        Wire.Refuse(AzureFunctions.AzureGetTableMethod);
        window.OnTitleSelected("regional");
        Settle();
        Assert.Empty(Shown<SimpleChatMessage>(window));
    }

    [Fact]
    public void AFullChatDropsItsOldestRowShowsAllOfItsNewestAndStopsPollingWhenClosed()
    {
        Enter();
        // Fills the history exactly, from #0 up. The long message written after the window opens
        // is one too many, so #0 must go and #1 becomes the first row.
        for (var number = 0; number < NorvoConstants.MaxChatHistory; number++) Write(ChatTitle.GLOBAL, $"#{number}");
        var window = Open<GlobalChatWindow>(Chats.ChatWindow);

        Write(ChatTitle.GLOBAL, new string('W', 256));
        Poll();

        var rows = Shown<SimpleChatMessage>(window).ToList();
        var (newest, scroll) = (rows[^1].Body, window.ChatUI.Scroller.Scroll);
        Assert.Equal(NorvoConstants.MaxChatHistory, rows.Count);
        Assert.EndsWith("] #1", rows[0].Body.PlainText);
        Assert.EndsWith("WWW", newest.PlainText);
        // The text box has to be as high as its wrapped text wants to be, or the last lines of the
        // 256 letters would be lost.
        Assert.Equal(newest.PreferredHeight, newest.Rect.Height, tolerance: 0.5f);
        Assert.All(rows, row => Assert.Equal(row.Owner.Parent!.Rect.Width, row.Owner.Rect.Width, tolerance: 0.5f));
        Assert.True(rows[^1].Owner.Rect.Height > 3 * rows[0].Owner.Rect.Height / 2, "The long message's row did not grow.");
        Assert.True(Inside(newest.Rect, rows[^1].Owner.Rect), "The long message spills out of its row.");
        // An offset equal to the range means the list has followed the new message to its very
        // end.
        Assert.Equal(scroll.Range, scroll.Offset, tolerance: 0.5f);

        window.Owner.SetActive(false);
        // Cleared only after the window is hidden, so the requests it made while open don't count.
        Wire.Sent.Clear();
        Poll();
        Assert.Empty(Wire.Sent);
    }

    [Fact]
    public void AMessageThatTheServerHoldsBackIsExplainedAndStaysInTheFieldUntilItCanGo()
    {
        Enter();
        var view = Open<GlobalChatWindow>(Chats.ChatWindow).ChatUI;
        // The bound is inclusive, so this sends one message more than the limit allows: with a
        // limit of 20 it sends #0 to #20, and #20 is the one held back.
        for (var number = 0; number <= new AddressLimits().Messages; number++)
        {
            view.MessageInput.Text = $"#{number}";
            view.SendMessage();
        }

        // The field empties at once, before the server has answered. Only the refusal, delivered
        // by Settle, puts the text back.
        Assert.Equal("", view.MessageInput.Text);
        Settle();
        var popup = UIView.GetInstance(NorvoScriptable.Require<PopupPrefabs>().SimplePopup)!;
        Assert.True(popup.IsActive);
        Assert.Contains("too quickly", popup.Require<SimplePopup>().Body.Text);
        Assert.Equal("#20", view.MessageInput.Text);

        // Moves the server's clock past a whole window, so the earlier messages no longer count
        // against the player and the restored text can go out.
        ServerTime.Advance(AddressLimits.MessageWindow);
        view.SendMessage();
        Poll();
        Assert.Equal("", view.MessageInput.Text);
        Assert.EndsWith("] #20", Shown<SimpleChatMessage>(view).Last().Body.PlainText);
    }

    [Fact]
    public void ALateNameNeverFillsARowThatShowsSomeoneElse()
    {
        var player = Enter();
        var row = Open<ClanUserUI>(NorvoScriptable.Require<ClanPrefabs>().ClanUser);
        row.Display(new() { ProfileId = player });
        Settle();
        Assert.NotEqual("", row.DisplayName.Text);

        row.Display(new() { ProfileId = player });
        // The row changes hands while the first name is still being fetched. The name that arrives
        // for the player must be dropped, and "gone" has none to show, so the field stays empty.
        row.Display(new() { ProfileId = "gone" });
        Settle();

        Assert.Equal("", row.DisplayName.Text);
    }

    [Theory]
    [InlineData("3", true)]
    [InlineData("0", false)]
    [InlineData("many", false)]
    public void ADialogHasABadgeOnlyForANumberOfUnreadMessages(string unread, bool hasBadge)
    {
        Enter();
        var row = Open<DialogUI>(NorvoScriptable.Require<FriendsPrefabs>().DialogUI);

        row.Display(new() { UnreadCount = unread });

        Assert.Equal(hasBadge, row.BadgeBody.IsActive);
    }

    [Fact]
    public void ABubbleGrowsWithItsTextAndShrinksBackWhenItsRowIsReused()
    {
        Enter();
        var row = Open<BubbleChatMessage>(Chats.BubbleChatMessage);
        // Shows a text in the one shared row and returns the heights of text, bubble and row, in
        // that order. The step of zero seconds lets the layout run without time passing.
        var sizes = (string text) =>
        {
            row.Display(new() { Body = text, SenderName = "Bob", TimeStamp = "2026-01-02T03:04:05.000Z" });
            GameLoop.Step(0);
            return new[] { row.Body.Rect.Height, row.Bubble.Rect.Height, row.Owner.Rect.Height };
        };

        var oneLine = sizes("Hi");
        var longer = sizes(string.Join(' ', Enumerable.Repeat("a rather long message", 40)));
        var again = sizes("Hi");

        var extra = longer[0] - oneLine[0];
        Assert.True(extra > 3 * row.Body.Style.Size, $"The text grew by {extra} only.");
        // Whatever height the text gains, the bubble and the row must gain too. If one of them
        // grew by less, the text would spill out or overlap the next row.
        Assert.All(longer.Zip(oneLine), pair => Assert.Equal(extra, pair.First - pair.Second, tolerance: 0.5f));
        Assert.Equal([row.DefaultTextSize.Y, row.DefaultBubbleSize.Y, row.DefaultRootSize.Y], oneLine);
        Assert.Equal(oneLine, again);
        // The row was last shrunk to "Hi", so it is filled again to check the boxes in their grown
        // state.
        sizes(string.Join(' ', Enumerable.Repeat("a rather long message", 40)));
        Assert.True(
            Inside(row.Body.Rect, row.Bubble.Rect) && Inside(row.Bubble.Rect, row.Owner.Rect),
            "The text spills out of its bubble.");
    }

    [Fact]
    public void ATeamMatchIsShownTeamByTeamInTheOrderOfTheirFirstPlayers()
    {
        Enter();
        var preview = Open<TeamPreview>(NorvoScriptable.Require<MatchmakingPrefabs>().TeamPreview);
        // Red, Blue, Red: the teams are interleaved, so grouping by team and ordering by first
        // appearance can both be seen.
        List<NorvoMatchmakingPlayer> players =
        [
            new() { ProfileID = "a", Team = "Red" }, new() { ProfileID = "b", Team = "Blue" },
            new() { ProfileID = "c", Team = "Red" },
        ];

        preview.Draw(new("match", "ticket", "Team Clash", players, null));
        // Drawn twice on purpose. A second drawing that added to the first would give four blocks,
        // or teams of 4 and 2 players, instead of 2 and 1.
        preview.Draw(new("match", "ticket", "Team Clash", players, null));
        GameLoop.Step(0);

        Assert.Equal(["Red", "Blue"], preview.TeamList.Keys);
        Assert.Equal(["a", "c"], preview.TeamList["Red"].Select(player => player.ProfileID));
        var blocks = Shown<MatchmakingTeamLayer>(preview).ToList();
        Assert.Equal(["Red", "Blue"], blocks.Select(block => block.TeamLabel.Text));
        Assert.Equal([2, 1], blocks.Select(block => Shown<MatchmakingPreviewPlayer>(block).Count()));
    }

    /// <summary>
    /// Allows half a pixel on each side, so rounding in the layout does not fail a test.
    /// </summary>
    private static bool Inside(RectTransform inner, RectTransform outer)
    {
        var (a, b) = (inner.ScreenBounds, outer.ScreenBounds);
        return a.Min.X >= b.Min.X - 0.5f && a.Min.Y >= b.Min.Y - 0.5f && a.Max.X <= b.Max.X + 0.5f && a.Max.Y <= b.Max.Y + 0.5f;
    }

    /// <summary>
    /// Sends as the player who is signed in, so Enter has to come first. The chat is disposed after
    /// each message and leaves nothing open that could poll beside the window under test.
    /// </summary>
    private void Write(ChatTitle room, string text)
    {
        using var chat = NorvoModule.Get<NorvoChat>().GetOrCreateChat(room);
        Succeed<SendMessageResult>(answer => chat.SendMessage(MessageBody.SimpleFromText(text), answer));

        // Long enough for the player's pace, which holds back anyone who sends more in an instant.
        ServerTime.Advance(AddressLimits.MessageWindow / new AddressLimits().Messages);
    }

    /// <summary>
    /// Passes 0.75 seconds of game time in three parts and settles after each, so a request sent in
    /// one turn is answered before the next and its result can be drawn.
    /// </summary>
    private void Poll()
    {
        for (var turn = 0; turn < 3; turn++)
        {
            GameLoop.Step(0.25f);
            Settle();
        }
    }
}
