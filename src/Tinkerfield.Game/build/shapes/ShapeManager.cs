namespace Tinkerfield.Game.Build;

/// <summary>Turns swipes into drawn shapes.</summary>
public sealed class ShapeManager : Behaviour
{
    public static ShapeManager instance = null!;

    public bool ShapeBeingCreated { get; set; }

    public void StartNewShape(Vector2 point)
    {
        // TODO
    }

    public void AddNewCoord(Vector2 point, bool twoFingersMode)
    {
        // TODO
    }

    public void EndNewShape()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
