/*
 * Passes selection on to the whole catapult, and lets only the parent part flip or copy, so that
 * one request does not rebuild the catapult once for each part.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>A part of a catapult, by which the player takes control of the whole.</summary>
public class object_catapultChildren : tumbleToyObject
{
    public tumbleGameObject? parentObject;
    public bool isArm;

    public override void OnToySelection() => WholeToy()?.OnToySelection();

    public override void OnToyDeselection() => WholeToy()?.OnToyDeselection();

    public override void FlipComplexObject()
    {
        if (isParent)
            CreateFlippedPrefab<object_catapultChildren>();
    }

    public override SceneObject? CopyComplexObject(Vector3 position) =>
        isParent ? base.CopyComplexObject(position) : null;

    protected override void OnFirstFrame()
    {
        IgnoreOtherParts();
        base.OnFirstFrame();
        // The arm's hinge is made ready here even if initialiseOnStart is off; a repeated call
        // does nothing.
        if (isArm)
            Require<component_draggableHinge>().Initialise();
    }
}
