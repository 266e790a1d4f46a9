/*
 * Works out the scene-space box around a whole object and reads its corners off it. The corner
 * properties call Extents, which takes a simple object's own collider bounds, or lets
 * getExtentsFromList grow a box over the parts and moves the relative result back to the base's
 * position. Nothing is cached, so each read measures again.
 */
namespace Tinkerfield.Game.Objects;

// The box around a whole object.
public partial class tumbleGameObject
{
    public virtual Vector3 topLeft => Corner(Extents(), left: true);

    public virtual Vector3 bottomRight => Corner(Extents(), left: false);

    public virtual Vector3 middleTop => new((topLeft.X + bottomRight.X) / 2, topLeft.Y, 0);

    /// <summary>The reach of the parts from the base's position, as (max x, min x, max y, min y).</summary>
    public Vector4 getExtentsFromList(tumbleGameObject parentObj)
    {
        var origin = baseObject.Transform.Position;
        // Starting from a point at the base keeps that position inside the box, so the maxima
        // returned are never below zero and the minima never above it.
        var box = new Area(origin, origin);
        if (parentObj.baseObject.OrNone() is not { isDetatchedJoint: true })
        {
            foreach (var entry in parentObj.childrenOfParent)
            {
                if (entry.OrNone()?.Get<tumbleGameObject>() is not { isDetatchedJoint: true })
                    Include(ref box, entry);
            }
        }

        foreach (var piece in baseObject.dynamicChildren)
        {
            if (piece.OrNone() is { isUIObject: false })
                Include(ref box, piece.Owner);
        }

        if (includeParentInExtents)
            Include(ref box, GetParent().Owner);

        box = box.Moved(-origin);
        return new Vector4(box.Max.X, box.Min.X, box.Max.Y, box.Min.Y);
    }

    private static Vector3 Corner(Area box, bool left) =>
        left ? new Vector3(box.Min.X, box.Max.Y, 0) : new Vector3(box.Max.X, box.Min.Y, 0);

    private static void Include(ref Area box, SceneObject? member)
    {
        if (member.Exists() && member.ActiveInScene && member.Get<Collider>() is { } collider)
            box = box.Including(collider.Bounds);
    }

    private Area Extents()
    {
        if (isSimpleObject)
            return Get<Collider>()?.Bounds ?? new Area(Transform.Position, Transform.Position);
        if (baseObject.IsNone())
            return default;

        // Y and W hold the minima. With the base at (10, 5) and a box from (8, 4) to (13, 9),
        // reach is (3, -2, 4, -1).
        var reach = getExtentsFromList(this);
        return new Area(new Vector2(reach.Y, reach.W), new Vector2(reach.X, reach.Z))
            .Moved(baseObject.Transform.Position);
    }
}
