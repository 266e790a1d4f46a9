using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// A few kinds of object, wired, tied and drawn: a small level that uses most of the file format.
    /// </summary>
    public void PlaceMixedScene()
    {
        Place(Props.Crate, at: (-6, 10));
        var car = Place(WheeledVehicles.Car, at: (6, 4));
        var fan = Place(Appliances.Fan, at: (-8, 3.5f));
        Wire(fan, car, ButtonColor.Green);
        Tie(new Vector2(-6, 9), new Vector2(-2, 14));
        DrawBox((10, 8), (12, 11));
        PlaceFigure((0, 6));
        TouchController.Instance.ClearSelections();
    }
}
