namespace Tinkerfield.Game.Online;

/// <summary>Lets the player rate a shared scenario.</summary>
public sealed class RatingHandler : Behaviour
{
    public bool hasBeenRated;
    public bool canUploadRating;

    public void ClearRating()
    {
        // TODO
    }
}
