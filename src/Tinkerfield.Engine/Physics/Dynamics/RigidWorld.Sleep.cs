using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Islands and sleep: after each step the awake dynamic bodies are joined by their touching contacts and their
/// joints; an island whose stillest-for-least body has been still for <see cref="TimeToSleep"/> sleeps as one.
/// </summary>
internal sealed partial class RigidWorld
{
    /// <summary>Units a second below which a body, and the furthest point of it, count as still.</summary>
    private const float SleepSpeed = 0.05f;

    /// <summary>Units: the least reach by which spin is judged, so that a tiny body's spin still counts.</summary>
    private const float SleepSpinReach = 0.25f;

    /// <summary>
    /// A body that stays within this many units of where it was, its furthest point too, for
    /// <see cref="RockingTimeToRest"/> seconds counts as still however it rocks: a crate balanced on a ball, say,
    /// which nothing in a rigid world would ever calm.
    /// </summary>
    private const float RestBox = 0.15f;

    private const float RockingTimeToRest = 2;

    private int[] parents = [];
    private float[] leastStill = [];

    /// <summary>Of each awake body: how long it has been still, or <see cref="NoPart"/> if it is not dynamic.</summary>
    private float[] stillFor = [];

    /// <summary>
    /// Of each awake body, noted as the step finishes it, where its state is at hand: whether it was loaded as
    /// dynamic, and whether gravity or a force pulled on it. The islands are then found without reaching again for
    /// each body's state, which the workers wrote last.
    /// </summary>
    private bool[] dynamicAt = [];

    private bool[] pulledAt = [];

    /// <summary>
    /// Whether the step's finish met a dynamic body still for long enough to sleep, and a body loaded as other
    /// than dynamic: set by any worker, never cleared by one.
    /// </summary>
    private bool finishMetStill, finishMetOther;

    /// <summary>
    /// Counts bodies removed, put to sleep or changed in kind; what the finish noted of each body's stillness holds
    /// only while none has been since.
    /// </summary>
    private int bodyChanges, bodyChangesAtFinish;

    private const float NoPart = -1;
    private bool[] supported = [];
    private bool[] falls = [];

    /// <summary>Of each awake body: whether it touches or holds on to what is not an awake dynamic body.</summary>
    private bool[] heldUp = [];
    private SleepingIsland?[] islandOfRoot = [];

    /// <summary>
    /// Runs on any thread, beside the moving of the trees' boxes, and calls nothing of the engine's: joins the
    /// islands and puts to sleep those that have been still long enough.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FindIslandsAndSleep(float dt)
    {
        var count = awakeBodies.Count;
        if (count == 0)
            return;

        if (parents.Length < count)
        {
            var size = Math.Max(count, parents.Length * 2);
            (parents, leastStill, islandOfRoot) = (new int[size], new float[size], new SleepingIsland?[size]);
            (supported, falls, heldUp) = (new bool[size], new bool[size], new bool[size]);
        }

        for (var i = 0; i < count; i++)
        {
            (parents[i], leastStill[i]) = (i, float.PositiveInfinity);
            (supported[i], falls[i], heldUp[i]) = (false, false, false);
        }

        // What the finish noted stands unless a body that is not dynamic was awake, which may have woken others
        // since, or a body has been removed, put to sleep or changed in kind.
        var noted = !finishMetOther && bodyChanges == bodyChangesAtFinish;
        if (!noted)
            KeepAwakeByKinematics();

        // An island sleeps only once each of its bodies has been still long enough: while none has, none can.
        var anyStill = noted ? finishMetStill : NoteStillness(count);
        if (!anyStill)
            return;

        // The touching contacts are read from the places of the bodies that each writes, noted as they were gathered
        // side by side, rather than from the many large constraints. The islands come out the same in any order.
        var touching = contactTouching.AsSpan(0, solveContacts.Count);
        for (var i = 0; i < touching.Length; i++)
        {
            if (touching[i])
                Link(contactBodies[2 * i], contactBodies[2 * i + 1]);
        }

        foreach (var joint in solveJoints)
            Link(IsAwakeDynamic(joint.BodyA) ? joint.BodyA.stateIndex : -1,
                IsAwakeDynamic(joint.BodyB) ? joint.BodyB.stateIndex : -1);

        // Now that the islands are whole: what touches or holds on to something that is not an awake dynamic body
        // holds up its island, and each island takes the least time for which its bodies have been still.
        for (var i = 0; i < count; i++)
        {
            if (heldUp[i])
                supported[Find(i)] = true;

            if (stillFor[i] != NoPart)
            {
                var root = Find(i);
                leastStill[root] = MathF.Min(leastStill[root], stillFor[i]);
                falls[root] |= pulledAt[i];
            }
        }

        for (var i = 0; i < count; i++)
        {
            // An island that gravity or a force pulls on and that nothing holds up is falling, however slowly a
            // strong drag lets it: it never sleeps in the air, and its time of rest starts again. A dynamic body of
            // any other island that stays awake is left as it is, and not reached for.
            var root = Find(i);
            var fallsFreely = falls[root] && !supported[root];
            if (dynamicAt[i] && !fallsFreely && leastStill[root] < TimeToSleep)
                continue;

            var body = awakeBodies[i];
            if (!body.awake || body.removed)
                continue;

            if (body.Kind == RigidKind.Kinematic)
            {
                if (body.sleepTime >= TimeToSleep)
                {
                    PutToSleep(body);
                    statistics.PutToSleep++;
                }

                continue;
            }

            if (fallsFreely)
            {
                body.sleepTime = 0;
                continue;
            }

            if (leastStill[root] < TimeToSleep)
                continue;

            var island = islandOfRoot[root] ??= new SleepingIsland();
            island.Bodies.Add(body);
            statistics.PutToSleep++;
            body.awake = false;
            awakeChanges++;
            body.island = island;
            body.SetVelocityQuietly(Vector2.Zero, 0);
        }

        Array.Clear(islandOfRoot, 0, count);
        if (statistics.PutToSleep == count && !bodies.Exists(static body => body.awake))
            allAsleepAt = awakeChanges;
    }

    /// <summary>
    /// Reaches for each awake body to note how long it has been still; returns whether any has been for long enough
    /// to sleep.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private bool NoteStillness(int count)
    {
        var anyStill = false;
        for (var i = 0; i < count; i++)
        {
            var body = awakeBodies[i];
            anyStill |= body.sleepTime >= TimeToSleep;
            stillFor[i] = StillnessOf(body);
        }

        return anyStill;
    }

    /// <summary>How long an awake body has been still, or <see cref="NoPart"/> if it is not dynamic.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static float StillnessOf(RigidBody body) =>
        body.Kind != RigidKind.Dynamic || body.removed ? NoPart : body.awake ? body.sleepTime : 0;

    /// <summary>
    /// Runs on any thread, as the step finishes an awake body: notes what its island needs of it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void NoteForSleep(int i, RigidBody body, bool dynamic)
    {
        (dynamicAt[i], pulledAt[i], stillFor[i]) = (dynamic, IsPulled(i), StillnessOf(body));
        if (!dynamic)
        {
            if (!finishMetOther)
                finishMetOther = true;
        }
        else if (body.sleepTime >= TimeToSleep && !finishMetStill)
            finishMetStill = true;
    }

    /// <summary>Makes room for the notes of the awake bodies, before the step finishes them.</summary>
    private void BeginSleepNotes(int count)
    {
        (finishMetStill, finishMetOther) = (false, false);
        bodyChangesAtFinish = bodyChanges;
        if (stillFor.Length >= count)
            return;

        var size = Math.Max(count, stillFor.Length * 2);
        (stillFor, dynamicAt, pulledAt) = (new float[size], new bool[size], new bool[size]);
    }

    /// <summary>A kinematic body on the move keeps what it touches awake, and wakes what sleeps on it.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void KeepAwakeByKinematics()
    {
        for (var i = 0; i < awakeBodies.Count; i++)
        {
            // The finish's notes tell the dynamic bodies apart without reaching for each body.
            if (dynamicAt[i])
                continue;

            var body = awakeBodies[i];
            if (body.Kind != RigidKind.Kinematic || (body.LinearVelocity == Vector2.Zero && body.AngularVelocity == 0))
                continue;

            body.sleepTime = 0;
            foreach (var contact in body.contacts)
            {
                if (!contact.IsTouching)
                    continue;

                var other = contact.Other(body);
                Wake(other);
                if (other.stateIndex >= 0)
                    leastStill[other.stateIndex] = 0;
            }
        }
    }

    /// <summary>
    /// Whether the awake body at the index is dynamic; false for -1, which stands for any other body.
    /// </summary>
    private bool MovesAt(int index) => index >= 0 && dynamicAt[index];

    [MethodImpl(HotCode.AtOnce)]
    private void Join(int a, int b)
    {
        var (rootA, rootB) = (Find(a), Find(b));
        if (rootA == rootB)
            return;

        // The lower index becomes the root, so that the result is the same whatever order the links come in.
        if (rootA < rootB)
            parents[rootB] = rootA;
        else
            parents[rootA] = rootB;
        leastStill[Math.Min(rootA, rootB)] = MathF.Min(leastStill[rootA], leastStill[rootB]);
    }

    /// <summary>
    /// Joins two awake dynamic bodies in one island; of an awake dynamic body and any other body, notes the first as
    /// held up.
    /// </summary>
    private void Link(int a, int b)
    {
        var (movesA, movesB) = (MovesAt(a), MovesAt(b));
        if (movesA && movesB)
            Join(a, b);
        else if (movesA)
            heldUp[a] = true;
        else if (movesB)
            heldUp[b] = true;
    }

    private static bool IsAwakeDynamic(RigidBody body) => body.Kind == RigidKind.Dynamic && body.stateIndex >= 0;

    /// <summary>Whether gravity on a free axis, a force or a torque moved the awake body at the index.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private bool IsPulled(int i) => motions[i].Acceleration != Vector2.Zero || motions[i].AngularAcceleration != 0;

    [MethodImpl(HotCode.AtOnce)]
    private int Find(int i)
    {
        while (parents[i] != i)
        {
            parents[i] = parents[parents[i]];
            i = parents[i];
        }

        return i;
    }
}
