namespace Tinkerfield.Game.Gadgets;

/// <summary>Sails that turn on a tower, through which things may be allowed to pass.</summary>
public class object_windmill : tumbleGameObject
{
    private const string PassableRow = "No Collision with Base Object";

    public bool noCollisionWithBaseObject;

    /// <summary>The parts of the tower.</summary>
    public List<tumbleGameObject> baseObjects = [];

    /// <summary>The parts make themselves solid after their parent has entered play, so this waits for them.</summary>
    private bool switchNoCollisionWithBase;

    public void ToggleNoCollisionWithBaseObject() =>
        noCollisionWithBaseObject = this.FindCheckBox(PassableRow)?.isChecked ?? noCollisionWithBaseObject;

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        switchNoCollisionWithBase = noCollisionWithBaseObject;
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox(PassableRow, noCollisionWithBaseObject, _ => ToggleNoCollisionWithBaseObject());
        base.OnFirstFrame();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!switchNoCollisionWithBase)
            return;

        switchNoCollisionWithBase = false;
        foreach (var part in baseObjects)
            part.OrNone()?.Get<Collider>()?.IsTrigger = true;
    }
}
