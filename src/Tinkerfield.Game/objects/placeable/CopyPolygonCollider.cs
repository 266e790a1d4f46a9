/*
 * Copies each path of this object's polygon collider to the target's, optionally mirrored, and
 * does nothing if either collider is missing.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>An authoring aid that gives this object's outline to another object's polygon collider.</summary>
public class CopyPolygonCollider : Behaviour
{
    public SceneObject? copyToObject;

    public void CopyCollider() => Copy(Vector2.One);

    public void CopyAndFlipX() => Copy(new Vector2(-1, 1));

    private void Copy(Vector2 scale)
    {
        if (Get<PolygonCollider>() is not { } source || copyToObject.OrNone()?.Get<PolygonCollider>() is not { } target)
            return;

        // Matches the counts first, so the target keeps no surplus paths. Flipping turns point (2,
        // 3) into (-2, 3).
        target.PathCount = source.PathCount;
        for (var i = 0; i < source.PathCount; i++)
            target.SetPath(i, [.. source.GetPath(i).Select(point => point * scale)]);
    }
}
