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

    /// <summary>Only on a page that changes a toggle.</summary>
    public Toggle? ToggleToChange;
    public bool SelectToyObjectInScene;
    public bool CreateObject;

    /// <summary>Only on a page that creates an object.</summary>
    public Template? objectToCreate;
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
            ChangedToggle.IsOn = true;
        if (ChangeToggleToOff)
            ChangedToggle.IsOn = false;
    }

    /// <summary>The object that this page creates.</summary>
    public Template CreatedTemplate =>
        objectToCreate ?? throw new InvalidOperationException($"The tutorial page {Owner.Name} creates no object.");

    private Toggle ChangedToggle => ToggleToChange.OrNone()
        ?? throw new InvalidOperationException($"The tutorial page {Owner.Name} has no toggle to change.");
}
