/*
 * Binds the parameter rows to the shape: BindRows hands a row its present value and a callback,
 * which stores the new value and refreshes what depends on it. Texture and outline changes go
 * through Dress, the component choice through ChangeComponentType. Both texture rows are bound for
 * every shape, but lineShape decides which one is enabled. ShowScale works the other way and
 * copies the scale back into the sliders.
 */
namespace Tinkerfield.Game.Build;

// The shape's rows in the parameter panel.
public partial class object_customShape
{
    private const string XScaleRow = "Scale X-Axis", YScaleRow = "Scale Y-Axis", OutlineRow = "Show Outline";

    private void BindRows()
    {
        var textures = TextureChooserManager.instance;
        // Runs before the texture rows are bound, as they show this value.
        if (string.IsNullOrEmpty(texture))
            texture = textures.InitialLineMaterial;

        if (this.FindInputField("Custom Shape Name") is { } name)
        {
            name.Initialise(friendlyName, false, true, false, GameVariables.maxCustomFriendlyName);
            name.Listen(this, () => InfoPanel.instance.objectName.Text = friendlyName = name.CurrentText());
        }

        BindTextures("Line Texture Chooser", "LineTextureChooser", textures.LineMaterialsStrings, lineShape);
        BindTextures("Shape Texture Chooser", "ShapeTextureChooser", textures.ShapeMaterialsStrings, !lineShape);
        // A mirrored axis has a negative scale, so the slider gets the size without the sign and
        // Stretch puts the sign back.
        this.BindSlider(XScaleRow, MathF.Abs(Transform.LocalScale.X), value => Stretch(axis: 0, value));
        this.BindSlider(YScaleRow, MathF.Abs(Transform.LocalScale.Y), value => Stretch(axis: 1, value));
        // The options are the enum's own names, so that Enum.Parse can read the choice back.
        this.EnsureDropdown(
            "Special Component", "Object Parameters/SpecialComponent", "Parameter Help/SpecialComponent").Bind(
            [.. Enum.GetNames<ComponentType>()], selectedComponentType.ToString(),
            option => ChangeComponentType(Enum.Parse<ComponentType>(option)));

        BindCheckBox("Decal", decorationOnly, isEffect: true, ToggleDecorationOnly);
        BindCheckBox(OutlineRow, showOutline, isEffect: true, ToggleShowOutline);
        BindCheckBox("Static Shape", staticObject, isEffect: false, on => staticObject = on);
        this.ShowRows(!lineShape, OutlineRow);
    }

    private void BindTextures(string row, string key, List<string> names, bool applies)
    {
        var dropdown = this.EnsureDropdown(row, "Effect Parameters/" + key, "Parameter Help/" + key);
        dropdown.disabled = !applies;
        // The row that does not apply passes the present texture on, so a name from it does not
        // reach a shape of the other kind.
        dropdown.Bind([.. names], texture, name => ChangeTexture(applies ? name : texture), isEffectOption: true);
    }

    private void BindCheckBox(string row, bool isOn, bool isEffect, Action<bool> changed)
    {
        if (this.FindCheckBox(row) is not { } box)
            return;

        box.Initialise(isOn, row, false, isEffect, true);
        box.Listen(this, () => changed(box.isChecked));
    }

    private void ChangeTexture(string name)
    {
        texture = name;
        Dress();
    }

    private void ToggleShowOutline(bool on)
    {
        showOutline = on;
        Dress();
    }

    /// <summary>A mirrored shape stays mirrored.</summary>
    private void Stretch(int axis, float size)
    {
        var scale = Transform.LocalScale;
        // With a scale of -2, a slider value of 3 gives -3.
        scale[axis] = MathF.CopySign(size, scale[axis]);
        Transform.LocalScale = scale;
    }

    /// <summary>The panel's common scale row changes both axes behind these rows' backs.</summary>
    private void ShowScale()
    {
        // Does nothing when the row is absent.
        this.FindSlider(XScaleRow)?.SliderValue = MathF.Abs(Transform.LocalScale.X);
        this.FindSlider(YScaleRow)?.SliderValue = MathF.Abs(Transform.LocalScale.Y);
    }
}
