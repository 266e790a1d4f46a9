namespace Tinkerfield.Game.Shell;

/// <summary>The player's settings window.</summary>
public sealed class OptionsMenuHandler : Behaviour
{
    public static OptionsMenuHandler instance = null!;

    public Button advancedOptionsButton = null!;

    public void SetStaySignedInToggle()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
