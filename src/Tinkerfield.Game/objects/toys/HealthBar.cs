/*
 * Draws remaining hit points as a share of the full amount, blending between two colours.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>The on-screen bar of the controlled toy's hit points.</summary>
public class HealthBar : Behaviour
{
    public Colour startColour;
    public Colour endColour;

    public void UpdateHealthBar(float currentHitpoints, float startingHitPoints)
    {
        var bar = Require<ProgressBar>();
        bar.Colour = Colour.Lerp(endColour, startColour, bar.Value);
        var share = currentHitpoints / startingHitPoints;
        // 0 of 0 gives NaN, which would spoil the bar, so the last value stays; 150 of 100 shows
        // as 1.
        if (!float.IsNaN(share))
            bar.Value = Maths.Clamp01(share);
    }

    protected override void OnFirstFrame() => Require<ProgressBar>().Colour = startColour;
}
