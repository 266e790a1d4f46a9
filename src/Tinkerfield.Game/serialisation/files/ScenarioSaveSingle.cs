/*
 * Lets the player save, load, upload or delete through one slot. Save, Load and Upload choose by
 * containsSave whether to ask, act or refuse; Ask gives the dialog the matching Perform method,
 * which passes the work to PersistanceManager or UploadAndRetrievalManager. Show fills the slot
 * from a record and Clear empties it, and both keep containsSave in step with what is shown.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>One slot of the save, load or upload list: its picture, its texts and what its buttons do.</summary>
public sealed class ScenarioSaveSingle : Behaviour
{
    public Picture screenshot = null!;
    public Label scenarioName = null!;
    public Label description = null!;
    public Label scenarioTypeField = null!;
    public Label saveDate = null!;
    public Label? numberOfDownloads;
    public Sprite? defaultSprite;
    public SceneObject? deleteButton;

    /// <summary>Shown only while the slot holds a save, like <see cref="deleteButton"/>.</summary>
    public SceneObject? loadButton;
    public SceneObject? shareButton;

    /// <summary>Switched off while one of the slot's dialogs is open.</summary>
    public SceneObject? blockingPanel;

    public SceneObject? loadingAnimation;

    /// <summary>The slot's number, from 1.</summary>
    public int index;

    public bool containsSave;

    /// <summary>The stem of the slot's files.</summary>
    public string saveFileName = "";

    /// <summary>
    /// The date as the record stores it, while the label has the form that ShownDate makes of it.
    /// LoadSlot copies this one back into the open record.
    /// </summary>
    public string? dateTime;
    public ScenarioManager.ScenarioType scenarioType;
    public int saveVersion;

    // Of an uploaded scenario.
    public string? shortKey;
    public string? cloudKey;
    public float rating;

    public void Save()
    {
        if (containsSave)
            Ask("DialogBox/AreYouSureOverwrite", PerformSave);
        else
            PerformSave();
    }

    public void Load()
    {
        // This question is finished text already, so isTerm is false and Ask does not look it up.
        if (containsSave)
            Ask(DialogBox.BeforeReplacingTheScene("DialogBox/AreYouSureLoadScenario"), PerformLoad, isTerm: false);
        else
            Ask("DialogBox/NoScenario", null);
    }

    public void DeleteScenario() => Ask("DialogBox/AreYouSureDelete", PerformDelete, destroys: true);

    public void Upload()
    {
        // A filled slot is refused with a message that only has an OK button, so an upload does
        // not replace a save.
        if (containsSave)
            Ask("DialogBox/HaveToDelete", null);
        else
            PerformUpload();
    }

    public void DeleteUploadedScenario() => AskIfFilled("DialogBox/AreYouSureRemove", PerformDeleteUploaded);

    public void ShowScenarioShareCode()
    {
        var panel = ScenarioManager.instance.shortKeyShowPanel;
        panel.Active = true;
        panel.GetInTree<shortKeyPanelHandler>()?.UpdateText(shortKey ?? "");
    }

    public void PerformSave() => PersistanceManager.instance.NewScenarioSave(this);

    public void PerformUpload() => PersistanceManager.instance.NewScenarioUpload(this);

    public void PerformDelete() => PersistanceManager.instance.DeleteScenario(saveFileName);

    public void PerformDeleteUploaded() => UploadAndRetrievalManager.instance.DeleteScenario(this);

    /// <summary>
    /// LoadSlot reads the name and description from the slot's labels, so the slot must not be
    /// cleared before that call.
    /// </summary>
    public void PerformLoad()
    {
        ScenarioManager.instance.CloseAllScenarioWindows();
        GameManager.instance.ChangeStateToLoadScenario();
        PersistanceManager.instance.LoadSlot(this);
    }

    /// <summary>Shows the texts of a record.</summary>
    public void Show(ScenarioInfo record)
    {
        containsSave = true;
        loadButton.OrNone()?.Active = true;
        (scenarioName.Text, description.Text) = (record.scenarioName ?? "", record.description ?? "");
        saveDate.Text = LanguageManager.instance.ShownDate(dateTime = record.dateTime ?? "");
        (saveFileName, saveVersion) = (record.shortNameNoSuffix ?? "", record.saveVersion);
        // An empty type keeps the slot's previous one. A missing or unknown name matches nothing,
        // and FirstOrDefault then gives the enum's zero value instead of throwing.
        if (record.scenarioType != "")
            scenarioType =
                Enum.GetValues<ScenarioManager.ScenarioType>().FirstOrDefault(type => $"{type}" == record.scenarioType);
        scenarioTypeField.Text = Texts.Get($"SaveAndLoadMenu/{scenarioType}");
    }

    /// <summary>
    /// Leaves index alone, because it belongs to the slot and not to the save in it.
    /// </summary>
    public void Clear()
    {
        containsSave = false;
        screenshot.Sprite = defaultSprite;
        description.Text = scenarioName.Text = scenarioTypeField.Text = saveDate.Text = "";
        numberOfDownloads.OrNone()?.Text = "";
        deleteButton.OrNone()?.Active = false;
        loadButton.OrNone()?.Active = false;
        shareButton.OrNone()?.Active = false;
        GetInTree<RatingHandler>(includeInactive: true)?.ClearRating();
    }

    /// <summary>
    /// For an empty slot the action is null, so Ask only shows the message, and destroys has no
    /// effect.
    /// </summary>
    private void AskIfFilled(string question, Action yes) =>
        Ask(containsSave ? question : "DialogBox/NoScenario", containsSave ? yes : null, destroys: true);

    /// <summary>With nothing to say yes to, the dialog only has an OK button.</summary>
    private void Ask(string question, Action? yes, bool isTerm = true, bool destroys = false)
    {
        // Nothing in this class switches the panel on again; it is handed to the dialog along with
        // the question.
        blockingPanel.OrNone()?.Active = false;
        var buttons = yes is null ? DialogBox.DialogButtons.OK : DialogBox.DialogButtons.YesCancel;
        var text = isTerm ? Texts.Get(question) : question;
        if (destroys && yes is not null)
            DialogBox.instance.AskBeforeDeleting(text, yes, blockingPanel);
        else
            DialogBox.instance.ShowDialogBox(text, buttons, OKAction: null, yes, true, blockingPanel);
    }
}
