namespace Tinkerfield.Driver;

// Figures, and seating them.
public sealed partial class GameDriver
{
    public object_ragdollParent PlaceFigure((float X, float Y) at, Template? template = null) =>
        Place(template ?? Figures.Ragdoll, at).Require<object_ragdollParent>();

    /// <summary>Drags a new figure onto a toy on the screen, and gives the seated one that replaces it.</summary>
    public object_ragdollParent Seat(tumbleGameObject toy, Template? template = null)
    {
        var figure = PlaceFigure((toy.WorldPosition.X, toy.WorldPosition.Y + 9), template);
        DragFigure(figure, toy.WorldPosition + Vector2.UnitY);
        return toy.Require<tumbleToyObject>().drivingRagdoll.OrNone()
            ?? throw new DriverException($"The figure did not sit down in {toy.friendlyName}.");
    }

    /// <summary>Takes a figure by its head and lets go at a point.</summary>
    public void DragFigure(object_ragdollParent figure, Vector2 to)
    {
        var head = figure.Parts().ElementAt(1).Require<Collider>().Bounds.Centre;
        DragWorld(head, to, seconds: 1);
        RunFrames(3);
    }
}
