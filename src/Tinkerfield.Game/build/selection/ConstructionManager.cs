/*
 * Binds objects into groups that are selected as one. Membership is kept on both sides: the group
 * lists its members, and each member and its whole object point back to the group. Selecting a
 * group feeds its members into SelectionBox's lists, and the group's own frame update calls
 * SetConstructionExtents to keep its outline around them.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Makes, selects and dissolves construction groups: objects that are selected together.</summary>
public class ConstructionManager : Behaviour
{
    public static ConstructionManager instance = null!;

    public Template constructionPrefab = null!;
    public List<construction> constructionGroups = [];
    /// <summary>
    /// True while a group's members are being listed, so that a selection call set off by one of
    /// them returns at once instead of listing the group again.
    /// </summary>
    private bool constructionGroupSelectProcessing;

    protected override void OnCreated() => instance = this;

    /// <summary>Makes a group of the box selection and selects it.</summary>
    public void CreateNewConstructionGroup()
    {
        var group = constructionPrefab.Instantiate(Vector2.Zero, 0, Owner).Require<construction>();
        group.Owner.Name = group.ConstructionName = "C" + Utilities.UniqueID();

        foreach (var member in SelectionBox.instance.objectsSelected)
        {
            // A member may be a part, so duplicates are judged by the whole object. Of two parts
            // of one object only the first is listed, yet both get the reference to the group.
            var whole = member.GetParent();
            if (!group.constructionObjects.Exists(listed => listed.GetParent() == whole))
                group.constructionObjects.Add(member);
            member.memberOfConstructionGroup = group;
            whole.memberOfConstructionGroup = group;
        }

        constructionGroups.Add(group);
        // Must follow the loop, which reads the list that this empties. The next call then fills
        // it again from the group's members.
        SelectionBox.instance.ClearSelectionBox();
        SelectItemsInConstructionGroup(group);
    }

    public void SelectItemsInConstructionGroup(construction group)
    {
        if (constructionGroupSelectProcessing)
            return;

        constructionGroupSelectProcessing = true;
        foreach (var member in group.constructionObjects)
        {
            if (member.Exists())
                SelectionBox.instance.AddConstructionToSelectedList(member);
        }

        SetConstructionExtents(group);
        constructionGroupSelectProcessing = false;
        group.isSelected = true;
    }

    /// <summary>
    /// Lowers only the group's flag, which ends its outline; the members' own selection state stays
    /// as it is.
    /// </summary>
    public void DeselectItemsInConstructionGroup(construction group) => group.isSelected = false;

    public void DeconstructConstructionGroup(construction group)
    {
        foreach (var member in group.constructionObjects.Where(member => member.Exists()))
        {
            member.memberOfConstructionGroup = null;
            member.GetParent().memberOfConstructionGroup = null;
            member.RemoveFromConstruction();
            member.isMultiSelected = true;
        }

        group.Owner.Destroy();
    }

    public void SetConstructionExtents(construction group)
    {
        // Starting from infinities lets the first living member set both corners. Members spanning
        // (0, 4) to (2, 1) and (-3, 2) to (-1, 0) give (-3, 4) and (2, 0).
        var upperLeft = new Vector3(float.PositiveInfinity, float.NegativeInfinity, 0);
        var lowerRight = new Vector3(float.NegativeInfinity, float.PositiveInfinity, 0);
        foreach (var member in group.constructionObjects)
        {
            if (member.IsNone())
                continue;
            var (topLeft, bottomRight) = (member.topLeft, member.bottomRight);
            upperLeft = new Vector3(MathF.Min(upperLeft.X, topLeft.X), MathF.Max(upperLeft.Y, topLeft.Y), 0);
            lowerRight = new Vector3(MathF.Max(lowerRight.X, bottomRight.X), MathF.Min(lowerRight.Y, bottomRight.Y), 0);
        }

        group.topRight = upperLeft;
        group.bottomLeft = lowerRight;
    }
}
