namespace Tinkerfield.Game.Vehicles;

/// <summary>A truck whose cab alone is driven, and whose trailer the green button unhooks for good.</summary>
public class object_truckParent : object_twowheeledvehicle
{
    public tumbleGameObject? cab;
    public tumbleGameObject? trailer;
    public tumbleGameObject? wheel1;
    public tumbleGameObject? wheel2;
    public tumbleGameObject? wheel3;

    protected override WheelJoint[] DrivenWheels() => cab.Exists() ? [.. cab.GetAll<WheelJoint>()] : [];

    protected override void PressGreen()
    {
        if (trailer.Exists() && !trailer.isParent)
            Unhook(trailer);
        base.PressGreen();
    }

    private void Unhook(tumbleGameObject freed)
    {
        tumbleGameObject[] leaving =
            [.. Parts().Where(part => part == freed || part.Owner.Parent == freed.Owner)];
        freed.Get<HingeJoint>()?.Enabled = false;

        // Its parts leave the truck's list, or the next play would let the two pass through each other again.
        List<SceneObject> trailerParts = [.. leaving.Select(part => part.Owner)];
        foreach (var part in leaving)
        {
            RemoveChild(part);
            (part.parentOfChildren, part.baseObject, part.childrenOfParent) = (freed, freed, trailerParts);
        }

        freed.isParent = freed.notClonable = true;
        freed.Get<tumbleToyObject>()?.ToggleCanBeSelected(false);
        freed.RemoveChildJoint();
        freed.Owner.SetParent(Owner);

        foreach (var own in new[] { cab, wheel1, wheel2, wheel3 })
        {
            foreach (var part in leaving)
                SetIgnored(own.OrNone()?.Get<Collider>(), part.Get<Collider>(), false);
        }
    }
}
