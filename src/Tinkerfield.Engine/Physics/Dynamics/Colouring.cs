namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Sorts constraints into colours so that no colour holds two that write the same dynamic body: the constraints of a
/// colour can then be solved at once on many threads. Bodies that do not move take no colour. What fits no colour is
/// solved on one thread, after the colours.
/// </summary>
internal sealed class Colouring
{
    public const int Colours = 24;

    /// <summary>The index of the constraints that fit no colour.</summary>
    public const int Overflow = Colours;

    private readonly ulong[][] used = new ulong[Colours][];
    private readonly int[] contactCounts = new int[Colours + 1];
    private readonly int[] contactStarts = new int[Colours + 1];
    private readonly int[] jointCounts = new int[Colours + 1];
    private readonly int[] jointStarts = new int[Colours + 1];
    private int[] contactColours = [];
    private int[] contactOrder = [];
    private int[] jointColours = [];
    private JointConstraint[] jointBuffer = [];

    /// <summary>Colours that hold anything, from the first.</summary>
    public int ColourCount { get; private set; }

    public int OverflowCount => contactCounts[Overflow] + jointCounts[Overflow];

    public void Colour(List<RigidContact> contacts, List<JointConstraint> joints, int bodyCount)
    {
        var words = (bodyCount + 63) / 64;
        for (var c = 0; c < Colours; c++)
        {
            if (used[c] is null || used[c].Length < words)
                used[c] = new ulong[Math.Max(words, (used[c]?.Length ?? 0) * 2)];
            else
                Array.Clear(used[c], 0, words);
        }

        Array.Clear(contactCounts);
        Array.Clear(jointCounts);
        EnsureLength(ref contactColours, contacts.Count);
        EnsureLength(ref contactOrder, contacts.Count);
        EnsureLength(ref jointColours, joints.Count);

        ColourCount = 0;
        for (var i = 0; i < joints.Count; i++)
            jointCounts[jointColours[i] = Pick(joints[i].BodyA, joints[i].BodyB)]++;
        for (var i = 0; i < contacts.Count; i++)
            contactCounts[contactColours[i] = Pick(contacts[i].BodyA, contacts[i].BodyB)]++;

        var (contactStart, jointStart) = (0, 0);
        for (var c = 0; c <= Colours; c++)
        {
            (contactStarts[c], jointStarts[c]) = (contactStart, jointStart);
            contactStart += contactCounts[c];
            jointStart += jointCounts[c];
        }

        Span<int> cursor = stackalloc int[Colours + 1];
        contactStarts.CopyTo(cursor);
        for (var i = 0; i < contacts.Count; i++)
            contactOrder[cursor[contactColours[i]]++] = i;
    }

    /// <summary>Puts the joints in the order of their colours, as <see cref="RangesOf"/> counts them.</summary>
    public void OrderJoints(List<JointConstraint> joints)
    {
        if (jointBuffer.Length < joints.Count)
            jointBuffer = new JointConstraint[Math.Max(joints.Count, jointBuffer.Length * 2)];

        Span<int> cursor = stackalloc int[Colours + 1];
        jointStarts.CopyTo(cursor);
        for (var i = 0; i < joints.Count; i++)
            jointBuffer[cursor[jointColours[i]]++] = joints[i];
        for (var i = 0; i < joints.Count; i++)
            joints[i] = jointBuffer[i];
        Array.Clear(jointBuffer, 0, joints.Count);
    }

    /// <summary>The contact whose constraint is at a place in the coloured order.</summary>
    public RigidContact ContactAt(int slot, List<RigidContact> contacts) => contacts[contactOrder[slot]];

    public int ItemsOf(int colour) => contactCounts[colour] + jointCounts[colour];

    /// <summary>Where a colour's contacts start among the constraints, how many, and where its joints start.</summary>
    public (int ContactStart, int ContactCount, int JointStart) RangesOf(int colour) =>
        (contactStarts[colour], contactCounts[colour], jointStarts[colour]);

    private int Pick(RigidBody a, RigidBody b)
    {
        var (indexA, indexB) = (Written(a), Written(b));
        for (var c = 0; c < Colours; c++)
        {
            var bits = used[c];
            if ((indexA >= 0 && (bits[indexA >> 6] & (1UL << indexA)) != 0)
                || (indexB >= 0 && (bits[indexB >> 6] & (1UL << indexB)) != 0))
                continue;

            if (indexA >= 0)
                bits[indexA >> 6] |= 1UL << indexA;
            if (indexB >= 0)
                bits[indexB >> 6] |= 1UL << indexB;
            ColourCount = Math.Max(ColourCount, c + 1);
            return c;
        }

        return Overflow;
    }

    /// <summary>The body's place among the awake bodies if constraints write to it, or -1.</summary>
    private static int Written(RigidBody body) =>
        body.stateIndex >= 0 && body.Kind == RigidKind.Dynamic ? body.stateIndex : -1;

    private static void EnsureLength(ref int[] array, int length)
    {
        if (array.Length < length)
            array = new int[Math.Max(length, array.Length * 2)];
    }
}
