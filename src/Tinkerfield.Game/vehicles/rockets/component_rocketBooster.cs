namespace Tinkerfield.Game.Vehicles;

/// <summary>Pushes its object with a rocket flame.</summary>
public class component_rocketBooster : component_base
{
    public void ApplyDirectionalThrust(float x, float y)
    {
        // TODO
    }

    public void EndDirectionThrust()
    {
        // TODO
    }
}
