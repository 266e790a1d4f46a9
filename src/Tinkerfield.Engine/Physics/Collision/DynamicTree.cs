using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// A balanced tree of boxes, each around an item and grown by a margin, so that small moves need no change to the
/// tree. The same edits and queries in the same order give the same tree and the same order of results.
/// </summary>
/// <remarks>
/// Leaves are the proxies; each inner node holds the union of its two children. A new leaf goes beside the node that
/// adds the least perimeter to the tree, and the path above it is rebalanced by rotations, so the height stays within
/// a small factor of the logarithm of the count. Nodes live in one array and are reused through a free list.
/// </remarks>
internal sealed class DynamicTree<T>
{
    private const int None = -1;

    /// <summary>Enough for any tree that rotations keep balanced: heights grow with 1.44 times the logarithm.</summary>
    private const int MaxStack = 128;

    /// <summary>
    /// How many levels above a proxy <see cref="Nudge"/> looks for a box that holds the new one: the proxy stays among
    /// the few dozen leaves below it, and no box grows beyond that one's.
    /// </summary>
    private const int NudgeLevels = 6;

    private Node[] nodes = new Node[16];
    private int root = None;
    private int free = None;
    private int used;

    public int Count { get; private set; }

    /// <summary>Of the root: 0 for a single leaf, -1 when empty.</summary>
    public int Height => root == None ? -1 : nodes[root].Height;

    /// <summary>Adds an item whose box is already grown as wanted; returns its proxy.</summary>
    public int Add(in Aabb box, T item)
    {
        var leaf = Allocate();
        ref var node = ref nodes[leaf];
        (node.Box, node.Item, node.Height) = (box, item, 0);
        Insert(leaf);
        Count++;
        return leaf;
    }

    public void Remove(int proxy)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        Detach(proxy);
        Release(proxy);
        Count--;
    }

    /// <summary>Gives a proxy a new box, already grown as wanted.</summary>
    public void Move(int proxy, in Aabb box)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        Detach(proxy);
        nodes[proxy].Box = box;
        Insert(proxy);
    }

    /// <summary>
    /// Gives a proxy a new box, as <see cref="Move"/> does; but a box that still fits within the box of a near
    /// ancestor leaves the proxy where it is and refits only the boxes up to that ancestor. Much cheaper for the small
    /// moves of bodies in a crowd, at the cost of a tree a little less tight than moves would keep it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public void Nudge(int proxy, in Aabb box)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        var ancestor = nodes[proxy].Parent;
        for (var level = 0; ancestor != None && level < NudgeLevels; level++)
        {
            if (nodes[ancestor].Box.Contains(box))
            {
                nodes[proxy].Box = box;
                for (var index = nodes[proxy].Parent; ; index = nodes[index].Parent)
                {
                    ref var node = ref nodes[index];
                    node.Box = nodes[node.Child1].Box.Union(nodes[node.Child2].Box);
                    if (index == ancestor)
                        return;
                }
            }

            ancestor = nodes[ancestor].Parent;
        }

        Move(proxy, box);
    }

    /// <summary>
    /// Gives a proxy a new box and leaves the boxes above it as they were: <see cref="Rebuild"/> must follow before
    /// the tree is queried or edited again.
    /// </summary>
    public void SetBox(int proxy, in Aabb box)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        nodes[proxy].Box = box;
    }

    /// <summary>
    /// Builds the tree afresh above its proxies, which keep their numbers: cheaper than moving each proxy when most of
    /// them moved, and tight again however they moved. The tree it gives depends on the proxies' numbers and boxes
    /// alone, not on the tree before.
    /// </summary>
    /// <remarks>
    /// The proxies are put in the order of a curve that runs through the square of their centres cell by cell, halving
    /// it again and again, so that proxies near each other in the order are near in space; each node then holds half
    /// of the proxies of its parent. The inner nodes are the tree's own, taken in the order of their numbers.
    /// </remarks>
    [MethodImpl(HotCode.AtOnce)]
    public void Rebuild()
    {
        if (Count < 2)
            return;

        if (order.Length < Count)
            (order, inner) = (new ulong[Count], new int[Count]);

        var (leaves, joints) = (0, 0);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < used; i++)
        {
            ref readonly var node = ref nodes[i];
            if (node.Height == 0)
            {
                var centre = node.Box.Centre;
                (low, high) = (Vector2.Min(low, centre), Vector2.Max(high, centre));
                order[leaves++] = (ulong)(uint)i;
            }
            else if (node.Height > 0)
                inner[joints++] = i;
        }

        Debug.Assert(leaves == Count && joints == Count - 1, "The tree's nodes do not add up.");
        var scale = new Vector2(CurveCells) / Vector2.Max(high - low, new Vector2(1e-6f));
        for (var i = 0; i < leaves; i++)
        {
            var leaf = (int)order[i];
            var cell = Vector2.Clamp((nodes[leaf].Box.Centre - low) * scale, Vector2.Zero, new Vector2(CurveCells));
            order[i] |= (ulong)Interleave((uint)cell.X, (uint)cell.Y) << 32;
        }

        // Numbers in the low half make every key different, so the order does not depend on how the sort goes.
        Array.Sort(order, 0, leaves);
        nextInner = 0;
        root = BuildRange(0, leaves, None);
    }

    /// <summary>Cells along each side of the square that <see cref="Rebuild"/> orders the proxies in.</summary>
    private const float CurveCells = ushort.MaxValue;

    private ulong[] order = [];
    private int[] inner = [];
    private int nextInner;

    /// <summary>Builds the node over the proxies in one run of the order; returns it.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private int BuildRange(int start, int end, int parent)
    {
        if (end - start == 1)
        {
            var leaf = (int)order[start];
            nodes[leaf].Parent = parent;
            return leaf;
        }

        var index = inner[nextInner++];
        var middle = (start + end) >>> 1;
        var child1 = BuildRange(start, middle, index);
        var child2 = BuildRange(middle, end, index);
        ref var node = ref nodes[index];
        (node.Parent, node.Child1, node.Child2) = (parent, child1, child2);
        node.Box = nodes[child1].Box.Union(nodes[child2].Box);
        node.Height = 1 + Math.Max(nodes[child1].Height, nodes[child2].Height);
        return index;
    }

    /// <summary>The bits of x and y taken in turn, y's above x's.</summary>
    private static uint Interleave(uint x, uint y) => Spread(x) | (Spread(y) << 1);

    /// <summary>The low 16 bits, each moved up to twice its place.</summary>
    private static uint Spread(uint value)
    {
        value &= 0xFFFF;
        value = (value | (value << 8)) & 0x00FF00FF;
        value = (value | (value << 4)) & 0x0F0F0F0F;
        value = (value | (value << 2)) & 0x33333333;
        return (value | (value << 1)) & 0x55555555;
    }

    public Aabb BoxOf(int proxy)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        return nodes[proxy].Box;
    }

    public T ItemOf(int proxy)
    {
        Debug.Assert(IsLeaf(proxy), "Not a proxy of this tree.");
        return nodes[proxy].Item;
    }

    /// <summary>Visits every proxy whose box overlaps the given one.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, ITreeVisitor<T>
    {
        if (root == None || !nodes[root].Box.Overlaps(box))
            return;

        // A node's children are tested before they are taken on, and both without a branch: which of them overlaps
        // the box is a toss-up that a processor cannot learn. Both go on the stack in the same order as ever, so the
        // proxies are visited in the same order.
        var query = Reach(box);
        Span<int> stack = stackalloc int[MaxStack];
        var depth = 0;
        stack[depth++] = root;
        while (depth > 0)
        {
            var index = stack[--depth];
            ref var node = ref nodes[index];
            if (node.Height == 0)
            {
                if (!visitor.Visit(index, node.Item))
                    return;
                continue;
            }

            var (child1, child2) = (node.Child1, node.Child2);
            stack[depth] = child2;
            depth += Within(nodes[child2].Box, query);
            stack[depth] = child1;
            depth += Within(nodes[child1].Box, query);
        }
    }

    /// <summary>A box as <see cref="Within"/> compares it: its far corner, then its near corner negated.</summary>
    private static Vector128<float> Reach(in Aabb box) =>
        Vector128.Create(box.Max.X, box.Max.Y, -box.Min.X, -box.Min.Y);

    /// <summary>
    /// 1 if the box overlaps the one whose <see cref="Reach"/> is given, else 0: its near corner is below the other's
    /// far corner, and its far corner above the other's near one, on both axes.
    /// </summary>
    private static int Within(in Aabb box, Vector128<float> reach)
    {
        var corners = Vector128.LoadUnsafe(ref Unsafe.As<Aabb, float>(ref Unsafe.AsRef(in box)));
        var nearAndNegatedFar = Vector128.Xor(corners, Vector128.Create(0f, 0f, -0f, -0f));
        return Vector128.LessThanOrEqualAll(nearAndNegatedFar, reach) ? 1 : 0;
    }

    private bool IsLeaf(int proxy) => proxy >= 0 && proxy < used && nodes[proxy].Height == 0;

    [MethodImpl(HotCode.AtOnce)]
    private int Allocate()
    {
        if (free == None)
        {
            if (used == nodes.Length)
                Array.Resize(ref nodes, nodes.Length * 2);
            nodes[used] = new Node { Parent = None, Height = Node.Free };
            free = used++;
        }

        var index = free;
        ref var node = ref nodes[index];
        free = node.Parent;
        (node.Parent, node.Child1, node.Child2) = (None, None, None);
        return index;
    }

    /// <summary>A free node keeps the next free one in its parent.</summary>
    private void Release(int index)
    {
        nodes[index] = new Node { Parent = free, Child1 = None, Child2 = None, Height = Node.Free };
        free = index;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Insert(int leaf)
    {
        if (root == None)
        {
            root = leaf;
            nodes[leaf].Parent = None;
            return;
        }

        var box = nodes[leaf].Box;
        var sibling = BestSibling(box);
        var oldParent = nodes[sibling].Parent;
        var parent = Allocate();
        ref var joint = ref nodes[parent];
        (joint.Parent, joint.Child1, joint.Child2) = (oldParent, sibling, leaf);
        (joint.Box, joint.Height) = (nodes[sibling].Box.Union(box), nodes[sibling].Height + 1);
        nodes[sibling].Parent = parent;
        nodes[leaf].Parent = parent;
        if (oldParent == None)
            root = parent;
        else
            ReplaceChild(oldParent, sibling, parent);

        Refit(oldParent);
    }

    /// <summary>
    /// Walks down to the node beside which the box costs least: each step weighs a new parent here against the
    /// cheaper child, counting the perimeter that every node on the way gains.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private int BestSibling(in Aabb box)
    {
        var index = root;
        while (nodes[index].Height > 0)
        {
            ref var node = ref nodes[index];
            var perimeter = node.Box.HalfPerimeter;
            var combined = node.Box.Union(box).HalfPerimeter;
            var here = 2 * combined;
            var inherited = 2 * (combined - perimeter);
            var cost1 = DescentCost(node.Child1, box) + inherited;
            var cost2 = DescentCost(node.Child2, box) + inherited;
            if (here < cost1 && here < cost2)
                break;
            index = cost1 <= cost2 ? node.Child1 : node.Child2;
        }

        return index;
    }

    [MethodImpl(HotCode.AtOnce)]
    private float DescentCost(int child, in Aabb box)
    {
        ref var node = ref nodes[child];
        var combined = node.Box.Union(box).HalfPerimeter;
        return node.Height == 0 ? combined : combined - node.Box.HalfPerimeter;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Detach(int leaf)
    {
        if (leaf == root)
        {
            root = None;
            return;
        }

        var parent = nodes[leaf].Parent;
        var grandparent = nodes[parent].Parent;
        var sibling = nodes[parent].Child1 == leaf ? nodes[parent].Child2 : nodes[parent].Child1;
        nodes[sibling].Parent = grandparent;
        if (grandparent == None)
            root = sibling;
        else
            ReplaceChild(grandparent, parent, sibling);

        Release(parent);
        nodes[leaf].Parent = None;
        Refit(grandparent);
    }

    /// <summary>Rebalances and refits every node from one up to the root.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void Refit(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref var node = ref nodes[index];
            ref var child1 = ref nodes[node.Child1];
            ref var child2 = ref nodes[node.Child2];
            node.Box = child1.Box.Union(child2.Box);
            node.Height = 1 + Math.Max(child1.Height, child2.Height);
            index = node.Parent;
        }
    }

    /// <summary>
    /// Lifts the taller child of a lopsided node into its place, handing that child's shorter grandchild down;
    /// returns the node now in the place.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private int Balance(int a)
    {
        ref var nodeA = ref nodes[a];
        if (nodeA.Height < 2)
            return a;

        var (b, c) = (nodeA.Child1, nodeA.Child2);
        var lean = nodes[c].Height - nodes[b].Height;
        if (lean > 1)
            return Lift(a, c, b, liftedIsSecond: true);
        if (lean < -1)
            return Lift(a, b, c, liftedIsSecond: false);
        return a;
    }

    [MethodImpl(HotCode.AtOnce)]
    private int Lift(int a, int lifted, int kept, bool liftedIsSecond)
    {
        ref var nodeA = ref nodes[a];
        ref var up = ref nodes[lifted];
        var (f, g) = (up.Child1, up.Child2);
        var parent = nodeA.Parent;
        up.Parent = parent;
        nodeA.Parent = lifted;
        if (parent == None)
            root = lifted;
        else
            ReplaceChild(parent, a, lifted);

        // The taller grandchild stays with the lifted node, the shorter goes down to a.
        var (stays, goes) = nodes[f].Height > nodes[g].Height ? (f, g) : (g, f);
        (up.Child1, up.Child2) = (a, stays);
        if (liftedIsSecond)
            nodeA.Child2 = goes;
        else
            nodeA.Child1 = goes;
        nodes[goes].Parent = a;
        nodeA.Box = nodes[kept].Box.Union(nodes[goes].Box);
        nodeA.Height = 1 + Math.Max(nodes[kept].Height, nodes[goes].Height);
        up.Box = nodeA.Box.Union(nodes[stays].Box);
        up.Height = 1 + Math.Max(nodeA.Height, nodes[stays].Height);
        return lifted;
    }

    private void ReplaceChild(int parent, int oldChild, int newChild)
    {
        ref var node = ref nodes[parent];
        if (node.Child1 == oldChild)
            node.Child1 = newChild;
        else
            node.Child2 = newChild;
    }

    private struct Node
    {
        /// <summary>The height of a node on the free list.</summary>
        public const int Free = -1;

        public Aabb Box;

        /// <summary>Or, on the free list, the next free node.</summary>
        public int Parent;

        public int Child1;

        public int Child2;

        /// <summary>0 for a leaf.</summary>
        public int Height;

        public T Item;
    }
}
