using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Sorts constraints into colours so that no colour holds two that write the same dynamic body: the constraints of a
/// colour can then be solved at once on many threads. Bodies that do not move take no colour. What fits no colour is
/// solved on one thread, after the colours.
/// </summary>
internal sealed class Colouring
{
    public const int Colours = 24;

    private const uint AllColours = (1u << Colours) - 1;

    /// <summary>The index of the constraints that fit no colour.</summary>
    public const int Overflow = Colours;

    /// <summary>The colours that the constraints so far write each body in, a bit for each.</summary>
    private uint[] used = [];
    private readonly int[] contactCounts = new int[Colours + 1];
    private readonly int[] contactStarts = new int[Colours + 1];
    private readonly int[] jointCounts = new int[Colours + 1];
    private readonly int[] jointStarts = new int[Colours + 1];
    private int[] contactColours = [];
    private int[] contactOrder = [];
    private int[] byBody = [];

    /// <summary>Where the contacts whose first written body is b start in <see cref="byBody"/>.</summary>
    private int[] bodyStarts = [];
    private int[] jointColours = [];
    private JointConstraint[] jointBuffer = [];

    /// <summary>Colours that hold anything, from the first.</summary>
    public int ColourCount { get; private set; }

    public int OverflowCount => contactCounts[Overflow] + jointCounts[Overflow];

    /// <summary>
    /// Colours the constraints by the places of the two bodies that each writes, -1 for one that it does not write:
    /// the contacts' at 2i and 2i + 1 of <paramref name="contactBodies"/>, and the joints' likewise. Joints go first.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    public void Colour(ReadOnlySpan<int> contactBodies, ReadOnlySpan<int> jointBodies, int bodyCount)
    {
        if (used.Length < bodyCount)
            used = new uint[Math.Max(bodyCount, 2 * used.Length)];
        else
            Array.Clear(used, 0, bodyCount);

        var (contactCount, jointCount) = (contactBodies.Length / 2, jointBodies.Length / 2);
        Array.Clear(contactCounts);
        Array.Clear(jointCounts);
        // As long as the solve's constraints, for the contacts that the bodies make once they settle.
        var contactRoom = Math.Max(contactCount, RigidWorld.ContactsPerAwakeBody * bodyCount);
        EnsureLength(ref contactColours, contactCount, contactRoom);
        EnsureLength(ref contactOrder, contactCount, contactRoom);
        EnsureLength(ref byBody, contactCount, contactRoom);
        EnsureLength(ref bodyStarts, bodyCount + 1);
        EnsureLength(ref jointColours, jointCount);

        ColourCount = 0;
        for (var i = 0; i < jointCount; i++)
            jointCounts[jointColours[i] = Pick(jointBodies[2 * i], jointBodies[2 * i + 1])]++;

        // The contacts are counted by the first body they write in the same pass, for their order.
        Array.Clear(bodyStarts, 0, bodyCount + 1);
        for (var i = 0; i < contactCount; i++)
        {
            var (a, b) = (contactBodies[2 * i], contactBodies[2 * i + 1]);
            contactCounts[contactColours[i] = Pick(a, b)]++;
            bodyStarts[FirstWritten(a, b) + 1]++;
        }

        var (contactStart, jointStart) = (0, 0);
        for (var c = 0; c <= Colours; c++)
        {
            (contactStarts[c], jointStarts[c]) = (contactStart, jointStart);
            contactStart += contactCounts[c];
            jointStart += jointCounts[c];
        }

        OrderContacts(contactBodies, bodyCount);
    }

    /// <summary>
    /// Puts the contacts in the order of their colours, and within a colour in the order of the first body that each
    /// writes. No two contacts of a colour write one body, so that their order there changes nothing; this one lets
    /// a thread's share of each colour meet the bodies of its shares of the others, and of the bodies themselves, in
    /// its own cache. What fits no colour is solved one after another, and keeps the order it came in.
    /// </summary>
    private void OrderContacts(ReadOnlySpan<int> contactBodies, int bodyCount)
    {
        var contactCount = contactBodies.Length / 2;
        for (var b = 0; b < bodyCount; b++)
            bodyStarts[b + 1] += bodyStarts[b];
        for (var i = 0; i < contactCount; i++)
            byBody[bodyStarts[FirstWritten(contactBodies[2 * i], contactBodies[2 * i + 1])]++] = i;

        Span<int> cursor = stackalloc int[Colours + 1];
        contactStarts.CopyTo(cursor);
        foreach (var i in byBody.AsSpan(0, contactCount))
        {
            if (contactColours[i] != Overflow)
                contactOrder[cursor[contactColours[i]]++] = i;
        }

        for (var i = 0; i < contactCount && contactCounts[Overflow] > 0; i++)
        {
            if (contactColours[i] == Overflow)
                contactOrder[cursor[Overflow]++] = i;
        }
    }

    /// <summary>A gathered contact writes at least one body.</summary>
    private static int FirstWritten(int a, int b) => a < 0 ? b : b < 0 ? a : Math.Min(a, b);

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

    /// <summary>The colours in which the constraints write the body at a place, a bit for each.</summary>
    public uint ColoursOf(int body) => used[body];

    /// <summary>The colour of the contact at a place among those solved.</summary>
    public int ColourOf(int contact) => contactColours[contact];

    /// <summary>The contact whose constraint is at a place in the coloured order.</summary>
    public RigidContact ContactAt(int slot, List<RigidContact> contacts) => contacts[contactOrder[slot]];

    /// <summary>Where the contact whose constraint is at a place in the coloured order is among those solved.</summary>
    public int ContactIndexAt(int slot) => contactOrder[slot];

    public int ItemsOf(int colour) => contactCounts[colour] + jointCounts[colour];

    /// <summary>Where a colour's contacts start among the constraints, how many, and where its joints start.</summary>
    public (int ContactStart, int ContactCount, int JointStart) RangesOf(int colour) =>
        (contactStarts[colour], contactCounts[colour], jointStarts[colour]);

    /// <summary>The first colour in which neither body is written yet, which then writes both.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private int Pick(int indexA, int indexB)
    {
        var taken = (indexA >= 0 ? used[indexA] : 0) | (indexB >= 0 ? used[indexB] : 0);
        var free = ~taken & AllColours;
        if (free == 0)
            return Overflow;

        var colour = BitOperations.TrailingZeroCount(free);
        var bit = 1u << colour;
        if (indexA >= 0)
            used[indexA] |= bit;
        if (indexB >= 0)
            used[indexB] |= bit;
        ColourCount = Math.Max(ColourCount, colour + 1);
        return colour;
    }

    private static void EnsureLength(ref int[] array, int length, int room = 0)
    {
        if (array.Length < length)
            array = new int[Math.Max(Math.Max(length, room), array.Length * 2)];
    }
}
