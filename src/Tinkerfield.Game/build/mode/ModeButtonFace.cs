namespace Tinkerfield.Game.Build;

/// <summary>Gives the build/play button the caption and colour of the mode that it leads to.</summary>
public class ModeButtonFace : Behaviour
{
    public Button button = null!;
    public string playTerm = "", buildTerm = "";
    public Look playLook, buildLook;

    protected override void OnLateFrame() =>
        (button.Caption.Term, button.Look) = GameVariables.buildMode ? (playTerm, playLook) : (buildTerm, buildLook);
}
