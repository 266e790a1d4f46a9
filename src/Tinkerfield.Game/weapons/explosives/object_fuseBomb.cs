/*
 * Turns triggers, double taps and two panel rows into calls and settings on the Explosion
 * component beside it. That component holds the fuse state and counts the time in its own OnFrame,
 * so nothing is timed here. OnFirstFrame makes the rows, and their listeners write changes back.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>A bomb that a double tap or a wired controller sets off, at once or by lighting its fuse.</summary>
public class object_fuseBomb : tumbleGameObject, iHasTrigger, iDoubleTap
{
    private const string FuseLengthRow = "Fuse length";
    private const string HasFuseRow = "Has fuse";
    private const float LongestFuse = 30;

    protected Explosion explosion => Require<Explosion>();

    public virtual void StartTriggerAction() => explosion.TriggerExplosion(explosion.hasFuse);

    public virtual void StopTriggerAction() { }

    public virtual void StartSecondaryTriggerAction() { }

    /// <summary>
    /// Goes through the virtual method, so a subclass that overrides the trigger changes the double
    /// tap too.
    /// </summary>
    public virtual void DoubleTap() => StartTriggerAction();

    public void UpdateFuseLength()
    {
        if (this.FindSlider(FuseLengthRow) is not { } slider)
            return;
        // Without this, a fuse 2 seconds into 3 would go off on its next burning frame if set to
        // 1.
        explosion.ResetTimer();
        explosion.fuseLength = slider.SliderValue;
    }

    public void ToggleHasFuse()
    {
        if (this.FindCheckBox(HasFuseRow) is not { } box)
            return;
        explosion.ResetTimer();
        explosion.hasFuse = box.IsChecked;
    }

    protected override void OnFirstFrame()
    {
        var slider = this.EnsureSlider(FuseLengthRow, "Object Parameters/FuseLength", 0, LongestFuse);
        slider.useWholeNumbers = true;
        slider.Initialise(explosion.fuseLength);
        slider.Listen(this, UpdateFuseLength);

        var box = this.EnsureCheckBox(HasFuseRow, "Object Parameters/HasFuse");
        box.Initialise(explosion.hasFuse);
        box.Listen(this, ToggleHasFuse);
        base.OnFirstFrame();
    }
}
