/*
 * Checks components that build or place objects by themselves, added straight to new scene objects
 * instead of being placed as gadgets. Their fields are set in the callback given to Add, and a few
 * frames then let them act before positions and joints are read.
 */
namespace Tinkerfield.Game.Tests.Gadgets;

public sealed class ScriptTests : GadgetTest
{
    [Fact]
    public void A_telescopic_beam_is_joined_piece_to_piece_and_lets_a_fast_piece_go()
    {
        var piece = new Template("Piece", root =>
        {
            // Weightless pieces stay put, so only the velocity set further down can move them.
            root.Add<Body>(body => body.GravityScale = 0);
            root.Add<VariableObjectBreak>();
        });
        game.Play();
        var beam = new SceneObject("Beam").Add<CreateVariableLengthObject>(it =>
        {
            it.leftPiece = it.middlePiece = it.rightPiece = piece;
            (it.sidePieceLength, it.middlePieceLength, it.length, it.trueRotation) = (1, 2, 3, new(0, 0, 90));
        });
        game.RunFrames(1);

        var (bodies, joints) = (beam.GetAllInTree<Body>(), beam.GetAllInTree<SliderJoint>());
        // Turned by 90 degrees, the beam runs upwards. Three middle pieces of length 2 sit at 1, 3
        // and 5, with the side pieces at 0 and 6.
        Assert.Equal([0, 1, 3, 5, 6], bodies.Select(body => MathF.Round(body.Transform.Position.Y)));
        // Five bodies need four joints, and each joint holds the body before its own.
        Assert.Equal(bodies[..^1], joints.Select(joint => joint.ConnectedBody));
        game.Run(0.5);
        Assert.All(joints, joint => Assert.True(joint.Enabled));

        // Every piece gets the same velocity, so nothing pulls them apart: speed alone must
        // release the joints.
        foreach (var body in bodies)
            body.Velocity = new Vector2(0, 60);
        game.RunFrames(2);
        Assert.All(joints, joint => Assert.False(joint.Enabled));
    }

    [Fact]
    public void Followers_take_their_places_from_other_objects()
    {
        var (one, other) = (new SceneObject("One").Transform, new SceneObject("Other").Transform);
        (one.Position, other.Position) = (new Vector2(2, 2), new Vector2(6, 6));
        var link = new SceneObject("Link").Add<CentreAndPointMe>(it => (it.ball1, it.ball2) = (one, other));
        var twin = new SceneObject("Twin").Add<SetPositionOnLoad>(it => (it.positionToCopy, it.zPos) = (other, 3));
        game.RunFrames(2);
        // The link goes to the midpoint of (2, 2) and (6, 6) at once, while the twin stays at zero
        // until a load gives it the other object's place and its own zPos of 3.
        Assert.Equal((new Vector2(4, 4), Vector3.Zero), (link.Transform.Position, twin.Transform.Position3));
        Assert.Equal(45, link.Transform.Angle, 0.01f);

        game.SaveAndLoad();
        Assert.Equal(new Vector3(6, 6, 3), twin.Transform.Position3);
    }
}
