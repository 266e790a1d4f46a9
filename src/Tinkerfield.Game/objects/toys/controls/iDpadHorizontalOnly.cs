namespace Tinkerfield.Game.Objects;

/// <summary>Answers the left and right pad.</summary>
public interface iDpadHorizontalOnly
{
    void DpadLeft();

    void DpadRight();
}
