/*
 * Runs two games against one server and compares what each shows in its open chat. One test goes
 * room by room, where both games must be in the same room before anyone speaks. The other takes
 * the server away while both chats are open. Lines reads the messages back from the texts on
 * screen.
 */
namespace Spinhold.Journeys;

public sealed class ChatJourneys : SocialJourney
{
    private static readonly string[] Rooms = ["GLOBAL", "SERVER", "REGIONAL"];

    [Fact]
    public void Each_room_has_its_own_messages_shown_in_order_and_as_they_were_typed()
    {
        // The markup in Bob's name and words must come back literally, so a label that interpreted
        // it would fail the comparison.
        var (ann, bob) = (Player("Ann"), Player("<b>Bob</b>"));
        ann.Do("click ShowChat", "see No messages yet", "click SendMessage");
        bob.Do("click ShowChat");

        foreach (var room in Rooms)
        {
            ann.Do($"click {room}");
            bob.Do($"click {room}");
            Say(bob, $"<color=red>{room}</color>");
            Say(bob, "<< second");
            Say(ann, "third");
            string[] lines = [$"[<b>Bob</b>] <color=red>{room}</color>", "[<b>Bob</b>] << second", "[Ann] third"];
            Assert.Equal(lines, Lines(ann));
        }

        ann.Do("key Escape");
        Say(bob, "while you were away");
        // The message came in while Ann's chat was closed; reopening shows it along with the
        // earlier REGIONAL lines.
        ann.Do("click ShowChat", "see while you were away", "see REGIONAL</color>");
        ann.Do("click [Ann] third");
        Hides(ann, "SendDirectMessage");
        ann.Do("click [<b>Bob</b>] << second");
        ann.Shows("<b>Bob</b>", "1 Level", "Not Exist");
    }

    [Fact]
    public void An_open_chat_carries_on_after_the_server_is_restarted()
    {
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        ann.Do("click ShowChat");
        bob.Do("click ShowChat");
        Say(ann, "before");

        // Neither player reopens the chat afterwards, so the open dialogs themselves have to pick
        // up the new messages and keep "before".
        Server.Restart(whileDown: () => ann.Do("wait 1"));
        Say(bob, "after");
        Say(ann, "welcome back");
        bob.Do("see welcome back");

        Assert.All([ann, bob], player => Assert.Equal(["[Ann] before", "[Bob] after", "[Ann] welcome back"], Lines(player)));
    }

    private static string[] Lines(Driver player) => [.. player.Texts().Where(text => text.StartsWith('['))];
}
