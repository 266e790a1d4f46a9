namespace Tinkerfield.Game.Objects;

/// <summary>Answers a long tap on the object.</summary>
public interface iLongTap
{
    void LongTap();

    void LongTapEnd();
}
