namespace Tinkerfield.Game.Objects;

/// <summary>The base of things to collect, which the player places or a destroyed object leaves behind.</summary>
public class tumblePickupObject : tumbleGameObject
{
    public virtual void Init() { }

    public override void Load()
    {
        base.Load();
        Init();
    }

    protected override void OnFirstFrame()
    {
        isSceneryObject = true;
        base.OnFirstFrame();
        Init();
    }
}
