namespace Tinkerfield.Game.Weapons;

// Being thrown from a toy. A joint breaks only after it has held for a whole step, by when a crash has stopped the
// figure along with the toy; so the figure remembers how fast it was going, and is given that speed back.
public partial class object_ragdollParent
{
    /// <summary>How fast the remembered velocity follows the real one: ahead of driving, far behind a crash.</summary>
    private const float RidingAcceleration = 30;

    /// <summary>The shares of the lost velocity that carry the figure on, and up out of its seat.</summary>
    private const float OnwardShare = 0.7f, UpwardShare = 0.5f;

    private Vector2 ridingVelocity;

    /// <summary>The toy that the figure has let go of, but still passes through.</summary>
    private tumbleToyObject? leftToy;

    private void FollowRide()
    {
        if (drivingTarget.Exists() && GetBase().baseRigidBody.OrNone() is { } torso)
        {
            var change = torso.Velocity - ridingVelocity;
            ridingVelocity += GameVariables.buildMode
                ? change
                : change.Normalized() * Math.Min(change.Length(), RidingAcceleration * Clock.Delta);
        }

        // Meeting the bodywork from inside would wedge the figure in it.
        if (leftToy.Exists() && (GameVariables.buildMode || IsClearOf(leftToy)))
        {
            CollideWithWheelsOf(leftToy);
            leftToy = null;
        }
    }

    private void FlyOutOf(tumbleToyObject toy)
    {
        var lost = ridingVelocity - GetBase().Require<Body>().Velocity;
        var push = OnwardShare * lost + UpwardShare * lost.Length() * toy.GetBase().Transform.Up;
        foreach (var part in Parts().Where(part => !part.isDetatchedJoint))
            part.Require<Body>().Velocity += push;
    }

    private bool IsClearOf(tumbleToyObject toy)
    {
        var bodywork = toy.GetBase().Require<Collider>().Bounds;
        foreach (var part in tumbleChildrenOfParent)
        {
            if (part.Exists() && part.Require<Collider>().Bounds.Overlaps(bodywork))
                return false;
        }

        return true;
    }

    /// <summary>A pair is between whole objects, so the figure meets all of a toy with wheels again.</summary>
    private void CollideWithWheelsOf(tumbleToyObject toy)
    {
        foreach (var part in toy.Parts())
        {
            if (part == toy.GetBase() || part.Get<CircleCollider>() is not { } wheel)
                continue;
            TurnOnCollision(wheel);
            AddNewCollisionObjectToggle(wheel, fromTouch: false, toggleOn: false);
        }
    }
}
