namespace Tinkerfield.Game.Weapons;

/// <summary>The physics powers that act where the finger is.</summary>
public sealed class PowersManager : Behaviour
{
    public static PowersManager instance = null!;

    public SceneObject powersPanel = null!;
    public Powers currentPower;
    public Action<Vector2>? powerOnSwipeStart;
    public Action<Vector2>? powerOnSwipe;
    public Action<Vector2>? powerOnSwipeEnd;

    public enum Powers { Attract, Repel, GolfMode, AttractAndExplode, Whirldwind, Explosion, GravityManipulator }

    public bool PowerIsOn { get; set; }

    public void TurnOffToggles()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
