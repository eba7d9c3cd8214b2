/*
 * Lays out widgets below Root and checks where they land on screen or what is handed over for
 * drawing. Frames runs the layout before a box is read, while Drawn returns the quads for tests
 * that look at pictures. The expected numbers follow from a screen of 1280 by 720, on which one
 * unit is one pixel.
 */
namespace Spinhold.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void Anchored_widgets_follow_the_windows_corners_at_its_scale(float width, float height, float scale)
    {
        var corner = Sized(100, 50);
        corner.Rect.Pin(Anchor.TopRight, new Vector2(-10, -20));
        Root.Holding(corner);
        Screen.Size = new Vector2(width, height);
        Frames();

        var box = corner.Rect.ScreenBounds;
        Assert.True(Vector2.Distance(new Vector2(width - 10 * scale, height - 20 * scale), box.Max) < 0.01f);
        Assert.Equal(100 * scale, box.Width, 0.01f);
    }

    [Fact]
    public void A_row_shares_spare_room_and_skips_inactive_children_and_decoration()
    {
        var (first, grower, last) = (Sized(50, 20), Sized(0, 20, new LayoutItem { Grow = 1 }), Sized(30, 20));
        var row = Sized(300, 40, new LineLayout { Spacing = 10, Padding = new Insets(5), Alignment = Anchor.Center });
        Root.Holding(row.Holding(
            first, Sized(99, 9).Inactive(), Sized(99, 9, new LayoutItem { IgnoreLayout = true }), grower, last));
        Frames();

        // The row spans 490 to 790, or 495 to 785 inside its padding. Of those 290 units, 80 go to
        // the fixed widgets and 20 to two gaps, which leaves 190 for the grower, starting at 495 +
        // 50 + 10 = 555. Gaps for the skipped children would make it narrower.
        Assert.Equal(new Box(555, 350, 190, 20), grower.Rect.ScreenBounds);
        Assert.Equal(785, last.Rect.ScreenBounds.Max.X);
    }

    [Fact]
    public void A_column_grows_in_one_frame_to_hold_a_wrapped_text()
    {
        var label = new Label { Text = "one two three four five six seven eight nine ten", Wraps = true };
        var column = Sized(
            200, 0, new LineLayout { Axis = Axis.Vertical, StretchAcross = true }, new LayoutItem { FitHeight = true });
        Root.Holding(column.Holding(Sized(0, 0, label, new LayoutItem { FitHeight = true }), Sized(0, 30)));
        Frames();

        // The text wraps to three lines at a width it only gets from the column, so widths must be
        // settled before heights for one frame to be enough.
        Assert.Equal(3 * 20 * TextStyle.LineHeight + 30, column.Rect.Height, 0.01f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 0.5f)]
    public void Text_never_leaves_its_box(bool wraps, float minScale)
    {
        var text = new string('W', 60) + " and more words\nand lines\n\n\n😀";
        Root.Holding(Sized(120, 50, new Label { Text = text, Wraps = wraps, MinScale = minScale }));

        var quad = Assert.Single(Drawn().Quads.ToArray());
        using var pixels = quad.Raster.Picture!.Rasterise(quad.Raster.Width, quad.Raster.Height);
        // The picture may exceed the box of 120 by 50 by four pixels at most. The lower bounds and
        // the check for nearly opaque pixels rule out a text that fits only because it has
        // vanished.
        Assert.InRange(quad.Raster.Width, 60, 124);
        Assert.InRange(quad.Raster.Height, 20, 54);
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 200);
    }

    [Theory]
    [InlineData("[<b>Ann</b>] <color=orange><size=30>hi</size></color>", "[Ann] hi")]
    [InlineData("<size=60>1<#FFFF><size=40>TEAM <#00ff0080>WIN<#12345>", "1TEAM WIN<#12345>")]
    [InlineData("1 < 2 </b><color=nonsense><size=0>", "1 < 2 </b><color=nonsense><size=0>")]
    public void Markup_drops_only_real_tags_and_escaped_text_is_shown_as_it_is(string markup, string seen)
    {
        Assert.Equal(seen, Markup.Strip(markup));
        // The added "<" checks that an opening bracket at the very end, which starts no tag,
        // survives escaping as well.
        Assert.Equal(markup + "<", Markup.Strip($"<b>{Markup.Escape(markup + "<")}</b>"));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_a_group_fades_and_clips_it()
    {
        var frame = new Drawing("frame", new Vector2(30), _ => { }) { Border = new Insets(10) };
        var group = Sized(100, 100, new CanvasGroup { Alpha = 0.5f }, new Clip());
        Root.Holding(group.Holding(Sized(80, 400, new Image { Picture = frame })));

        var quads = Drawn().Quads.ToArray();
        // The borders stay 10 wide and the middle stretches to 60. At a height of 400 the top and
        // bottom rows lie outside the clip of 100, so only the three quads of the middle row are
        // drawn.
        Assert.Equal([10, 60, 10], quads.Select(quad => quad.C.Position.X - quad.A.Position.X));
        Assert.All(quads, quad => Assert.Equal((0.5f, new Box(590, 310, 100, 100)), (quad.Tint.A, quad.Clip)));
    }
}
