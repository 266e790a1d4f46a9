namespace Tinkerfield.Game.Gadgets;

/// <summary>Reloads the scene when its object is tapped, or when three fingers are down.</summary>
public sealed class Restart : Behaviour
{
    protected override void OnTapped() => Stage.Reload();

    protected override void OnFrame()
    {
        if (InputSystem.PointersDown > 2)
            Stage.Reload();
    }
}
