namespace Tinkerfield.Game.Objects;

// The title and description, refreshed ten times a second.
public partial class InfoPanel
{
    private const float RefreshSeconds = 0.1f;
    private const string NothingSelectedTerm = "InfoPanel/NothingSelected";

    private bool UpdateCoroutineRunning;

    private tumbleGameObject? selectionWhenChosen;
    private bool selectionChangedSinceChoice;

    protected override void OnFrame()
    {
        if (!UpdateCoroutineRunning && GameVariables.buildMode)
            StartRoutine(RefreshAfter(RefreshSeconds));
    }

    protected override void OnDeactivated() => UpdateCoroutineRunning = false;

    private IEnumerator<Wait> RefreshAfter(float seconds)
    {
        UpdateCoroutineRunning = true;
        yield return Wait.Seconds(seconds);
        UpdateTitleAndDescription();
        UpdateCoroutineRunning = false;
    }

    // A chosen tile is described until another object is selected, such as the one that it has just placed, a joint
    // as much as any other: from then on the title and the rows below it belong to that object.
    private void UpdateTitleAndDescription()
    {
        if (Touch.objectSelectedToCreate?.Root.Require<tumbleGameObject>() is { } chosen && !SelectedSinceChoice)
        {
            DescribeTemplate(chosen);
        }
        else if (Boxed.Count > 1)
        {
            objectDescriptionTextbox.Text = Texts.Get("InfoPanel/MultipleObjectsSelected");
        }
        else if (Touch.lastObjectSelected.OrNone() is { } selected)
        {
            DescribeObject(selected);
        }
        else if (Boxed.Count == 0 && BeingBoxed.Count == 0 && !GameVariables.buildToggleSelected)
        {
            ShowNothingSelected();
            objectDescriptionTextbox.Text = "";
        }
    }

    private bool SelectedSinceChoice
    {
        get
        {
            if (Touch.lastObjectSelected != selectionWhenChosen)
                (selectionWhenChosen, selectionChangedSinceChoice) = (Touch.lastObjectSelected, true);
            return selectionChangedSinceChoice && Touch.lastObjectSelected.Exists();
        }
    }

    /// <summary>Called when the player chooses a tile, which is then described in place of the selection.</summary>
    public void NoteChoice() => (selectionWhenChosen, selectionChangedSinceChoice) = (Touch.lastObjectSelected, false);

    private void DescribeTemplate(tumbleGameObject chosen)
    {
        if (chosen.Get<object_customJoint>() is { } joint)
        {
            // One template stands for every kind of joint, so the kind chosen in the menu names it.
            var kind = InstantiationManager.Instance.JointType.ToString();
            ShowToCreate(Texts.Get($"Joints/{kind}"));
            objectDescriptionTextbox.Text = joint.JointDescription(kind);
            return;
        }

        ShowToCreate(Translated(chosen.friendlyNameLocalised, chosen.friendlyName));
        objectDescriptionTextbox.Text = Translated(chosen.objectDescription);
    }

    private void ShowToCreate(string name) =>
        objectName.Text = Texts.Get("InfoPanel-SelectedToCreate") + ":\r\n" + name;

    private void DescribeObject(tumbleGameObject selected)
    {
        if (selected.Get<object_customJoint>() is { } joint)
        {
            var kind = joint.customJointType.ToString();
            objectName.Text = Texts.Translate("Joints", Utilities.AddSpacesToSentence(kind, false));
            objectDescriptionTextbox.Text = joint.JointDescription(kind);
        }
        else
        {
            objectDescriptionTextbox.Text = Translated(selected.GetParent().objectDescription);
        }
    }

    private void SetTitle(string term)
    {
        if (objectName.Exists())
            objectName.Text = Texts.Get(term);
    }

    private static string Translated(string? term, string fallback = "") =>
        string.IsNullOrEmpty(term) ? fallback : Texts.Get(term);
}
