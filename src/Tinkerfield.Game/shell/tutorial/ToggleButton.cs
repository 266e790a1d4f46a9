namespace Tinkerfield.Game.Shell;

/// <summary>On a button that stands for an on/off state: lets the tutorial click it into the state it needs.</summary>
public sealed class ToggleButton : Behaviour
{
    public bool defaultState;

    /// <summary>The button's click is that of its <see cref="ButtonLongPress"/>.</summary>
    public bool longClickButton;
    public bool currentState;

    /// <summary>Reads the state where more than this button can change it.</summary>
    public Func<bool>? liveState;

    [DoNotSerialize]
    public bool IsOn
    {
        get => liveState?.Invoke() ?? currentState;
        set
        {
            if (value == IsOn)
                return;

            (longClickButton ? Require<ButtonLongPress>().Clicked : Require<Button>().Clicked).Raise();
            currentState = value;
        }
    }

    public void ChangeState() => currentState = !currentState;

    protected override void OnCreated() => currentState = defaultState;
}
