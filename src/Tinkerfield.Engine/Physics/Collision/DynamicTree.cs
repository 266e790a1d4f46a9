namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// A balanced tree of boxes, each around an item and grown by a margin, so that small moves need no change to the
/// tree. The same edits and queries in the same order give the same tree and the same order of results.
/// </summary>
internal sealed class DynamicTree<T>
{
    /// <summary>Adds an item whose box is already grown as wanted; returns its proxy.</summary>
    public int Add(in Aabb box, T item) => throw new NotImplementedException();

    public void Remove(int proxy) => throw new NotImplementedException();

    /// <summary>Gives a proxy a new box, already grown as wanted.</summary>
    public void Move(int proxy, in Aabb box) => throw new NotImplementedException();

    public Aabb BoxOf(int proxy) => throw new NotImplementedException();

    public T ItemOf(int proxy) => throw new NotImplementedException();

    public int Count => throw new NotImplementedException();

    /// <summary>Visits every proxy whose box overlaps the given one.</summary>
    public void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, ITreeVisitor<T> =>
        throw new NotImplementedException();
}
