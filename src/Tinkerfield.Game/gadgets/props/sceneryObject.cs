namespace Tinkerfield.Game.Gadgets;

/// <summary>Something that is only looked at.</summary>
public class sceneryObject : tumbleGameObject
{
    protected override void OnCreated()
    {
        parentOfChildren = baseObject = this;
        isSimpleObject = isSceneryObject = isSelectable = true;
        base.OnCreated();
    }
}
