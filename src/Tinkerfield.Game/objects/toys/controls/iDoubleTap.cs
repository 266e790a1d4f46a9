namespace Tinkerfield.Game.Objects;

/// <summary>Answers a double tap on the object.</summary>
public interface iDoubleTap
{
    void DoubleTap();
}
