/*
 * Exercises the chat module through the signed-in player's ChatInstance, while Pass moves time on
 * so that polling runs. Listeners and callbacks write to a shared record through Note, and
 * AssertHeard compares what has come in since the last check, in order. Wire shows the requests
 * sent and can refuse or forge answers, which is how failed polls and broken rows are made. The
 * private chat test also acts as other players, first through RunAs and then by signing in as the
 * receiver.
 */
using Norvo;
using Norvo.Utils;
using Spinhold.Server;

namespace Spinhold.Backend.Tests;

public class ChatTests : SocialTest
{
    private static NorvoChat Chats => NorvoModule.Get<NorvoChat>();

    [Fact]
    public void NewMessagesAreReportedOnceAndOldestFirstButOnlyAfterTheHistory()
    {
        SignIn();
        var (chat, firstSent) = (Chats.GetOrCreateChat(ChatTitle.GLOBAL), ServerTime.GetUtcNow());
        chat.AddOnNewMessageListener(Hear);
        Send(chat, "a", "b");
        Pass(1);
        // Two messages are waiting, yet nothing is heard: polling reports only what is newer than
        // the history, and that has not been read yet.
        AssertHeard();

        var history = Succeed<GetMessagesResult>(chat.GetMessages).List;
        Assert.Equal(["a", "b"], history.Select(message => message.Body));
        Assert.True(history[0].IsMine);
        // The time was taken before sending, and the server's clock moves only after each message
        // is stored, so the two match exactly.
        Assert.Equal(firstSent, DateUtils.GetDateFromString(history[0].TimeStamp));

        Send(chat, "c", "d", "e");
        Pass(1);
        AssertHeard("c", "d", "e");

        // The messages outnumber the 10 rows that a poll asks for, as the request text in the next
        // test shows, and still none may be lost or reordered.
        var burst = Enumerable.Range(0, 25).Select(number => $"{number}").ToArray();
        Send(chat, burst);
        Pass(1);
        AssertHeard(burst);
    }

    [Fact]
    public void PollingSurvivesFailuresAndBrokenRowsAndEndsWithTheLastListener()
    {
        SignIn();
        var chat = Chats.GetOrCreateChat(ChatTitle.REGIONAL);
        Succeed<GetMessagesResult>(chat.GetMessages);
        Wire.Sent.Clear();
        // With the scale at zero, polling must go on, so it cannot depend on scaled time.
        Clock.Scale = 0;
        // Adding, removing and adding again must leave one polling loop running. The five requests
        // counted below for one second would double if the first loop lived on.
        chat.AddOnNewMessageListener(Hear);
        chat.RemoveOnNewMessageListener(Hear);
        chat.AddOnNewMessageListener(Hear);

        Wire.Refuse("GetDataFromTable");
        Pass(1);
        Assert.Equal(5, Wire.Sent.Count);
        Assert.Equal("""{"tableID":"chaten","nTop":10,"partitionKey":null,"rowKey":null}""", Wire.Sent[0].Arguments);

        // One row is readable, one holds JSON that breaks off and one has no fields. The bad ones
        // are skipped without losing the good one.
        Wire.Forge("GetDataFromTable", """
            {"FunctionResult":{"value":[{"RowKey":"2","RawData":"{\"Body\":\"fine\"}"},{"RowKey":"1","RawData":"{"},{}]}}
            """);
        Pass(1);
        AssertHeard("fine");

        chat.RemoveOnNewMessageListener(Hear);
        Wire.Sent.Clear();
        Pass(1);
        Assert.Empty(Wire.Sent);
    }

    /// <summary>
    /// The limit is 256 UTF-16 units, and "..." is added after the cut. 255 + "y" fits; 255 + "yz"
    /// is cut after the y. An emoji takes two units, so after 255 it would be split and is dropped
    /// whole, while after 254 it ends at 256 and stays. The e with its combining accent is likewise
    /// one character of two units.
    /// </summary>
    [Theory]
    [InlineData(255, "y", "y")]
    [InlineData(255, "yz", "y...")]
    [InlineData(255, "😀", "...")]
    [InlineData(254, "😀😀", "😀...")]
    [InlineData(255, "e\u0301", "...")]
    public void ALongMessageIsCutBetweenCharacters(int lead, string end, string storedEnd)
    {
        SignIn();
        var chat = Chats.GetOrCreateChat(ChatTitle.SERVER);
        var message = MessageBody.SimpleFromText(new string('x', lead) + end);
        message.SenderName = "";
        Succeed<SendMessageResult>(done => chat.SendMessage(message, done));

        var stored = Assert.Single(Succeed<GetMessagesResult>(chat.GetMessages).List);
        Assert.Equal((new string('x', lead) + storedEnd, "Unknown"), (stored.Body, stored.SenderName));
        // A server chat must leave the dialog lists alone; UpdateMessageList is the call that
        // maintains them for private chats.
        Assert.DoesNotContain(Wire.Sent, request => request.Name == "UpdateMessageList");
    }

    [Fact]
    public void PrivateMessagesCountAsUnreadForTheReceiverUntilCleared()
    {
        var (bob, eve) = (Meet("bob").PlayFabId, Meet("eve"));
        var alice = SignIn();
        Send(Chats.GetOrCreateChatWithUser(bob), "one", "two");
        Assert.Equal([(bob, "two", 0)], Dialogs());
        // The table of a private chat is named after both ids in ordinal order, so either side
        // arrives at the same name. It is built by hand because eve writes straight to the server.
        var eveAndBob = "chat" + string.Concat(new[] { eve.PlayFabId, bob }.Order(StringComparer.Ordinal));
        var later = $$"""{"Body":"later","SenderID":"{{eve.PlayFabId}}"}""";
        RunAs(eve, "InsertDataToTable", new { tableID = eveAndBob, rowKey = "later", rawData = later, createTable = true });
        RunAs(eve, "UpdateMessageList", new { senderID = eve.PlayFabId, reciverID = bob, lastMessage = "later" });

        Launch("bob's");
        SignIn("bob");
        // The dialog with the latest message comes first. Bob has one unread message from eve and
        // two from alice, whereas alice's own list showed 0 for the same chat.
        Assert.Equal([(eve.PlayFabId, "later", 1), (alice, "two", 2)], Dialogs());
        Assert.Equal(2, Succeed<GetMessagesResult>(Chats.GetOrCreateChatWithUser(alice).GetMessages).List.Count);

        Chats.OnUnreadMessageClear += Note;
        Chats.ClearUnreadMessageWithUser(alice, _ => Note("callback"));
        // The callback comes before the event, and the event carries the other player's id.
        AssertHeard("callback", alice);
        Assert.Equal([1, 0], Dialogs().Select(dialog => dialog.Unread));

        Wire.Forge("GetDataFromTable", """
            {"FunctionResult":{"value":[{"UserID":"A","UpdateTime":"soon","UnreadCount":"many"},{"UserID":"B","UpdateTime":"1"}]}}
            """);
        // "many" is read as 0 and a missing message as empty text. A has a time that cannot be
        // parsed, so it sorts behind B.
        Assert.Equal([("B", "", 0), ("A", "", 0)], Dialogs());
    }

    private void Hear(MessageBody message) => Note(message.Body);

    private void Send(ChatInstance chat, params string[] texts)
    {
        foreach (var text in texts)
        {
            Succeed<SendMessageResult>(done => chat.SendMessage(MessageBody.SimpleFromText(text), done));
            // Long enough for the player's pace, which holds back anyone who sends more in an instant.
            ServerTime.Advance(AddressLimits.MessageWindow / new AddressLimits().Messages);
        }
    }

    private List<(string User, string Last, int Unread)> Dialogs() =>
        Succeed<GetDialogListResult>(Chats.GetUserDialogList).Dialogs
            .ConvertAll(row => (row.UserID, row.LastMessage, row.Unread));
}
