namespace Tinkerfield.Game.Objects;

/// <summary>Describes a number that the parameter panel shows as a slider.</summary>
public class component_GUISlider : Behaviour, INamedDescriptor
{
    public string sliderName = "";
    public bool InitialiseOnStart;
    public float sliderMin;
    public float sliderMax;
    public bool isAIOption;
    public bool isEffectOption;
    public bool createHelpText;
    public string? HelpText;
    public string? localisedName;
    public bool useWholeNumbers = true;
    public string onChangeEventName = "";
    public bool disabled;

    /// <summary>The panel row's control, which all sliders of this name share.</summary>
    private Slider? slider;

    public string? Key => sliderName;

    public string ChangeEvent => ChangeEventName.Checked(ref onChangeEventName);

    public float SliderValue { get; set; }

    /// <summary>The value of the shared row itself, which belongs to no one object.</summary>
    [DoNotSerialize]
    public float DirectSliderValue
    {
        get => slider.OrNone()?.Value ?? 0;
        set => slider.OrNone()?.Value = value;
    }

    /// <summary>Sets the upper end of the row, leaving <see cref="sliderMax"/> as it is.</summary>
    public float SliderMax
    {
        set => (slider.OrNone() ?? InfoPanel.instance.GetGUIObjectByName(sliderName)?.Get<Slider>())?.Max = value;
    }

    public void UpdateChangeEventName() => onChangeEventName = Utilities.UniqueID();

    /// <summary>Initialises with the name, range and section that the descriptor already has.</summary>
    public void Initialise(float startingValue) => Initialise(
        sliderName, sliderMin, sliderMax, startingValue, false, isAIOption, useWholeNumbers, isEffectOption,
        createHelpText);

    public void Initialise(
        string sliderName, float sliderMin, float sliderMax, float startingValue, bool hideOnCreation, bool isAIOption,
        bool useWholeNumbers, bool isEffectOption, bool createHelpText)
    {
        (this.sliderName, this.sliderMin, this.sliderMax) = (sliderName, sliderMin, sliderMax);
        (this.isAIOption, this.isEffectOption, this.useWholeNumbers) = (isAIOption, isEffectOption, useWholeNumbers);
        slider = InfoPanel.instance.CreateNewSlider(
            sliderName, sliderMin, sliderMax, isAIOption, useWholeNumbers, hideOnCreation, isEffectOption,
            createHelpText, HelpText, localisedName);
        InitialiseOnStart = true;
        OnChange(startingValue);
    }

    public void OnChange(float newVal)
    {
        SliderValue = newVal;
        EventManager.TriggerEvent(ChangeEvent);
    }

    internal void Bind(float value, Action<float> changed)
    {
        Initialise(value);
        this.Listen(this, () => changed(SliderValue));
    }

    protected override void OnCreated() => UpdateChangeEventName();

    protected override void OnFirstFrame()
    {
        if (InitialiseOnStart && !string.IsNullOrEmpty(sliderName))
            Initialise(SliderValue);
    }
}
