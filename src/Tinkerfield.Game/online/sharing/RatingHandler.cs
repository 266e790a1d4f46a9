namespace Tinkerfield.Game.Online;

/// <summary>
/// Five stars that show a scenario's rating or, after a shared scenario has been played, take the player's.
/// </summary>
public sealed class RatingHandler : Behaviour
{
    public bool hasBeenRated;

    /// <summary>0 before the player has rated.</summary>
    public int lastRating;

    public Sprite starOff = null!;
    public Sprite starHalf = null!;
    public Sprite starFull = null!;
    public List<Picture> stars = [];

    public bool canUploadRating
    {
        get;
        set
        {
            field = value;
            InitList();
        }
    }

    /// <summary>The stars can be clicked exactly while ratings may be sent.</summary>
    public void InitList()
    {
        foreach (var star in stars)
        {
            if (star.GetInAncestors<Button>() is { } button && button.Owner.IsWithin(Owner))
                button.Interactable = canUploadRating;
        }
    }

    public void SetRating(int n)
    {
        SetRatingNoUpload(n);
        if (!canUploadRating || !GameManager.instance.cloudScenarioLoaded)
            return;

        UploadAndRetrievalManager.instance.CheckForUserRating(n);
        (hasBeenRated, lastRating) = (true, n);
    }

    public void SetRatingNoUpload(int n) => Show(n);

    /// <summary>Shows an average, rounded down to half a star.</summary>
    public void GetRating(float average)
    {
        ClearRating();
        Show(average);
    }

    public void ClearRating()
    {
        (hasBeenRated, lastRating) = (false, 0);
        Show(0);
    }

    protected override void OnFirstFrame() => InitList();

    private void Show(float rating)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = rating >= i + 1 ? starFull : rating >= i + 0.5f ? starHalf : starOff;
    }
}
