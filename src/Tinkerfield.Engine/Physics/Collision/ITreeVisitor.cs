namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// What a query of a <see cref="DynamicTree{T}"/> calls back, as a struct so that queries do not allocate.
/// </summary>
internal interface ITreeVisitor<T>
{
    /// <summary>Returns false to end the query.</summary>
    bool Visit(int proxy, T item);
}
