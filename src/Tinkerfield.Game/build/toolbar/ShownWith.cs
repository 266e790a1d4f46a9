namespace Tinkerfield.Game.Build;

/// <summary>
/// Shows controls that stand elsewhere on the screen exactly while the panel they belong to is shown.
/// </summary>
public class ShownWith : Behaviour
{
    public SceneObject leader = null!;
    public SceneObject follower = null!;

    protected override void OnLateFrame() => follower.Active = leader.Active;
}
