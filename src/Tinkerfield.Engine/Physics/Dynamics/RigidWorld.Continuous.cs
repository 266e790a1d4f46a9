using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;
using Sweep = Tinkerfield.Engine.Physics.Collision.Sweep;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Continuous collision: a dynamic body that moved further in a step than a share of its thickness is swept
/// against the static shapes on its way, and a bullet against moving shapes too (not other bullets). It is put
/// back to the first touch, keeping its velocity, so that the next step's speculative contact stops it.
/// Shapes whose contacts the engine edits are not swept against: whether they stop anything is decided per step.
/// </summary>
internal sealed partial class RigidWorld
{
    /// <summary>A body is swept once its move in a step exceeds this share of its least half thickness.</summary>
    private const float SweepShareOfExtent = 0.5f;

    /// <summary>Units from the first touch at which a swept body is left.</summary>
    private const float SweepTarget = 0.01f;

    private readonly List<int> fastBodies = [];
    private readonly List<SweepCandidate> sweepCandidates = [];
    private float[] impactTimes = [];

    [MethodImpl(HotCode.AtOnce)]
    private void SweepFastBodies()
    {
        fastBodies.Clear();
        for (var i = 0; i < awakeBodies.Count; i++)
        {
            if (motions[i].Fast)
                fastBodies.Add(i);
        }

        statistics.FastBodies = fastBodies.Count;
        if (fastBodies.Count == 0)
            return;

        // What each might hit is found here, on this thread, where the engine's filter may be asked.
        sweepCandidates.Clear();
        foreach (var i in fastBodies)
        {
            var body = awakeBodies[i];
            var finder = new SweepFinder(this, body, i);
            var box = SweptBox(body, i);
            staticTree.Query(box, ref finder);
            if (body.IsBullet)
                movingTree.Query(box, ref finder);
        }

        if (impactTimes.Length < sweepCandidates.Count)
            impactTimes = new float[Math.Max(sweepCandidates.Count, impactTimes.Length * 2)];
        Run(Stage.Sweep, sweepCandidates.Count, 1);

        var next = 0;
        foreach (var i in fastBodies)
        {
            var body = awakeBodies[i];
            var first = 1f;
            for (; next < sweepCandidates.Count && sweepCandidates[next].Body == i; next++)
                first = MathF.Min(first, impactTimes[next]);

            if (first < 1)
            {
                var sweep = SweepOf(body, i);
                body.centre = Vector2.Lerp(sweep.From, sweep.To, first);
                body.angle = sweep.AngleFrom + (sweep.AngleTo - sweep.AngleFrom) * first;
                body.rotation = Rotation.FromAngle(body.angle);
                body.position = body.centre - body.rotation.Apply(body.localCentre);
            }

            motions[i].Enlarged = UpdateBounds(body, body.centre - motions[i].Centre);
        }
    }

    [MethodImpl(HotCode.AtOnce)]
    private Sweep SweepOf(RigidBody body, int i) => i >= 0
        ? new Sweep(body.localCentre, motions[i].Centre, body.centre, motions[i].Angle, body.angle)
        : new Sweep(body.localCentre, body.centre, body.centre, body.angle, body.angle);

    [MethodImpl(HotCode.AtOnce)]
    private Aabb SweptBox(RigidBody body, int i)
    {
        var sweep = SweepOf(body, i);
        var (start, end) = (sweep.At(0), sweep.At(1));
        var shapes = body.shapes;
        var box = shapes[0].geometry.Bounds(start).Union(shapes[0].geometry.Bounds(end));
        for (var k = 1; k < shapes.Count; k++)
            box = box.Union(shapes[k].geometry.Bounds(start)).Union(shapes[k].geometry.Bounds(end));
        return box;
    }

    /// <summary>Runs on any thread: one shape's sweep against one other.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void Sweep(int k)
    {
        var candidate = sweepCandidates[k];
        var body = awakeBodies[candidate.Body];
        var other = candidate.Other.Body;
        var time = TimeOfImpact.Compute(candidate.Shape.geometry, SweepOf(body, candidate.Body),
            candidate.Other.geometry, SweepOf(other, other.stateIndex), SweepTarget);

        // Shapes already that close are the speculative contact's to hold: sweeping them would halt a slide.
        impactTimes[k] = time > 0 ? time : 1;
    }

    /// <summary>A shape of a fast body and one that it may hit on its way.</summary>
    private readonly record struct SweepCandidate(int Body, RigidShape Shape, RigidShape Other);

    private readonly struct SweepFinder(RigidWorld world, RigidBody body, int index) : ITreeVisitor<RigidShape>
    {
        [MethodImpl(HotCode.AtOnce)]
        public bool Visit(int proxy, RigidShape other)
        {
            var otherBody = other.Body;
            if (otherBody == body || other.EditsContacts || (otherBody.IsBullet && body.IsBullet))
                return true;

            if (JoinedWithoutCollision(body, otherBody))
                return true;

            foreach (var shape in body.shapes)
            {
                if (shape.EditsContacts)
                    continue;

                if (world.ShouldCollide?.Invoke(shape, other) ?? true)
                    world.sweepCandidates.Add(new SweepCandidate(index, shape, other));
            }

            return true;
        }
    }
}
