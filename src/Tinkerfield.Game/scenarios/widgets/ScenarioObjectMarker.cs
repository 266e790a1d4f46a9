namespace Tinkerfield.Game.Scenarios;

/// <summary>Hovers over an object that a scenario is about.</summary>
public class ScenarioObjectMarker : Behaviour
{
    public tumbleGameObject? parent;

    public enum ObjectMarkerColour { green, red, yellow, blue }

    public void SetColour(ObjectMarkerColour colour)
    {
        // TODO
    }
}
