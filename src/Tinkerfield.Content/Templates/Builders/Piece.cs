namespace Tinkerfield.Content.Templates;

/// <summary>
/// Describes an object's root or one of its parts. Everything is written for the object facing right; the same calls
/// build the twin, mirrored. Values set by hand are mirrored with <see cref="Side"/>.
/// </summary>
public sealed partial class Piece<T> where T : tumbleGameObject, new()
{
    private readonly Blueprint blueprint;

    internal Piece(Blueprint blueprint, SceneObject owner)
    {
        this.blueprint = blueprint;
        Object = blueprint.AddMember<T>(owner);
    }

    /// <summary>The placeable component being authored.</summary>
    public T Object { get; }

    public SceneObject Owner => Object.Owner;

    public Side Side => blueprint.Side;

    /// <summary>Sets fields of the placeable component that no other method sets.</summary>
    public Piece<T> Set(Action<T> configure)
    {
        configure(Object);
        return this;
    }

    /// <summary>Adds a component.</summary>
    public Piece<T> With<TComponent>(Action<TComponent>? configure = null) where TComponent : Component, new()
    {
        Owner.Add(configure);
        return this;
    }

    /// <summary>Gives the piece its picture, from assets/art. A greater order lies in front.</summary>
    public Piece<T> Sprite(string art, int order = 0) => With<SpriteVisual>(visual =>
        (visual.Sprite, visual.SortingLayer, visual.Order) = (Side.Sprite(art), SortingLayers.Objects, order));

    /// <summary>Neither impacts nor explosions harm the object, until the player says otherwise.</summary>
    public Piece<T> Indestructible() => Set(piece => piece.isDestroyable = piece.takesImpactDamage = false);

    /// <summary>Explosions harm the object, but impacts do not.</summary>
    public Piece<T> ImpactProof() => Set(piece => piece.takesImpactDamage = false);

    public Piece<T> ExplodesWhenDestroyed(float power, float radius, string effect = "") => Set(piece =>
        (piece.explodeOnDestruction, piece.explosionPower, piece.explosionRadius, piece.explosionEffectName) =
            (true, power, radius, effect));
}
