/*
 * Tests a scrolling list that shows many items through a small pool of reused rows. NewList builds
 * the list inside a clipped view on a canvas, Spawn fills it, and Wheel, Drag or Glide move it
 * while Frames advances time. InView then reads which items can be seen, in the order of the rows
 * under the content. Each Row counts how often it was filled, which exposes needless refills.
 */
using Norvo.Core;

namespace Spinhold.Backend.Tests;

public sealed class RecyclingListTests : BackendTest
{
    private const int Count = 101;
    private const float RowLength = 50, Spacing = 8, ViewLength = 300;

    [Theory]
    [InlineData(Axis.Vertical, 0.7f, false)]
    [InlineData(Axis.Vertical, 0.75f, true)]
    [InlineData(Axis.Vertical, 0.3f, true)]
    [InlineData(Axis.Horizontal, 0.3f, false)]
    [InlineData(Axis.Horizontal, 0.7f, true)]
    public void Every_item_passes_by_once_and_in_order_in_both_directions(Axis axis, float threshold, bool byDrag)
    {
        var list = NewList(axis, threshold);
        list.Spawn(RowTemplate, Enumerable.Range(0, Count));
        Frames(1);

        // The way back starts where the way there ended, so rows are recycled at both ends of the
        // pool.
        foreach (var direction in new[] { 1, -1 })
        {
            var seen = InView(list).ToHashSet();
            // The content is 101 * 58 - 8 = 5850 long and the view 300, so 5550 must be covered. A
            // drag moves the hand 200, less than one view, so successive views overlap, and 70
            // strokes are more than enough.
            for (var stroke = 0; stroke < 70; stroke++)
            {
                if (byDrag) Drag(axis, direction);
                else Wheel(direction);
                Frames(20);
                var shown = InView(list);
                // What is in view has to be an unbroken rising run, such as 12 to 17, so a gap, a
                // repeat or a swapped row fails.
                Assert.Equal(Enumerable.Range(shown[0], shown.Count), shown);
                seen.UnionWith(shown);
            }
            Assert.Equal(Count, seen.Count);
        }
    }

    [Fact]
    public void A_long_turn_of_the_wheel_goes_its_whole_way_and_a_list_at_rest_refills_no_row()
    {
        var list = NewList(Axis.Vertical, 0.7f);
        list.Spawn(RowTemplate, Enumerable.Range(0, Count));
        Frames(1);

        // A row and its gap take 58, so the view starts at 2929. Row 49 ends at 2892 and row 50
        // spans 2900 to 2950, which makes 50 the first in view.
        list.Scroll.Glide(50.5f * (RowLength + Spacing));
        Frames(200);
        var displays = Rows(list).Sum(row => row.Displays);
        Frames(10);

        Assert.Equal(50, InView(list)[0]);
        Assert.Equal(displays, Rows(list).Sum(row => row.Displays));
    }

    [Fact]
    public void A_full_list_drops_its_oldest_item_for_a_new_one()
    {
        var list = NewList(Axis.Vertical, 0.7f);
        // Replaces the 16 set by NewList, and has to precede Spawn. The push of 3 fills the last
        // place, and the push of 4 then drops 1.
        list.PoolCount = 3;
        list.Spawn(RowTemplate, [1, 2]);

        list.PushNew(3);
        list.PushNew(4);

        Assert.Equal([2, 3, 4], Rows(list).Select(row => row.Item));
    }

    private static Template RowTemplate => new("row", () => Sized(new Vector2(RowLength)).With(new Row()));

    private static SceneObject Sized(Vector2 size) => new("part", new RectTransform { SizeDelta = size });

    private static Numbers NewList(Axis axis, float threshold)
    {
        var content = Sized(default).With(
            new LineLayout { Axis = axis, Spacing = Spacing }, new LayoutItem { FitWidth = true, FitHeight = true });
        content.Rect.Pin(Anchor.TopLeft);
        // Sixteen rows cover 920 of the 5850, about three views, so the rest can appear only
        // through reuse.
        var list = new Numbers(threshold) { Root = content, PoolCount = 16 };
        list.Direction = axis == Axis.Vertical ? ScrollerSide.VERTICAL : ScrollerSide.HORISONTAL;
        var view = Sized(new Vector2(ViewLength)).With(new ScrollView { Content = content.Rect, Axis = axis }, new Clip(), list);
        World.Add(Sized(default).With(new Canvas()).Holding(view.Holding(content)));
        return list;
    }

    private static IEnumerable<Row> Rows(Numbers list) => list.Root.Children.Select(row => row.Require<Row>());

    private static List<int> InView(Numbers list) =>
        [.. Rows(list).Where(row => !Canvas.VisibleBounds(row.Owner).IsEmpty).Select(row => row.Item)];

    private static void Wheel(int direction)
    {
        // Scrolling goes to what lies under the pointer, so the pointer has to be over the list
        // first.
        InputFeed.Move(Screen.Area.Center);
        InputFeed.Scroll(new Vector2(0, -2 * direction));
    }

    private static void Drag(Axis axis, int direction)
    {
        // Going forward drags the content along +Y in a vertical list but along -X in a horizontal
        // one. Five moves of 40 make 200.
        var step = (axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX) * direction * 40;
        InputFeed.Move(Screen.Area.Center);
        InputFeed.Press(Key.MouseLeft);
        for (var i = 0; i <= 5; i++)
        {
            InputFeed.Move(Screen.Area.Center + step * i);
            Frames(1);
        }
        // The hand rests before it lets go, so no inertia helps the list along.
        Frames(30);
        InputFeed.Release(Key.MouseLeft);
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++) GameLoop.Step(1f / 60);
    }

    private sealed class Numbers(float threshold) : PreloadScroller<int>
    {
        protected override float DeltaToPreload => threshold;
    }

    private sealed class Row : Component, IScrollableItem<int>
    {
        public int Item { get; private set; }

        public int Displays { get; private set; }

        public void Display(int item) => (Item, Displays) = (item, Displays + 1);
    }
}
