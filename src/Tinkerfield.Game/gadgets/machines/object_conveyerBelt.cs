/*
 * Adds a moving surface and a row of rollers to a beam of variable length. Each fit to a new
 * length ends in SetRollers, which reads the box width the base class has just set. Drive passes
 * beltIsOn and beltSpeed on to the surface and the rollers, so it has to run after the rollers
 * exist. The surface carries things only outside build mode, while the rollers turn whenever the
 * belt is on.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A resizable beam whose top carries things along. Each start signal switches it over.</summary>
public class object_conveyerBelt : object_variableLengthv2, iHasTrigger
{
    private const float TopSpeed = 250;
    private const float rollerDelta = 0.6f;
    private const float SurfaceOffset = 0.4f;
    private const float SurfaceRise = 0.1f;

    public bool beltIsOn;

    /// <summary>Units a second, to the right along the top.</summary>
    public float beltSpeed;
    [DoNotSerialize] public Template rollerPrefab = null!;

    private readonly List<RotateTransform> rollers = [];
    private component_GUISlider? beltSpeedSlider;
    private component_GUICheckBox? beltIsOnCheckbox;

    private SurfaceEffector surfaceEffector => Require<SurfaceEffector>();

    private EdgeCollider edgeCollider => Require<EdgeCollider>();

    /// <summary>Fits the surface and the row of rollers to the belt's length.</summary>
    public void SetRollers()
    {
        var width = col.Size.X;
        edgeCollider.Points = [new(-width / 2, SurfaceRise), new(width / 2, SurfaceRise)];
        edgeCollider.Offset = new Vector2(0, SurfaceOffset);

        // Rollers are kept where possible, because a new one is out of sight until the next physics step.
        var count = Math.Max(1, (int)MathF.Ceiling(width / rollerDelta));
        rollers.Clear();
        // The list is refilled from the tree, so that rollers already under the belt are counted
        // and reused.
        rollers.AddRange(GetAllInTree<RotateTransform>());
        for (; rollers.Count > count; rollers.RemoveAt(rollers.Count - 1))
            rollers[^1].Owner.DestroyNow();
        while (rollers.Count < count)
            rollers.Add(rollerPrefab.Instantiate(Owner).Require<RotateTransform>());

        for (var i = 0; i < count; i++)
            rollers[i].Transform.LocalPosition = new Vector2(RollerPlace(i, count), 0);
        LayerRollers();
    }

    public void ToggleRollersRotate(bool rotate, float newSpeed)
    {
        // A top that moves to the right needs rollers turning clockwise, hence the minus sign.
        foreach (var roller in rollers)
            (roller.rotateOn, roller.rotateSpeed) = (rotate, -newSpeed);
    }

    /// <summary>
    /// Without a checkbox the present value stays. Only the field changes here; Drive applies it
    /// when next called.
    /// </summary>
    public void ToggleBeltIsOn() => beltIsOn = beltIsOnCheckbox.OrNone()?.isChecked ?? beltIsOn;

    public void UpdateBeltSpeed() =>
        surfaceEffector.Speed = beltSpeed = beltSpeedSlider.OrNone()?.SliderValue ?? beltSpeed;

    public void StartTriggerAction()
    {
        // This is worked out before the checkbox changes, because its listener, ToggleBeltIsOn,
        // may write beltIsOn during that call.
        var runs = !beltIsOn;
        beltIsOnCheckbox.OrNone()?.ChangeToggleValue(runs);
        beltIsOn = runs;
        Drive();
    }

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        Drive();
    }

    public override void HandleChangeDisplayLayer(int newVal)
    {
        base.HandleChangeDisplayLayer(newVal);
        // Rollers sit one above the belt's own order, so they must follow each change of it.
        LayerRollers();
    }

    protected override void FitToLength()
    {
        base.FitToLength();
        SetRollers();
    }

    protected override void OnFirstFrame()
    {
        beltSpeedSlider = this.EnsureSlider("Belt Speed", "Object Parameters/BeltSpeed", -TopSpeed, TopSpeed);
        beltIsOnCheckbox = this.EnsureCheckBox("Belt is On", "Object Parameters/BeltIsOn");
        beltSpeedSlider.Bind(beltSpeed, _ => UpdateBeltSpeed());
        beltIsOnCheckbox.Bind(beltIsOn, _ => ToggleBeltIsOn());
        base.OnFirstFrame();
        // The base call has created the rollers by now, so Drive can set them turning.
        Drive();
        RemoveEmptyGUIObjects();
    }

    /// <summary>The first and last are at the ends; the others spread from the middle, leftwards first.</summary>
    private float RollerPlace(int index, int count)
    {
        var (end, middle) = (currentLength / 2 + rightEndOffset, count / 2);
        // Tested before index 0, so a lone roller goes to the left end.
        if (index == count - 1)
            return -end;
        if (index == 0)
            return end;
        if (count < 4 || index == middle)
            return 0;
        // With 7 rollers, indexes 1 and 2 go to -0.6 and -1.2, index 3 to 0, and indexes 4 and 5
        // to 1.2 and 0.6.
        return rollerDelta * (index < middle ? -index : count - 1 - index);
    }

    private void LayerRollers()
    {
        foreach (var roller in rollers)
            roller.Require<SpriteVisual>().Order = SortingOrder + 1;
    }

    private void Drive()
    {
        surfaceEffector.Speed = beltSpeed;
        edgeCollider.UsedByEffector = beltIsOn && !GameVariables.buildMode;
        ToggleRollersRotate(beltIsOn, beltSpeed);
    }
}
