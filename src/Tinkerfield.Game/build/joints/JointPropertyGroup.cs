/*
 * Builds and shows the settings rows for one kind of joint. Initialise lets the subclass fill the
 * row list through MakeRows, then Show applies one visibility to those rows and to the indicator,
 * if there is one. Subclasses pass callbacks that write changed values back into their own fields.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The settings that only one kind of joint has, with their rows and any direction indicator.</summary>
public abstract class JointPropertyGroup : component_base
{
    [Authored] private List<string> rows = [];
    [Authored] private SceneObject? suspensionDirectionIndicator;

    public abstract AutoHinge.JointType Kind { get; }

    protected FixedRotation? Indicator => suspensionDirectionIndicator.OrNone()?.Require<FixedRotation>();

    public void Initialise(bool hideGUIOnCreation)
    {
        // Without this, a second Initialise would list each row twice.
        rows.Clear();
        MakeRows();
        Show(!hideGUIOnCreation);
    }

    public void ShowGUI() => Show(true);

    public void HideGUI() => Show(false);

    /// <summary>
    /// The first row speaks for the group, since Show switches them together; the count check keeps
    /// an empty list from being indexed.
    /// </summary>
    public bool IsGUIActive() => rows.Count > 0 && InfoPanel.instance.GUIObjectActive(rows[0]);

    protected abstract void MakeRows();

    protected void AddCheckBox(string name, string key, bool isOn, Action<bool> changed)
    {
        rows.Add(name);
        this.EnsureCheckBox(name, "Object Parameters/" + key).Bind(isOn, changed);
    }

    protected void AddSlider(
        string name, string key, (float Min, float Max) range, bool isWhole, float value, Action<float> changed)
    {
        rows.Add(name);
        var slider = this.EnsureSlider(name, "Object Parameters/" + key, range.Min, range.Max);
        slider.useWholeNumbers = isWhole;
        slider.Bind(value, changed);
    }

    protected FixedRotation MakeIndicator(Template template)
    {
        // Destroying the previous indicator leaves just one when the rows are made again.
        suspensionDirectionIndicator.OrNone()?.Destroy();
        suspensionDirectionIndicator = template.Instantiate(Transform.Position, 0, Owner);
        return suspensionDirectionIndicator.Require<FixedRotation>();
    }

    private void Show(bool shown)
    {
        this.ShowRows(shown, [.. rows]);
        suspensionDirectionIndicator.OrNone()?.Require<SpriteVisual>().Enabled = shown;
    }
}
