namespace Tinkerfield.Game.Build;

/// <summary>On a rotate control: tells undo by how much the control turns the selection.</summary>
public class UpdateRotationForUndo : Behaviour
{
    /// <summary>Degrees, anticlockwise.</summary>
    public float rotation;

    public void RunUpdateRotationForUndo() => BuildModeButtons.instance.lastRotationDegrees = rotation;
}
