namespace Tinkerfield.Game.Gadgets;

/// <summary>A text that stands in the world, with a handle to pick it up by while building.</summary>
[SerializeAll]
public class object_sceneryText : tumbleGameObject
{
    private const int LongestText = 255;

    [DoNotSerialize] public TextVisual letters = null!;
    public string textBoxText = "";
    public component_GUIInputField? guiInputField;
    public Sprite? selectedSprite, deselectedSprite;
    public float red, green, blue;
    public float fontSize;
    public bool bold, italic;
    public float spacing;
    public float softness;
    public float dilate;
    public bool enableOutline;
    public float outlineThickness = 0.1f;
    public bool enableUnderlay;
    public float underlayOffsetX = -0.5f, underlayOffsetY = -0.5f;
    public float underlayDilate, underlaySoftness;

    public override float Red { get => red; set => Change(ref red, value); }

    public override float Green { get => green; set => Change(ref green, value); }

    public override float Blue { get => blue; set => Change(ref blue, value); }

    public override int SortingOrder => layerOffset;

    public void OnInputFieldChange() => ShowText(guiInputField.OrNone()?.CurrentText() ?? textBoxText);

    public void UpdateLetterform()
    {
        (letters.FontSize, letters.Spacing, letters.Colour) = (fontSize, spacing, new Colour(red, green, blue));
        (letters.Softness, letters.Dilate, letters.Bold, letters.Italic) = (softness, dilate, bold, italic);
        (letters.HasOutline, letters.OutlineWidth) = (enableOutline, outlineThickness);
        (letters.HasUnderlay, letters.UnderlayOffset) = (enableUnderlay, new Vector2(underlayOffsetX, underlayOffsetY));
        (letters.UnderlayDilate, letters.UnderlaySoftness) = (underlayDilate, underlaySoftness);
    }

    public void SetOutlineOptions()
    {
        BindEffectBox("Enable Outline", enableOutline, on => Change(ref enableOutline, on));
        this.BindSlider("Outline Thickness", outlineThickness, value => Change(ref outlineThickness, value));
    }

    public void SetUnderlayOptions()
    {
        BindEffectBox("Enable Underlay", enableUnderlay, on => Change(ref enableUnderlay, on));
        this.BindSlider("Underlay Offset X", underlayOffsetX, value => Change(ref underlayOffsetX, value));
        this.BindSlider("Underlay Offset Y", underlayOffsetY, value => Change(ref underlayOffsetY, value));
        this.BindSlider("Underlay Dilate", underlayDilate, value => Change(ref underlayDilate, value));
        this.BindSlider("Underlay Softness", underlaySoftness, value => Change(ref underlaySoftness, value));
    }

    public override void HandleChangeDisplayLayer(int newVal) =>
        (layerOffset, letters.Order) = (newVal, newVal < 0 ? newVal - 1 : newVal);

    public override void OnSelection()
    {
        Require<SpriteVisual>().Sprite = selectedSprite;
        base.OnSelection();
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        base.OnDeselection(updateInfoBox);
        Require<SpriteVisual>().Sprite = deselectedSprite;
    }

    public override void KinematicsOn()
    {
        ShowHandle(true);
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        ShowHandle(false);
        base.KinematicsOff(start);
    }

    public override void Load()
    {
        UpdateLetterform();
        ShowText(textBoxText);
        HandleChangeDisplayLayer(layerOffset);
        base.Load();
    }

    protected override void OnFirstFrame()
    {
        ShowText(string.IsNullOrEmpty(textBoxText) ? "text" : textBoxText);
        guiInputField = Require<component_GUIInputField>();
        guiInputField.Listen(this, OnInputFieldChange);
        guiInputField.Initialise(textBoxText, isAiOption: false, IsEffectOption: false, multiLine: true, LongestText);

        this.BindSlider("Font Size", fontSize, value => Change(ref fontSize, value));
        this.BindSlider("Spacing", spacing, value => Change(ref spacing, value));
        this.BindSlider("Softness", softness, value => Change(ref softness, value));
        this.BindSlider("Dilate", dilate, value => Change(ref dilate, value));
        BindEffectBox("Bold", bold, on => Change(ref bold, on));
        BindEffectBox("Italic", italic, on => Change(ref italic, on));
        SetOutlineOptions();
        SetUnderlayOptions();
        UpdateLetterform();
        base.OnFirstFrame();
    }

    private void BindEffectBox(string name, bool isOn, Action<bool> changed) =>
        this.FindCheckBox(name)?.Bind(isOn, changed, isEffectOption: true);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateLetterform();
    }

    private void ShowText(string? text) =>
        letters.Text = textBoxText = text is { Length: > LongestText } ? text[..LongestText] : text ?? "";

    private void ShowHandle(bool shown) => Require<SpriteVisual>().Enabled = Require<Collider>().Enabled = shown;
}
