/*
 * Tests the windows, lists and tabs of the kit through clicks, keys and elapsed time. Open puts a
 * new dialog under Root and waits until it has eased in, so a second call lays a window over the
 * first. Form records its calls in order, which shows which window an input has reached.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

public sealed class KitTests : WidgetTest
{
    [Fact]
    public void OnlyTheTopWindowTakesKeysAndClicksEvenWhilePaused()
    {
        // Set before the windows open, so their easing and their input must both work while game
        // time stands still.
        Clock.Scale = 0;
        var (lower, upper) = (Open(), Open());

        // The click aims at the lower window's button, but the upper window covers that spot and
        // takes it. The button is found by the name of its call, not by its caption.
        Click(lower.Owner.Find("Choose7")!);
        Tap(Key.Enter);
        Assert.Equal(["Choose7", "Send"], upper.Calls);
        Assert.Empty(lower.Calls);

        // Escape closes the upper window alone, after which Enter reaches the lower one.
        Tap(Key.Escape);
        Assert.Equal((true, false), (lower.Owner.IsActive, upper.Owner.IsActive));
        Tap(Key.Enter);
        Assert.Equal(["Send"], lower.Calls);
    }

    [Fact]
    public void AWindowsTitleGivesWayToTheOneOfADialogOverItUntilTheDialogCloses()
    {
        var (lower, upper) = (Open(), Open());
        static float Shown(Form form) => form.Owner.Find("Ribbon")!.Require<CanvasGroup>().Alpha;
        Assert.Equal((0f, 1f), (Shown(lower), Shown(upper)));

        upper.Owner.SetActive(false);
        Frames();
        Assert.Equal(1f, Shown(lower));
    }

    [Fact]
    public void AWindowEasesInAtEveryShowing()
    {
        Clock.Scale = 0;
        var window = Open().Owner;
        var panel = window.Children[0].Rect;
        Assert.Equal(Vector3.One, panel.LocalScale);

        window.SetActive(false);
        window.SetActive(true);
        // No frame has run since the showing, so the scale must already be reset by the activation
        // itself.
        Assert.True(panel.LocalScale.X < 1);
        Seconds(0.5f);
        Assert.Equal((Vector3.One, 1), (panel.LocalScale, window.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void AListSaysThatItIsEmptyOnlyWhileNoRowIsActive()
    {
        var row = Ui.Card(Ui.Body("Row"));
        var note = Root.Holding(Ui.List("Nothing", row)).Find("Empty")!;

        // Three states cover the note's going and its coming back.
        foreach (var active in (bool[])[true, false, true])
        {
            row.SetActive(active);
            Seconds(1);
            Assert.Equal(!active, note.IsActive);
        }
    }

    [Fact]
    public void TabsTellOfAChoiceButNotOfTheirFirstState()
    {
        List<bool> heard = [];
        Root.Holding(Ui.Tabs(Ui.Tab("First", on => heard.Add(on)), Ui.Tab("Second")));
        Frames();

        Click(Root.Find("Second")!);

        // The first tab starts chosen without a call. Choosing the second turns the first off,
        // which is the single false.
        Assert.Equal([false], heard);
    }

    private Form Open()
    {
        var window = Ui.Dialog<Form>("Title", form => [Ui.Quiet("Seven", Ui.Call(form.Choose, 7)), Ui.Primary("Go", form.Send)]);
        Root.Holding(window);
        // Half a second lets the easing finish, and the tests rely on full scale and alpha from
        // here on.
        Seconds(0.5f);
        return window.Require<Form>();
    }

    private sealed class Form : Component
    {
        public List<string> Calls { get; } = [];

        public void Send() => Calls.Add("Send");

        public void Choose(int number) => Calls.Add($"Choose{number}");
    }
}
