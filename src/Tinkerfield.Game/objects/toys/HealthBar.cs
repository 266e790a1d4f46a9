namespace Tinkerfield.Game.Objects;

/// <summary>The on-screen bar of the controlled toy's hit points.</summary>
public class HealthBar : Behaviour
{
    public Colour startColour;
    public Colour endColour;

    public void UpdateHealthBar(float currentHitpoints, float startingHitPoints)
    {
        Require<Panel>().Fill = Colour.Lerp(endColour, startColour, Transform.LocalScale.X);
        var share = currentHitpoints / startingHitPoints;
        if (!float.IsNaN(share))
            Transform.LocalScale = Transform.LocalScale with { X = Maths.Clamp01(share) };
    }

    protected override void OnFirstFrame() => Require<Panel>().Fill = startColour;
}
