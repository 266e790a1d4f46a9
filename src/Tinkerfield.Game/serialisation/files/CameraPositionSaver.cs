/*
 * Carries the camera's position and half height in a saved level: RecordView has to run before the
 * level is written, and RestoreView after it has been read back.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>The view as it was at the last save, which travels inside the level.</summary>
public sealed class CameraPositionSaver : Behaviour
{
    private const float CameraDepth = -12;

    [DoNotSerialize] public static CameraPositionSaver instance = null!;

    public float cameraSize;
    public Vector3 cameraPosition;

    public void RecordView() =>
        (cameraSize, cameraPosition) = (Camera.Main.HalfHeight, Camera.Main.Transform.Position3);

    public void RestoreView()
    {
        // Zero counts as not recorded, and leaves that part of the view as it is.
        if (cameraPosition != Vector3.Zero)
            Camera.Main.Transform.Position3 = cameraPosition with { Z = CameraDepth };
        if (cameraSize != 0)
            Camera.Main.HalfHeight = cameraSize;
    }

    protected override void OnCreated() => instance = instance.OrNone() ?? this;
}
