namespace Tinkerfield.Driver;

// Drawing shapes and placing joints.
public sealed partial class GameDriver
{
    /// <summary>Draws a stroke through points of the world, and lets the shape have its first frames.</summary>
    public object_customShape Draw(ShapeManager.shapeType tool, bool twoFingers, params (float X, float Y)[] stroke)
    {
        var shapes = ShapeManager.instance;
        shapes.shapeTypeToCreate = tool;
        shapes.StartNewShape(new Vector2(stroke[0].X, stroke[0].Y));
        foreach (var (x, y) in stroke[1..])
            shapes.AddNewCoord(new Vector2(x, y), twoFingers);
        shapes.EndNewShape();
        RunFrames(3);
        return Placed.OfType<object_customShape>().Last();
    }

    public object_customShape DrawBox((float X, float Y) from, (float X, float Y) to) =>
        Draw(ShapeManager.shapeType.rectangle, false, from, to);

    public object_customShape DrawDisc((float X, float Y) centre, float radius) =>
        Draw(ShapeManager.shapeType.circle, true, centre, (centre.X + radius, centre.Y + radius));

    /// <summary>Puts a joint on an object and gives it time to find what else lies there.</summary>
    public object_customJoint Join(AutoHinge.JointType kind, tumbleGameObject parent, (float X, float Y) at)
    {
        InstantiationManager.Instance.JointType = kind;
        var joint = (object_customJoint)Place(PlayerJoints.Joint, at);
        joint.ConnectToParent(parent);
        joint.CreateJointObject();
        Run(0.5);
        return joint;
    }

    /// <summary>Selects an object and clicks check boxes of its settings.</summary>
    public void Tick(tumbleGameObject placed, params string[] rows)
    {
        Select(placed);
        OpenSettings();
        foreach (var row in rows)
            Click(row);

        // A row that offers help on a long press reports its click a moment late.
        RunFrames(3);
    }
}
