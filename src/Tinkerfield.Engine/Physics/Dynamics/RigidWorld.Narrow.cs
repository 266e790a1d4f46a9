using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// The narrow phase: the manifold of every contact with an awake side, in parallel, carrying impulses over by point
/// id; then, on the calling thread and in the order of contacts, what began, ended or parted.
/// </summary>
internal sealed partial class RigidWorld
{
    /// <summary>Units: points this far apart are solved, so that bodies stop at a gap rather than inside it.</summary>
    private const float SpeculativeDistance = 0.04f;

    private ContactChange[] changes = [];

    [MethodImpl(HotCode.AtOnce)]
    private void Collide(float dt)
    {
        narrowContacts.Clear();
        if (awakeBodies.Count >= ManyAwake)
        {
            // With many bodies awake, the workers go through all contacts and note which changed, so that this
            // thread reads only those.
            if (changes.Length < contacts.Count)
                changes = new ContactChange[Math.Max(contacts.Count, changes.Length * 2)];
            Run(Stage.NarrowAll, contacts.Count, MinContactBlock);
            for (var i = 0; i < contacts.Count; i++)
            {
                if (changes[i] != ContactChange.None)
                    narrowContacts.Add(contacts[i]);
            }
        }
        else
        {
            foreach (var contact in contacts)
            {
                if (contact.BodyA.awake || contact.BodyB.awake)
                    narrowContacts.Add(contact);
            }

            Run(Stage.Narrow, narrowContacts.Count, MinContactBlock);
        }

        foreach (var contact in narrowContacts)
        {
            var change = contact.change;
            contact.change = ContactChange.None;
            if (!contact.IsAlive || change == ContactChange.None)
                continue;

            switch (change)
            {
                case ContactChange.Parted:
                    DestroyContact(contact, true);
                    break;
                case ContactChange.Began:
                    // A touch wakes what slept, but is no edit: what is awake keeps its time of rest.
                    WakeIfAsleep(contact.BodyA);
                    WakeIfAsleep(contact.BodyB);
                    ContactBegan?.Invoke(contact);
                    break;
                case ContactChange.Ended:
                    ContactEnded?.Invoke(contact);
                    break;
                case ContactChange.Reaches:
                    // What will reach a sleeper within the step wakes it, or the solver would stop it as at a wall.
                    Wake(contact.BodyA.awake ? contact.BodyB : contact.BodyA);
                    break;
            }
        }
    }

    /// <summary>Runs on any thread: the contact if it has an awake side, and what changed in it.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void UpdateContactAt(int i, float dt)
    {
        var contact = contacts[i];
        if (contact.BodyA.awake || contact.BodyB.awake)
            UpdateContact(contact, dt);
        changes[i] = contact.change;
    }

    /// <summary>
    /// A contact that the solver pushed on before its points came within touching distance is met in this very
    /// step, as it is seen to move: the engine hears of it now, not a step later. Like any touch it wakes what slept,
    /// which the solver held as a wall in this step and which would otherwise stay one, the touch being already met.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void ReportPushedContacts()
    {
        // With nothing awake the solve had no list of its own: the last one may name contacts since destroyed.
        if (ContactBegan is not { } began || statistics.AwakeBodies == 0)
            return;

        // What touched as the step began still does, and only what the solver's finish noted as pushed on is
        // reached for.
        for (var i = 0; i < solveContacts.Count; i++)
        {
            if (contactTouching[i] || !contactPushed[i])
                continue;

            var contact = solveContacts[i];
            if (contact.IsTouching || !contact.IsAlive)
                continue;

            contact.IsTouching = true;
            WakeIfAsleep(contact.BodyA);
            WakeIfAsleep(contact.BodyB);
            began(contact);
        }
    }

    /// <summary>Runs on any thread: whether the solver pushed on a point of the constraint in the step.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static bool WasPushed(in ContactConstraint constraint)
    {
        for (var i = 0; i < constraint.PointCount; i++)
        {
            if (constraint.Points[i].MaxNormalImpulse > 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a point of the contact, not yet touching, would pass into the other shape in a step of the given
    /// length: the jostle of a pile's edge against a sleeping neighbour does not come that far.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static bool Closes(RigidContact contact, float dt)
    {
        ref readonly var manifold = ref contact.Manifold;
        for (var i = 0; i < manifold.PointCount; i++)
        {
            ref readonly var point = ref manifold.Points[i];
            var velocity = contact.BodyB.VelocityAt(point.Point) - contact.BodyA.VelocityAt(point.Point);
            if (point.Separation + Vector2.Dot(velocity, manifold.Normal) * dt < 0)
                return true;
        }

        return false;
    }

    /// <summary>Runs on any thread: writes only to the one contact.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void UpdateContact(RigidContact contact, float dt)
    {
        var (shapeA, shapeB) = (contact.ShapeA, contact.ShapeB);
        if (!shapeA.fatBounds.Overlaps(shapeB.fatBounds))
        {
            contact.change = ContactChange.Parted;
            return;
        }

        var (bodyA, bodyB) = (shapeA.Body, shapeB.Body);
        var closing = (bodyB.LinearVelocity - bodyA.LinearVelocity).Length()
            + MathF.Abs(bodyA.AngularVelocity) * bodyA.maxExtent + MathF.Abs(bodyB.AngularVelocity) * bodyB.maxExtent;

        // As far again as the two could close in on each other in the step, so that fast bodies meet in time.
        var speculative = SpeculativeDistance + closing * dt;

        // Shapes whose own boxes are further apart than the speculative distance can have no point.
        var manifold = default(Manifold);
        if (shapeA.Bounds.Grown(speculative).Overlaps(shapeB.Bounds))
        {
            Collision.Collide.Shapes(
                shapeA.geometry, bodyA.Pose, shapeB.geometry, bodyB.Pose, speculative, ref manifold);
        }

        ref readonly var old = ref contact.Manifold;
        var touching = false;
        for (var i = 0; i < manifold.PointCount; i++)
        {
            ref var point = ref manifold.Points[i];
            touching |= point.Separation < RigidContact.TouchingDistance;
            for (var j = 0; j < old.PointCount; j++)
            {
                if (old.Points[j].Id != point.Id)
                    continue;

                point.NormalImpulse = old.Points[j].NormalImpulse;
                point.TangentImpulse = old.Points[j].TangentImpulse;
                point.Persisted = true;

                // A point that the solver pushed on has been met, even if the push left it short of touching:
                // a bullet stopped by its look ahead bounces off without ever coming that close.
                touching |= old.Points[j].MaxNormalImpulse > 0;
                break;
            }
        }

        // Taken afresh in each step that finds the two apart, before this look or after it: the last step did not
        // push on them then, so these are the velocities at which they close in. A touch that ends and begins again
        // reports how fast the two met this time, not the first time.
        if (manifold.PointCount > 0 && !(contact.IsTouching && touching))
        {
            var point = manifold.Points[0].Point;
            contact.ApproachVelocity = bodyB.VelocityAt(point) - bodyA.VelocityAt(point);
        }

        contact.Manifold = manifold;
        contact.change = touching == contact.IsTouching ? ContactChange.None
            : touching ? ContactChange.Began : ContactChange.Ended;
        contact.IsTouching = touching;

        // Sleep flags change only on the calling thread, after this phase, so they may be read here. The last
        // relaxing of a step already slows a point to what it may close in the next sub-step, so what comes within a
        // sub-step of a sleeper by the end of the step is stopped by it as by a wall too: looking two steps ahead
        // covers that for any number of sub-steps.
        if (contact.change == ContactChange.None && !touching && bodyA.awake != bodyB.awake
            && (bodyA.awake ? bodyB : bodyA).Kind == RigidKind.Dynamic && Closes(contact, 2 * dt))
            contact.change = ContactChange.Reaches;
    }
}
