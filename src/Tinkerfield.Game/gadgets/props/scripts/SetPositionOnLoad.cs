namespace Tinkerfield.Game.Gadgets;

/// <summary>Moves its object onto another after every load.</summary>
public sealed class SetPositionOnLoad : Behaviour
{
    public Transform? positionToCopy;
    public float zPos;

    private bool setPos;

    protected override void OnFirstFrame() => EventManager.StartListening("Load", this, () => setPos = true);

    protected override void OnLateFrame()
    {
        if (setPos && positionToCopy.Exists())
            Transform.Position3 = positionToCopy.Position.WithZ(zPos);
        setPos = false;
    }
}
