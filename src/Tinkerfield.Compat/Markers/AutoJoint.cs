namespace Tinkerfield.Compat.Markers;

/// <summary>A joint point without behaviour, which levels may still hold.</summary>
public class AutoJoint : Behaviour
{
    public SceneObject? jointMarkerObj;
    public SceneObject? jointObjectObj;
}
