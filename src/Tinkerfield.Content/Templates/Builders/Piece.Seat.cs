namespace Tinkerfield.Content.Templates;

// Making a toy drivable. Call one of these on the root, after its base has a collider. Points are in the toy's frame.
// A figure's shoulder is 1.12 above its hips and its hands reach 1.35 from there; it is 2.5 from hips to crown.
public sealed partial class Piece<T>
{
    /// <summary>
    /// A figure sits upright behind the bodywork, its legs reaching 2.1 forward, its arms pointing at the wheel.
    /// </summary>
    public Piece<T> Seat((float X, float Y) hips, (float X, float Y) hands)
    {
        AddSeat(hips, [(-0.75f, 1), (-0.75f, -0.55f), (0.9f, -0.55f), (0.9f, -0.3f), (-0.5f, -0.3f), (-0.5f, 1)]);
        return Drivable(hips, hands, lean: 0);
    }

    /// <summary>
    /// A figure sits astride a bike, knees bent, and leans forward until its hands are on the bars. Its feet come to
    /// about (0.5, -1.2) from its hips.
    /// </summary>
    public Piece<T> Saddle((float X, float Y) hips, (float X, float Y) hands)
    {
        AddSeat(hips, [(-0.8f, 0), (-0.8f, -0.55f), (0.1f, -0.55f), (0.1f, -0.32f), (-0.5f, -0.32f)]);
        return Drivable(hips, hands, Anatomy.LeanToReach(new Vector2(hands.X - hips.X, hands.Y - hips.Y)));
    }

    /// <summary>A figure stands with its soles here, its arms pointing at the bars.</summary>
    public Piece<T> Footplate((float X, float Y) soles, (float X, float Y) hands)
    {
        var toy = Owner.Require<tumbleToyObject>();
        toy.drivingStandingPose = toy.useTorsoJoint = true;
        return Drivable((soles.X, soles.Y + Anatomy.HipHeight), hands, lean: 0);
    }

    internal SceneObject BaseOwner => Owner.Has<Body>() ? Owner : blueprint.Parts[0];

    /// <summary>The pose is that of the toy facing right, on the twin too: seating mirrors it.</summary>
    private Piece<T> Drivable((float X, float Y) hips, (float X, float Y) hands, float lean)
    {
        var toy = Owner.Require<tumbleToyObject>();
        toy.isDrivable = toy.useFootJoint = BaseOwner.Require<tumbleToyObject>().isDrivable = true;
        (toy.drivingPos, toy.drivingTorsoRot) = (new Vector2(hips.X, hips.Y), lean);
        toy.drivingHandRot = Anatomy.ArmAngleToward((new Vector2(hands.X, hands.Y) - toy.drivingPos).Rotated(-lean));
        return this;
    }

    /// <summary>The seat is not a part, so it still bears a figure that passes through the toy.</summary>
    private void AddSeat((float X, float Y) hips, (float X, float Y)[] outline)
    {
        var seat = BaseOwner.AddChild("Seat");
        seat.Transform.SetPose(Side.Point(hips), 0);
        seat.Add<component_Seat>();
        seat.Add<PolygonCollider>(shape => (shape.Points, shape.Enabled) = ([.. outline.Select(Side.Point)], false));
        blueprint.Identify(seat);
        Owner.Require<tumbleToyObject>().seat = seat;
    }
}
