/*
 * Checks a dynamic tree of bounding boxes against a plain dictionary from proxy to box: edits go
 * to both, and a query must return exactly the proxies that a scan of the dictionary finds
 * overlapping. CsCheck supplies the random cases, and Build turns one into a tree and its
 * dictionary. Build depends only on its arguments, so calling it again gives a twin with which the
 * order of results can be compared. Collect lists the proxies in the order in which the tree
 * visits them.
 */
using CsCheck;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Tests.Physics.Collision;

public sealed class DynamicTreeTests
{
    /// <summary>
    /// A corner plus a size that is not negative, so Min never passes Max; a width or height of
    /// zero gives a line or a point.
    /// </summary>
    private static readonly Gen<Aabb> Box =
        Gen.Select(Gen.Float[-50, 50], Gen.Float[-50, 50], Gen.Float[0, 8], Gen.Float[0, 8])
            .Select((x, y, w, h) => new Aabb(new(x, y), new(x + w, y + h)));

    [Fact]
    public void Queries_find_exactly_the_overlapping_boxes_after_adds_removes_and_moves() =>
        Gen.Select(Box.Array[1, 300], Box.Array[40], Gen.Int[0, 1000]).Sample((boxes, others, seed) =>
        {
            var (tree, live) = Build(boxes, others, seed);
            Assert.Equal(live.Count, tree.Count);
            // The range lets an empty tree report -1. With 255 live boxes the limit is 2 * 8 + 2 =
            // 18, so growth must be logarithmic, though not perfectly balanced.
            Assert.InRange(tree.Height, -1, 2 * Math.Log2(live.Count + 1) + 2);
            var twin = Build(boxes, others, seed).Tree;
            foreach (var query in others)
            {
                var found = Collect(tree, query);
                // Both sides are sorted here because only the set of proxies matters to this
                // check.
                var expected = live.Where(each => each.Value.Overlaps(query)).Select(each => each.Key).Order();
                Assert.Equal(expected, found.Order());
                Assert.All(found, proxy => Assert.Equal(live[proxy], tree.BoxOf(proxy)));
                // Left unsorted on purpose: the same edits must also give the same visiting order.
                Assert.Equal(found, Collect(twin, query));
            }
        });

    [Fact]
    public void A_rebuilt_tree_is_balanced_finds_exactly_the_overlapping_boxes_and_takes_further_edits() =>
        Gen.Select(Box.Array[1, 300], Box.Array[40], Gen.Int[0, 1000]).Sample((boxes, others, seed) =>
        {
            var (tree, live) = Build(boxes, others, seed);
            var random = new Random(seed);
            foreach (var proxy in live.Keys.ToArray())
            {
                // About two in three proxies get a new box. The assignment inside the argument
                // keeps the dictionary in step, and no query is made until the rebuild.
                if (random.Next(3) > 0)
                    tree.SetBox(proxy, live[proxy] = others[random.Next(others.Length)]);
            }

            tree.Rebuild();
            // With 300 boxes the height may be at most 9, the least a binary tree can have. The
            // Max avoids the logarithm of zero when every box was removed.
            Assert.InRange(tree.Height, -1, Math.Ceiling(Math.Log2(Math.Max(live.Count, 1))));

            // The same boxes on the same proxies, reached by other edits, give the same tree.
            var (twin, twinLive) = Build(boxes, others, seed);
            // Only the keys of twinLive are used; the boxes come from live, so both trees end with
            // equal contents by different routes.
            foreach (var proxy in twinLive.Keys)
                twin.Move(proxy, live[proxy]);
            twin.Rebuild();
            foreach (var query in others)
            {
                var found = Collect(tree, query);
                Assert.Equal(live.Where(each => each.Value.Overlaps(query)).Select(each => each.Key).Order(),
                    found.Order());
                Assert.Equal(found, Collect(twin, query));
            }

            foreach (var proxy in live.Keys.ToArray())
            {
                if (random.Next(3) == 0)
                {
                    tree.Remove(proxy);
                    live.Remove(proxy);
                }
                else
                    tree.Nudge(proxy, live[proxy] = others[random.Next(others.Length)]);
            }

            // The item -1 is never looked at, as the visitor keeps proxies only. Were a proxy
            // still in use handed out again, its entry would be overwritten and the counts below
            // would differ.
            foreach (var box in others)
                live[tree.Add(box, -1)] = box;
            Assert.Equal(live.Count, tree.Count);
            foreach (var query in others)
            {
                Assert.Equal(live.Where(each => each.Value.Overlaps(query)).Select(each => each.Key).Order(),
                    Collect(tree, query).Order());
            }
        });

    [Theory]
    [InlineData(2, 2, 2, 2, 4)] // a point where four cells meet
    [InlineData(2, 2, 3, 3, 9)] // a cell and the eight that touch it
    [InlineData(2, 0.5f, 2, 0.5f, 2)] // a point on an edge between two cells
    [InlineData(-1, -1, 0, 0, 1)] // touching the grid's first cell at its corner only
    [InlineData(10, 0, 11, 10, 10)] // along the grid's right side
    [InlineData(10.01f, 0, 11, 10, 0)] // just clear of it
    [InlineData(-0f, -0f, -0f, -0f, 1)] // the first corner, as negative zeros
    public void Boxes_that_only_touch_at_an_edge_or_a_corner_overlap(
        float minX, float minY, float maxX, float maxY, int expected)
    {
        var tree = new DynamicTree<int>();
        // Unit cells fill the square from 0 to 10, with i = 37 in column 7 and row 3. A query from
        // (2, 2) to (3, 3) therefore meets columns 1 to 3 and rows 1 to 3, nine cells.
        for (var i = 0; i < 100; i++)
            tree.Add(new Aabb(new(i % 10, i / 10), new(i % 10 + 1, i / 10 + 1)), i);
        Assert.Equal(expected, Collect(tree, new Aabb(new(minX, minY), new(maxX, maxY))).Count);
    }

    [Fact]
    public void A_visitor_that_returns_false_ends_the_query()
    {
        var tree = new DynamicTree<int>();
        for (var i = 0; i < 20; i++)
            tree.Add(new Aabb(new(i, 0), new(i + 1, 1)), i);
        var visitor = new Collector(stopAfter: 3);
        // The query covers all twenty boxes, so only the visitor's answer can end it at three.
        tree.Query(new Aabb(new(-1, -1), new(30, 2)), ref visitor);
        Assert.Equal(3, visitor.Found.Count);
    }

    /// <summary>
    /// Adds every box, removes a quarter of them, moves another quarter onto other boxes and nudges a quarter a little
    /// way, some within their neighbours' boxes and some out of them.
    /// </summary>
    private static (DynamicTree<int> Tree, Dictionary<int, Aabb> Live) Build(Aabb[] boxes, Aabb[] others, int seed)
    {
        var (tree, live, random) = (new DynamicTree<int>(), new Dictionary<int, Aabb>(), new Random(seed));
        for (var i = 0; i < boxes.Length; i++)
            live[tree.Add(boxes[i], i)] = boxes[i];
        // The keys are copied first because the loop edits the dictionary.
        foreach (var proxy in live.Keys.ToArray())
        {
            switch (random.Next(4))
            {
                case 0:
                    tree.Remove(proxy);
                    live.Remove(proxy);
                    break;
                case 1:
                    tree.Move(proxy, live[proxy] = others[random.Next(others.Length)]);
                    break;
                case 2:
                    // Each axis shifts by -2 up to, but not including, 2, and both corners shift
                    // alike, so the box keeps its size but for rounding.
                    var shift = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 4;
                    tree.Nudge(proxy, live[proxy] = new Aabb(live[proxy].Min + shift, live[proxy].Max + shift));
                    break;
            }
        }

        return (tree, live);
    }

    private static List<int> Collect(DynamicTree<int> tree, Aabb query)
    {
        var visitor = new Collector(int.MaxValue);
        tree.Query(query, ref visitor);
        return visitor.Found;
    }

    private struct Collector(int stopAfter) : ITreeVisitor<int>
    {
        public List<int> Found { get; } = [];

        public readonly bool Visit(int proxy, int item)
        {
            // The proxy is added before the count is compared, so the call that reaches stopAfter
            // is the one that returns false. Only the list's contents change, which is why a
            // readonly method can do this.
            Found.Add(proxy);
            return Found.Count < stopAfter;
        }
    }
}
