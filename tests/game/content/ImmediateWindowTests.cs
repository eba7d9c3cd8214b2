/*
 * Drives a window drawn in OnGui with fed pointer and key input, and reads the outcome from the
 * fields of Form.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

public sealed class ImmediateWindowTests : WidgetTest
{
    [Fact]
    public void ControlsAnswerToRealInputAndGoWithTheirWindow()
    {
        var form = World.Add(new SceneObject("Form")).Add<Form>();
        Frames(2);
        Click(World.FindByName("Add")!);
        Click(World.FindByName("Name")!);
        InputFeed.Type("Ada");
        Frames(3);
        Assert.Equal((1, "Ada"), (form.Clicks, form.Name));

        // A text set by code must win over the one typed into the field before.
        form.Name = "Bo";
        InputFeed.Move(World.FindByName("Title")!.Rect.ScreenBounds.Center);
        InputFeed.Press(Key.MouseLeft);
        // The drag must carry Place.Min from (100, 100) to (140, 80), a shift of 40 and -20.
        InputFeed.Move(Input.Pointer with { X = 340, Y = 490 });
        InputFeed.Release(Key.MouseLeft);
        Frames(4);
        Assert.Equal(("Bo", new Vector2(140, 80)), (form.Name, form.Place.Min));

        Tap(Key.Escape);
        Frames();
        Assert.Null(World.FindByName("Add"));
    }

    private sealed class Form : Component
    {
        public Box Place = new(100, 100, 400, 300);
        public string Name = "";
        public int Clicks;

        protected override void OnGui()
        {
            // Place goes in by reference, so the window can write the dragged position back.
            var window = Gui.Window(ref Place, "Title", ImmediateSkin.Skin);
            if (window.Button(new Box(20, 60, 100, 50), "Add")) Clicks++;
            // The returned text has to be stored at each pass, or typing would be lost. The last
            // argument is the name by which the test finds the field.
            Name = window.TextField(new Box(20, 200, 200, 48), Name, nameof(Name));
            if (window.Close(Place.Width)) Enabled = false;
        }
    }
}
