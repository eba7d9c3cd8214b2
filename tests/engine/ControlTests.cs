/*
 * Operates buttons, toggles, sliders, text fields and lists through simulated pointer and key
 * input, and compares the outcome with a list of noted events. Widgets must be hung below Root to
 * be reached, and frames are run where a layout has to place them before they are clicked. Noting
 * makes buttons that write their name into the list, and Field builds a text field from its three
 * nested parts.
 */
namespace Spinhold.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    private readonly List<string> events = [];

    [Fact]
    public void A_button_takes_clicks_and_its_shortcut_only_while_usable_and_uncovered_even_in_a_pause()
    {
        Clock.Scale = 0;
        var button = Noting("go", Key.Escape);
        var cover = Sized(500, 500, new ColorBlock { BlocksPointer = true });
        // The cover comes after the button and so lies on top of it, taking the pointer and also
        // silencing the shortcut.
        Root.Holding(button, cover);

        // Tried once while covered and once uncovered but not interactable, and neither may leave
        // an event. The third try gives two, one for the click and one for the key.
        Operate();
        cover.SetActive(false);
        button.Require<Button>().Interactable = false;
        Operate();
        Assert.Empty(events);

        button.Require<Button>().Interactable = true;
        Operate();
        Assert.Equal(["go", "go"], events);

        void Operate()
        {
            Click(button);
            Tap(Key.Escape);
        }
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_reports_changes_from_code_too()
    {
        var group = new ToggleGroup();
        var (a, b) = (new Toggle { Group = group }, new Toggle { Group = group });
        a.Changed += on => events.Add($"a{on}");
        b.Changed += on => events.Add($"b{on}");
        Root.Holding(Sized(200, 50, group, new LineLayout()).Holding(Sized(50, 50, a), Sized(50, 50, b)));
        Frames();

        a.IsOn = true;
        Click(b.Owner);
        // A second click on the toggle that is on would leave the group with none, so it changes
        // nothing and reports nothing.
        Click(b.Owner);

        Assert.Equal(["aTrue", "aFalse", "bTrue"], events);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrow_keys()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true };
        Root.Holding(Sized(200, 20, slider));

        // A click in the middle of 0 to 10 gives 5. Tab brings the focus to the slider, and the
        // right arrow adds one whole step.
        Click(slider.Owner);
        Tap(Key.Tab);
        Tap(Key.Right);

        Assert.Equal(6, slider.Value);
    }

    [Fact]
    public void A_form_is_filled_in_by_keys_that_all_arrive_in_one_frame()
    {
        var (name, secret) = (Field(), Field());
        secret.IsPassword = true;
        Root.Holding(Sized(600, 50, new LineLayout()).Holding(name.Owner, secret.Owner, Noting("send", Key.Enter)));
        Frames();

        Click(name.Owner);
        // The emoji takes two chars in a string, but one backspace must remove it whole. Half of
        // it would be left before the "e" otherwise, and the name would not read "Anne".
        InputFeed.Type("Ann😀");
        InputFeed.Press(Key.Backspace);
        InputFeed.Release(Key.Backspace);
        InputFeed.Type("e");
        Tap(Key.Control, Key.A);
        Tap(Key.Control, Key.C);
        InputFeed.Press(Key.Tab);
        InputFeed.Release(Key.Tab);
        InputFeed.Type("x");
        Tap(Key.Control, Key.V);
        Tap(Key.Control, Key.A);
        // Cutting from a password field must do nothing: the text stays, and the clipboard still
        // holds the "Anne" copied from the first field.
        Tap(Key.Control, Key.X);
        Tap(Key.Enter);

        Assert.Equal(("Anne", "xAnne", "•••••", "Anne"), (name.Text, secret.Text, secret.View.Label.Text, Clipboard.Read()));
        Assert.Equal(["send"], events);
    }

    [Fact]
    public void A_long_text_scrolls_with_the_caret_and_stops_at_the_limit()
    {
        var field = Field();
        field.CharacterLimit = 100;
        Root.Holding(field.Owner);

        Click(field.Owner);
        // "start" and 92 letters make 97 characters, so "end" just fills the limit of 100 and the
        // rest is dropped.
        InputFeed.Type("start" + new string('m', 92) + "end, and too much");
        Drain();
        Assert.EndsWith("mmend", field.View.Label.Text);
        // The label holds only the part of the text that fits the field's width of 200. It follows
        // the caret, so the end shows now and the start after Home.
        Assert.True(field.View.Label.PreferredWidth <= 200);

        Tap(Key.Home);
        Assert.StartsWith("start", field.View.Label.Text);
    }

    [Fact]
    public void A_list_scrolls_by_drag_inertia_and_wheel_within_its_ends_without_clicking_its_rows()
    {
        // The column takes its height from its rows: 40 of 50 each make 2000, seen through a
        // window of 200.
        var content = Sized(200, 0, new LineLayout { Axis = Axis.Vertical }, new LayoutItem { FitHeight = true });
        content.Holding(Enumerable.Range(0, 40).Select(row => Noting($"row{row}"))).Rect.Pin(Anchor.Top);
        var view = new ScrollView { Content = content.Rect };
        Root.Holding(Sized(200, 200, view).Holding(Sized(200, 200, new Clip()).Holding(content)));
        Frames();

        var start = content.Children[2].Rect.ScreenBounds.Center;
        InputFeed.Move(start);
        InputFeed.Press(Key.MouseLeft);
        // Moves the pointer in five steps of 12 after a first one of zero, and the content follows
        // it by exactly 60.
        for (var step = 0; step <= 5; step++)
        {
            InputFeed.Move(start + new Vector2(0, step * 12));
            Drain();
        }
        Assert.Equal(60, view.Offset, 0.01f);
        InputFeed.Release(Key.MouseLeft);
        Seconds(3);
        // The list glides on after the release, so it ends well beyond 60 but short of its end at
        // 1800.
        Assert.InRange(view.Offset, 150, 400);

        InputFeed.Scroll(new Vector2(0, -100));
        Seconds(1);
        // Zero is the bottom of the list. Rows 36 to 39 are in view there, so the click on row 34
        // falls outside the clip and only row 39 answers. The drag that began on row 2 has left no
        // click either.
        Assert.Equal(0, view.NormalizedPosition.Y);
        Click(content.Children[34]);
        Click(content.Children[39]);
        Assert.Equal(["row39"], events);
    }

    /// <summary>
    /// The field is not in the world yet. The caller has to hang its Owner below Root before typing
    /// into it.
    /// </summary>
    private static InputField Field()
    {
        var label = new Label();
        var view = new InputView { Label = label };
        var field = new InputField { View = view };
        Sized(200, 40, field).Holding(Sized(200, 40, view).Holding(Sized(200, 40, label)));
        return field;
    }

    private SceneObject Noting(string name, Key shortcut = Key.None)
    {
        var button = new Button { Shortcuts = [shortcut] };
        button.Clicked += () => events.Add(name);
        return Sized(100, 50, button);
    }
}
