namespace Tinkerfield.Game.Build;

/// <summary>A world button that turns the selected object for as long as it is held.</summary>
public class buildMenuButton_rotate : buildMenuButton
{
    public bool rotating;

    /// <summary>Degrees per frame, anticlockwise.</summary>
    public float degrees;

    protected override void OnTapped() => rotating = true;

    protected override void OnTapReleased() => rotating = false;

    protected override void OnFrame()
    {
        if (rotating)
            rotateObjectDegrees(degrees);
    }
}
