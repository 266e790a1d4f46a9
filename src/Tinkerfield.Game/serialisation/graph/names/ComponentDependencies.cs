namespace Tinkerfield.Game.Serialisation;

/// <summary>Chooses what to add when a component needs another that is named only by its base class.</summary>
public static class ComponentDependencies
{
    public static Type ResolveTypeRequirement(Type requiredType) =>
        requiredType == typeof(Collider) ? typeof(CircleCollider)
        : requiredType == typeof(Engine.Inert.Collider3D) ? typeof(Engine.Inert.SphereCollider3D)
        : requiredType;
}
