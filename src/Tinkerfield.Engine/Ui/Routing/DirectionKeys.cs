namespace Tinkerfield.Engine.Ui;

/// <summary>The four keys that stand for a stick or a pad.</summary>
public readonly record struct DirectionKeys(Key Up, Key Left, Key Down, Key Right)
{
    public static DirectionKeys Letters => new(Key.W, Key.A, Key.S, Key.D);

    public static DirectionKeys Arrows => new(Key.Up, Key.Left, Key.Down, Key.Right);
}
