/*
 * Gives simple objects their static mode rows, and parents with an AI script their search range
 * row. AddOwnDescriptors sees to the rows at creation, and BindOwnDescriptors later ties them to
 * the present field values and to handlers that read the sliders back. Rows are looked up by name,
 * so adding, binding and reading must share the same constant.
 */
namespace Tinkerfield.Game.Objects;

// The panel rows that every simple object, and every object with AI, carries.
public partial class tumbleGameObject
{
    internal const string StaticModeRow = "Start in Static Mode";
    private const string StaticModeBreakForceRow = "Static Mode Break Force";
    private const string SearchRangeRow = "AI Search Range";

    /// <summary>
    /// Without a slider the field keeps its present value.
    /// </summary>
    public void UpdateStaticModeBreakForce() =>
        staticModeBreakForce = this.FindSlider(StaticModeBreakForceRow)?.SliderValue ?? staticModeBreakForce;

    public void UpdateAttackSearchRange() =>
        attackSearchRange = this.FindSlider(SearchRangeRow)?.SliderValue ?? attackSearchRange;

    /// <summary>Destroys the descriptors that their owners have retired by taking their names away.</summary>
    public void RemoveEmptyGUIObjects()
    {
        RemoveNamelessCheckBoxesAndSliders();
        RemoveNameless<component_GUIDropdown>();
    }

    private void RemoveNamelessCheckBoxesAndSliders()
    {
        RemoveNameless<component_GUICheckBox>();
        RemoveNameless<component_GUISlider>();
    }

    private void RemoveNameless<T>() where T : Component, INamedDescriptor
    {
        foreach (var descriptor in GetAll<T>())
        {
            // A null key counts as retired just as an empty one does.
            if (string.IsNullOrEmpty(descriptor.Key))
                descriptor.Destroy();
        }
    }

    private void AddOwnDescriptors()
    {
        if (isSimpleObject && !isUIObject)
        {
            // The break force takes fractions, since its range begins at 0.1.
            this.EnsureCheckBox(StaticModeRow, "Object Parameters/StartInStaticMode");
            this.EnsureSlider(StaticModeBreakForceRow, "Object Parameters/StaticModeBreakForce", 0.1f, 100)
                .useWholeNumbers = false;
        }

        // The search covers the tree, so an AI script on a part also earns the parent this row.
        if (isParent && GetInTree<BaseAIScript>().Exists())
            this.EnsureSlider(SearchRangeRow, "Behaviour Parameters/AISearchRange", 1, 100).isAIOption = true;
    }

    // Binding waits for the first frame because a load replaces the descriptors' event names after creation.
    private void BindOwnDescriptors()
    {
        if (isSimpleObject)
        {
            this.BindCheckBox(StaticModeRow, staticMode, _ => ToggleStaticMode());
            this.BindSlider(StaticModeBreakForceRow, staticModeBreakForce, _ => UpdateStaticModeBreakForce());
        }

        if (isParent)
            this.BindSlider(SearchRangeRow, attackSearchRange, _ => UpdateAttackSearchRange());
    }
}
