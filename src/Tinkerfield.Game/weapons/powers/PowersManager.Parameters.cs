/*
 * Shows and edits the settings of the physics powers. ShowParameters picks a power by name, hides
 * the rows of all powers and shows the chosen one's. Each row property builds a fresh ParameterRow
 * from the current setting, so a row is a snapshot and must be read again after a change. The
 * slider handlers therefore store the new value first and then show the row.
 */
using System.Globalization;

namespace Tinkerfield.Game.Weapons;

// The parameter panel, which shows the rows of one power at a time.
public sealed partial class PowersManager
{
    private const float ParameterPanelWidth = 570;

    public SceneObject powerParameterPanel = null!;
    public Widget parametersPanelParent = null!;
    public Label attractForceText = null!, repelForceText = null!, powerRadiusText = null!;
    public Label explodePowerText = null!, explodeRadiusText = null!, golfHitMaxForceText = null!;
    public Label whirlwindForceText = null!, whirlwindSpeedText = null!, gravityXScaleText = null!;
    public Slider attractForceSlider = null!, repelForceSlider = null!, powerRadiusSlider = null!;
    public Slider explodePowerSlider = null!, explodeRadiusSlider = null!, golfHitMaxForceSlider = null!;
    public Slider whirlwindForceSlider = null!, whirlwindSpeedSlider = null!;

    /// <summary>
    /// Pulling forces are stored negative and shown positive: -100 appears as 100, and the slider's
    /// handler turns the sign back.
    /// </summary>
    private ParameterRow AttractRow => new(attractForceText, attractForceSlider, "AttractForce", -attractPowerPower);

    private ParameterRow RepelRow => new(repelForceText, repelForceSlider, "RepelForce", repelPowerPower);

    private ParameterRow RadiusRow => new(powerRadiusText, powerRadiusSlider, "PowerRadius", cc2d.Radius);

    private ParameterRow BlastRow => new(explodePowerText, explodePowerSlider, "ExplosionPower", explosionPowerPower);

    private ParameterRow BlastRadiusRow =>
        new(explodeRadiusText, explodeRadiusSlider, "ExplosionRadius", explosionPowerRadius);

    private ParameterRow GolfRow =>
        new(golfHitMaxForceText, golfHitMaxForceSlider, "GolfHitForce", GolfModeHandler.instance.golfModeBaseForce);

    private ParameterRow WindRow => new(whirlwindForceText, whirlwindForceSlider, "WhirlwindForce", -whirlwindForce);

    private ParameterRow SpinRow =>
        new(whirlwindSpeedText, whirlwindSpeedSlider, "WhirlwindSpeed", whirlwindRotationSpeed);

    public void ShowParameters(string power)
    {
        // The name must match the one in the power list exactly, which is not always the enum's
        // spelling: "Whirlwind" is found, "Whirldwind" is not.
        if (Named(power) is not { } chosen)
            return;
        if (chosen.IsLocked)
        {
            OfferShop("ProgressionItem/CompleteChallenges");
            return;
        }

        // Hiding comes first because powers share rows, such as the radius, and the other order
        // would hide rows just shown. This builds the rows of every power, so
        // GolfModeHandler.instance must be set even when another power is chosen.
        foreach (var row in powers.SelectMany(each => RowsOf(each.Kind)))
            row.Hide();
        foreach (var row in RowsOf(chosen.Kind))
            row.Show();
        gravityXScaleText.Owner.Active = chosen.Kind == Powers.GravityManipulator;
        powerParameterPanel.Active = true;
    }

    public void SetParameterPanelHeight(float newHeight) =>
        (parametersPanelParent.Width, parametersPanelParent.Height) = (ParameterPanelWidth, newHeight);

    public void HandleAttractForceSlider()
    {
        // StartAttract reads this when a drag begins, so a field that is already active keeps its
        // old force.
        attractPowerPower = -attractForceSlider.Value;
        AttractRow.Show();
    }

    public void HandleRepelForceSlider()
    {
        repelPowerPower = repelForceSlider.Value;
        RepelRow.Show();
    }

    public void HandlePowerRadiusSlider()
    {
        // Unlike the forces, the radius goes straight to the collider, the whirlwind's halves and
        // the effects.
        ResizeField(powerRadiusSlider.Value);
        RadiusRow.Show();
    }

    public void HandleGolfHitForceSlider()
    {
        GolfModeHandler.instance.golfModeBaseForce = golfHitMaxForceSlider.Value;
        GolfRow.Show();
    }

    public void HandleExplosionPowerSlider()
    {
        explosionPowerPower = explodePowerSlider.Value;
        BlastRow.Show();
    }

    public void HandleExplosionRadiusSlider()
    {
        // The copy changes only the label's term, to "Powers/ChangedExplosionRadius";
        // ShowParameters goes back to the usual one.
        explosionPowerRadius = explodeRadiusSlider.Value;
        (BlastRadiusRow with { Key = "ChangedExplosionRadius" }).Show();
    }

    public void HandleWhirlwindSpeedSlider()
    {
        whirlwindRotationSpeed = whirlwindSpeedSlider.Value;
        SpinRow.Show();
    }

    public void HandleWhirlWindForceSlider()
    {
        whirlwindForce = -whirlwindForceSlider.Value;
        WindRow.Show();
    }

    /// <summary>
    /// AttractAndExplode has no blast radius row because its blast takes half the field's radius.
    /// The gravity power has no rows at all, only the text that ShowParameters switches on.
    /// </summary>
    private ParameterRow[] RowsOf(Powers power) => power switch
    {
        Powers.Attract => [AttractRow, RadiusRow],
        Powers.Repel => [RepelRow, RadiusRow],
        Powers.GolfMode => [GolfRow],
        Powers.AttractAndExplode => [AttractRow, RadiusRow, BlastRow],
        Powers.Whirldwind => [SpinRow, WindRow, RadiusRow],
        Powers.Explosion => [BlastRow, BlastRadiusRow],
        _ => [],
    };

    private readonly record struct ParameterRow(Label Label, Slider Slider, string Key, float Value)
    {
        /// <summary>
        /// The number follows the player's culture, so 0.5 reads "0,5" where the comma is the
        /// decimal sign.
        /// </summary>
        public void Show()
        {
            (Label.Term, Label.Value) = ($"Powers/{Key}", Value.ToString(CultureInfo.CurrentCulture));
            // The slider handlers call Show themselves, so the value is set silently rather than
            // as another change.
            Slider.SetSilently(Value);
            Label.Owner.Active = Slider.Owner.Active = true;
        }

        public void Hide() => Label.Owner.Active = Slider.Owner.Active = false;
    }
}
