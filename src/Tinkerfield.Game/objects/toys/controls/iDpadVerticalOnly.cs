namespace Tinkerfield.Game.Objects;

/// <summary>Answers the up and down pad.</summary>
public interface iDpadVerticalOnly
{
    void DpadUp();

    void DpadDown();

    void DpadTouchUp();
}
