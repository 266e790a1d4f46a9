namespace Tinkerfield.Game.Serialisation;

/// <summary>The material storage of the object whose renderer is being written or read.</summary>
public static class RendererMaterials
{
    /// <summary>The object's, if it has one, while one of its renderers is written or read; else none.</summary>
    public static StoreMaterials? Store { get; private set; }

    /// <summary>Sets <see cref="Store"/> for one renderer, and clears it again.</summary>
    public readonly struct Scope : IDisposable
    {
        public Scope(Component renderer) => Store = renderer.Get<StoreMaterials>();

        public void Dispose() => Store = null;
    }
}
