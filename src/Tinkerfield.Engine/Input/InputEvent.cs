namespace Tinkerfield.Engine.Input;

public enum InputKind
{
    /// <summary>The left mouse button or a finger has gone down.</summary>
    PointerDown,

    /// <summary>A finger has moved, or the mouse has, with or without its button.</summary>
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Characters have been typed.</summary>
    Text,

    /// <summary>The window has lost the focus: everything held counts as released, without clicking.</summary>
    FocusLost,
}

/// <summary>One thing the player did, as the window or a test reports it.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The mouse's <see cref="Pointer"/>; fingers are numbered from 0.</summary>
    public const int Mouse = -1;

    public int Pointer { get; init; } = Mouse;

    /// <summary>A screen point: pixels, y up.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Wheel notches; positive away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }

    /// <summary>The key is being held and the keyboard has repeated it.</summary>
    public bool IsRepeat { get; init; }

    public Modifiers Modifiers { get; init; }

    public string Text { get; init; } = "";

    public static InputEvent Down(Vector2 position, int pointer = Mouse) =>
        new(InputKind.PointerDown) { Position = position, Pointer = pointer };

    public static InputEvent Move(Vector2 position, int pointer = Mouse) =>
        new(InputKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent Up(Vector2 position, int pointer = Mouse) =>
        new(InputKind.PointerUp) { Position = position, Pointer = pointer };

    public static InputEvent Scroll(Vector2 position, float notches, Modifiers modifiers = Modifiers.None) =>
        new(InputKind.Wheel) { Position = position, Wheel = notches, Modifiers = modifiers };

    public static InputEvent KeyDown(Key key, Modifiers modifiers = Modifiers.None) =>
        new(InputKind.KeyDown) { Key = key, Modifiers = modifiers };

    public static InputEvent KeyUp(Key key, Modifiers modifiers = Modifiers.None) =>
        new(InputKind.KeyUp) { Key = key, Modifiers = modifiers };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
