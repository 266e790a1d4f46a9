namespace Tinkerfield.Game.Shell;

/// <summary>One page of a tutorial: its texts, what it leaves uncovered and what it does for the player.</summary>
public sealed class TutorialScript : Behaviour
{
    /// <summary>The last page is its own next page. The final one is where End leads.</summary>
    public TutorialScript? PreviousScript, NextScript, FinalScript;
    public TutorialPanel PanelToUse = null!;
    public int PanelIndex, TotalPanels;
    public bool useControllerMask;
    public bool turnOffControllerUI;
    public SceneObject? MaskToUse, AdditionalMaskToUse;
    public bool ResizeMask;
    public Vector2 NewMaskSize;
    public bool RepositionMask;
    public Vector2 NewMaskPosition;

    /// <summary>Terms.</summary>
    public string TutorialHeaderText = "", TutorialBodyText = "";
    public bool ChangeToggleButtonsToOn, ChangeToggleButtonsToOff;
    public List<ToggleButton> ToggleButtons = [];
    public bool ChangeToggleToOn, ChangeToggleToOff;
    public Toggle ToggleToChange = null!;
    public bool SelectToyObjectInScene;
    public bool CreateObject;
    public Template objectToCreate = null!;
    public SceneObject? objectAlreadyCreated;

    public bool IsLast => NextScript == this;

    public void ShowMasks()
    {
        AdditionalMaskToUse.OrNone()?.Active = true;
        if (MaskToUse.IsNone())
            return;

        MaskToUse.Active = true;
        var mask = MaskToUse.Require<Widget>();
        if (RepositionMask)
            mask.Offset = NewMaskPosition;
        if (ResizeMask)
            (mask.Width, mask.Height) = (NewMaskSize.X, NewMaskSize.Y);
    }

    public void HideMasks()
    {
        MaskToUse.OrNone()?.Active = false;
        AdditionalMaskToUse.OrNone()?.Active = false;
    }

    public void WorkControls()
    {
        if (ChangeToggleButtonsToOn)
            ToggleButtons.ForEach(button => button.IsOn = true);
        if (ChangeToggleButtonsToOff)
            ToggleButtons.ForEach(button => button.IsOn = false);
        if (ChangeToggleToOn)
            ToggleToChange.IsOn = true;
        if (ChangeToggleToOff)
            ToggleToChange.IsOn = false;
    }
}
