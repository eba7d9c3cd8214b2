/*
 * Checks the order in which DrawGroups puts draws: those with the same key are brought together to
 * save changes of key, but a draw must not pass one it overlaps. Fixed cases compare exact orders,
 * while random ones check the rules themselves.
 */
namespace Spinhold.Engine.Tests;

public sealed class DrawGroupsTests
{
    /// <summary>
    /// In the last case draw 3 (key 1) overlaps draw 2 in column 2, so it cannot go back to draw 0,
    /// while draw 4 (key 2) overlaps nothing and joins draw 1: 0, 1, 4, 2, 3.
    /// </summary>
    public static TheoryData<uint[], int[], int[]> Cases => new()
    {
        // Keys; a column for each draw, where draws in the same column overlap; the order expected.
        { [1, 2, 1], [0, 1, 2], [0, 2, 1] },
        { [1, 2, 1], [0, 1, 1], [0, 1, 2] },
        { [1, 2, 1], [0, 1, 0], [0, 2, 1] },
        { [1, 2, 3, 1, 2], [0, 1, 2, 3, 4], [0, 3, 1, 4, 2] },
        { [1, 2, 3, 1, 2], [0, 1, 2, 2, 4], [0, 1, 4, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_join_an_earlier_one_of_their_key_only_past_those_they_do_not_overlap(
        uint[] keys, int[] columns, int[] expected)
    {
        var groups = new DrawGroups();
        for (var i = 0; i < keys.Length; i++) groups.Add(keys[i], new Box(columns[i] * 10, 0, 10, 10));
        Assert.Equal(expected, Ordered(groups));
    }

    [Fact]
    public void Overlapping_draws_keep_their_order_and_the_key_changes_only_fewer_times()
    {
        // The fixed seed gives the same rounds on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            var groups = new DrawGroups();
            var (keys, areas) = (new uint[random.Next(1, 60)], new Box[60]);
            for (var i = 0; i < keys.Length; i++)
            {
                keys[i] = (uint)random.Next(1, 6);
                areas[i] = new Box(random.Next(0, 90), random.Next(0, 90), random.Next(1, 30), random.Next(1, 30));
                groups.Add(keys[i], areas[i]);
            }
            var order = Ordered(groups);
            var place = new int[keys.Length];
            // Turns the order round: place[draw] tells when that draw comes, so that pairs can be
            // compared.
            for (var i = 0; i < order.Count; i++) place[order[i]] = i;

            Assert.Equal(Enumerable.Range(0, keys.Length), order.Order());
            for (var a = 0; a < keys.Length; a++)
            {
                for (var b = a + 1; b < keys.Length; b++)
                {
                    if (!areas[a].Intersect(areas[b]).IsEmpty) Assert.True(place[a] < place[b], $"{a} is drawn after {b}");
                }
            }
            // Grouping may leave the number of changes as it was, but must not raise it.
            Assert.InRange(Changes(order.Select(i => keys[i])), 0, Changes(keys));
        }
    }

    [Fact]
    public void Draws_that_only_touch_do_not_overlap()
    {
        var groups = new DrawGroups();
        groups.Add(1, new Box(0, 0, 10, 10));
        groups.Add(2, new Box(10, 0, 10, 10));
        // Shares the edge at y 10 with the second box, yet may pass it to join the first.
        groups.Add(1, new Box(10, 10, 10, 10));
        Assert.Equal([0, 2, 1], Ordered(groups));
    }

    private static List<int> Ordered(DrawGroups groups)
    {
        var order = new List<int>();
        groups.Order(order);
        return order;
    }

    private static int Changes(IEnumerable<uint> keys) => keys.Zip(keys.Skip(1)).Count(pair => pair.First != pair.Second);
}
