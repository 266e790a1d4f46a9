namespace Tinkerfield.Game.Objects;

/// <summary>Answers a swipe that starts on the object.</summary>
public interface iSwipe
{
    void OnSwipeStart(Vector2 swipeWorldPos);

    void OnSwipe(Vector2 swipeWorldPos);

    void OnSwipeEnd();
}
