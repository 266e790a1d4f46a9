/*
 * Keeps the choice of drawing tool and its sizes on one shared instance. HandleNewShapeToggle
 * reads the tool toggles, switches the global drawing mode, records the kind of shape and shows
 * only that kind's options. The tooth and ring sliders copy their values into public fields, and
 * each size slider rewrites its label. OnCreated claims the instance; OnFirstFrame then seeds the
 * sliders from the fields before it calls ShowOptionsOf, because that method copies the other way.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Turns strokes into drawn shapes. This file holds the choice of tool and its options.</summary>
public sealed partial class ShapeManager : Behaviour
{
    /// <summary>
    /// The slider runs at ten times the tooth radius: a value of 5 is a radius of 0.5.
    /// </summary>
    private const float ToothSliderScale = 10;
    private const float InitialLineSize = 0.1f;

    public enum shapeType { line, freeform, rectangle, circle, gear }

    public static ShapeManager instance = null!;

    public shapeType shapeTypeToCreate;
    public Toggle newLineToggle = null!, newShapeToggle = null!, newRectangleShapeToggle = null!;
    public Toggle newCircleShapetoggle = null!, newGearShapeToggle = null!;
    public Label segmentChooserText = null!;
    public Dropdown segmentCountChooserDropdown = null!;
    public Label GearSizeSliderText = null!;
    public Slider GearSizeSlider = null!;
    public Label LineSizeSliderText = null!;
    public Slider LineSizeSlider = null!;
    public Toggle hollowCircleToggle = null!;
    public Label hollowCircleSizeText = null!;
    public Slider hollowCircleSizeSlider = null!;

    /// <summary>The preview that follows the finger.</summary>
    public Template shapeOutlineSpline = null!;

    /// <summary>The object that every finished stroke becomes.</summary>
    public Template shapeTumbleSpline = null!;

    /// <summary>The width of a ring, in world units.</summary>
    public float hollowCircleRadius = 1;
    public bool hollowCircle;
    public float minCoordinateDistance = 0.2f;

    /// <summary>The radius of a gear's tooth, in world units.</summary>
    public float teethSize;
    public float numberOfTeeth;
    public float teethNumberMin = 6, teethNumberMax = 100;

    public void HandleNewShapeToggle(string shape)
    {
        Toggle[] tools =
            [newLineToggle, newShapeToggle, newRectangleShapeToggle, newCircleShapetoggle, newGearShapeToggle];
        // The mode follows the toggles themselves, not the argument, so a call made while none is
        // on ends drawing whatever name it carries.
        var isDrawing = tools.Any(tool => tool.IsOn);
        GameVariables.isShapeCreationMode = GameVariables.screenLockMode = isDrawing;
        if (isDrawing)
        {
            TouchController.Instance.ClearSelections();
            // The name must match an enum member exactly, case included: "gear" gives gear, while
            // "Gear" falls back to freeform.
            shapeTypeToCreate =
                Enum.GetValues<shapeType>().FirstOrDefault(kind => $"{kind}" == shape, shapeType.freeform);
        }

        // Null equals no kind, so the options of all tools are hidden when drawing ends.
        ShowOptionsOf(isDrawing ? shapeTypeToCreate : null);
    }

    public void ChangeLineSizeValue() => Relabel(LineSizeSliderText, "Shapes/LineSize", LineSizeSlider);

    public void ChangeToothSizeValue()
    {
        teethSize = GearSizeSlider.Value / ToothSliderScale;
        Relabel(GearSizeSliderText, "Shapes/GearToothSize", GearSizeSlider);
    }

    public void ChangeHollowCircleSizeValue()
    {
        hollowCircleRadius = hollowCircleSizeSlider.Value;
        Relabel(hollowCircleSizeText, "Shapes/HollowCircleSize", hollowCircleSizeSlider);
    }

    public void ToggleIsHollowCircle() => hollowCircle = hollowCircleToggle.IsOn;

    protected override void OnCreated()
    {
        // The first manager keeps the role; a later one destroys its own owner and leaves instance
        // alone.
        if (instance.Exists() && instance != this)
            Owner.Destroy();
        else
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        // Range gives ten numbers from 3, so the list is "Circle" and then 3 to 12, with 3 at
        // index 1.
        segmentCountChooserDropdown.SetOptions(["Circle", .. Enumerable.Range(3, 10).Select(sides => $"{sides}")]);
        // Set before the listener is attached, so this does not call the handler.
        hollowCircleToggle.IsOn = false;
        hollowCircleToggle.Changed.Listen(this, _ => ToggleIsHollowCircle());
        Offer(hollowCircleSizeSlider, hollowCircleRadius, ChangeHollowCircleSizeValue);
        Offer(GearSizeSlider, teethSize * ToothSliderScale, ChangeToothSizeValue);
        Offer(LineSizeSlider, InitialLineSize, ChangeLineSizeValue);
        ShowOptionsOf(null);
    }

    private static void Relabel(Label label, string term, Slider slider) =>
        label.Text = $"{Texts.Get(term)} = {slider.Value}";

    private void Offer(Slider slider, float value, Action changed)
    {
        slider.SetSilently(value);
        slider.Changed.Listen(this, _ => changed());
    }

    private void ShowOptionsOf(shapeType? tool)
    {
        Show(tool == shapeType.line, LineSizeSliderText, LineSizeSlider);
        Show(tool == shapeType.gear, GearSizeSliderText, GearSizeSlider);
        Show(tool == shapeType.circle, segmentChooserText, segmentCountChooserDropdown);
        Show(tool == shapeType.circle, hollowCircleToggle, hollowCircleSizeText, hollowCircleSizeSlider);

        // Written at every showing, in the language of the moment.
        ChangeLineSizeValue();
        // This call and the next also write teethSize and hollowCircleRadius from their sliders,
        // so the sliders must be seeded first: a teethSize of 0.5 is offered as 5 and comes back
        // as 0.5.
        ChangeToothSizeValue();
        ChangeHollowCircleSizeValue();

        static void Show(bool shown, params ReadOnlySpan<Widget> controls)
        {
            foreach (var control in controls)
                control.Owner.Active = shown;
        }
    }
}
