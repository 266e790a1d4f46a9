/*
 * Builds rows of five star pictures that a RatingHandler on the row keeps in a list. Average and
 * Choice share Stars and differ in the delegate that wraps each picture: one places it bare, the
 * other puts it in a button that sets the rating.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>Rows of five stars, each row with its <see cref="RatingHandler"/>.</summary>
public static class RatingStars
{
    private const int Count = 5;

    /// <summary>Small stars that show an average.</summary>
    public static Widget Average() => Stars(size: 16, (star, _, _) => star);

    /// <summary>Large stars for the player to click.</summary>
    public static Widget Choice(bool canUploadRating) => Stars(size: 36, (star, rating, n) =>
            new SceneObject($"Star {n}").Add<Button>().Ghost().Padding(4).Holding(star)
                .OnClick(() => rating.SetRating(n)))
        .Do(row => row.Require<RatingHandler>().canUploadRating = canUploadRating);

    private static Widget Stars(float size, Func<Picture, RatingHandler, int, Widget> place)
    {
        var row = Row().Named("Stars").Gap(2).Justify(Alignment.Centre);
        var rating = row.Owner.Add<RatingHandler>();
        (rating.starOff, rating.starHalf, rating.starFull) = (Art("off"), Art("half"), Art("full"));
        // Counts from 1, so the third star calls SetRating(3) and is stored at index 2. Each call
        // of the delegate has its own n, so the click handlers do not share the loop variable.
        for (var n = 1; n <= Count; n++)
        {
            rating.stars.Add(Picture(rating.starOff).Size(size));
            row.Holding(place(rating.stars[^1], rating, n));
        }

        return row;
    }

    private static Sprite Art(string kind) => Assets.Require<Sprite>($"online/star-{kind}");
}
