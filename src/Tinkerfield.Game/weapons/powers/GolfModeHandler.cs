namespace Tinkerfield.Game.Weapons;

/// <summary>Aims and plays golf shots.</summary>
public sealed class GolfModeHandler : Behaviour
{
    public static GolfModeHandler instance = null!;

    public Vector2 endPos;

    public void ToggleGolfMode()
    {
        // TODO
    }

    public void SetupObjectForHit(tumbleGameObject target, Vector2 point)
    {
        // TODO
    }

    public void ApplyForceToObject(Vector2 finalPos)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
