namespace Tinkerfield.Game.Build;

/// <summary>A shape that the player has drawn.</summary>
public class object_customShape : tumbleGameObject
{
    public Vector2 savedPos;
}
