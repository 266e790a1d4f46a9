namespace Tinkerfield.Game.Shell.PoolingTools;

/// <summary>What every pooled copy carries.</summary>
public interface IPoolObject
{
    /// <summary>The template that the copy was made from, and so the pool it goes back to.</summary>
    Template? Prefab { get; set; }

    /// <summary>The copy has come out of its pool and is active.</summary>
    void Init();

    /// <summary>The copy is about to come out of its pool.</summary>
    void SetProperties(bool setVelocity);
}
