namespace Tinkerfield.Game.Shell;

/// <summary>The game's one message window. There is no queue: a new message replaces the one that is showing.</summary>
public sealed partial class DialogBox : Behaviour
{
    public static DialogBox instance = null!;

    public Button btnOK = null!;
    public Button btnYes = null!;
    public Button btnCancel = null!;
    public Label dialogTextBox = null!;
    public Picture helpIcon = null!;
    public Sprite helpIconSprite = null!;
    public Picture customSpriteHolder = null!;
    public int defaultFontSize = 40;

    /// <summary>Turns the text size that a caller asks for into the size at which this window draws it.</summary>
    public Func<int, float> drawnFontSize = size => size;

    private Sprite? customSprite;
    private bool displayHelpIcon;

    /// <summary>The yes button's own look, and the danger colour in its shape, for what deletes for good.</summary>
    private Look goAhead, destroys;

    private bool nextYesDestroys;
    private SceneObject? blockingPanelToEnable;
    private int messagesShown;

    public enum DialogButtons { yes, OK, YesCancel, OKCancel, YesOKCancel }

    /// <summary>Shows a term's text with an OK button.</summary>
    public static void Tell(string term) => instance.ShowDialogBox(Texts.Get(term), DialogButtons.OK);

    /// <summary>
    /// A question before the scene is replaced, which warns that unsaved work will be lost only while something is
    /// placed: an empty scene has nothing to lose.
    /// </summary>
    public static string BeforeReplacingTheScene(string questionTerm) => GameVariables.shapeCount == 0
        ? Texts.Get(questionTerm)
        : $"{Texts.Get(questionTerm)}\n{Texts.Get("DialogBox/UnsavedWillBeLost")}";

    /// <summary>
    /// Replaces the scene at once while nothing is placed, and otherwise only once the player has said yes to the
    /// question and its warning.
    /// </summary>
    public static void ConfirmReplacingTheScene(string questionTerm, Action replace)
    {
        if (GameVariables.shapeCount == 0)
            replace();
        else
            instance.ShowDialogBox(BeforeReplacingTheScene(questionTerm), DialogButtons.YesCancel, YesAction: replace);
    }

    /// <summary>Asks before something is deleted for good: the yes of the question is in the danger colour.</summary>
    public void AskBeforeDeleting(string question, Action yes, SceneObject? blockingPanel = null)
    {
        nextYesDestroys = true;
        ShowDialogBox(question, DialogButtons.YesCancel, OKAction: null, yes, true, blockingPanel);
    }

    public void HideDialogBox() => Transition.Out(Owner);

    /// <summary>Closes the window at once.</summary>
    public void OnTransitionEnd()
    {
        Owner.Active = false;
        btnOK.Owner.Active = btnYes.Owner.Active = btnCancel.Owner.Active = false;
        helpIcon.Sprite = helpIconSprite;
        customSprite = null;
        if (blockingPanelToEnable.Exists())
            blockingPanelToEnable.Active = true;
        blockingPanelToEnable = null;
    }

    protected override void OnCreated()
    {
        instance = this;
        goAhead = btnYes.Look;
        destroys = Look.Danger with { Radius = goAhead.Radius, HasShadow = goAhead.HasShadow };
        OnTransitionEnd();
    }

    private void HandleDialogBox(
        string dialogText, DialogButtons buttons, Action? OKAction, Action? YesAction, Action? CancelAction)
    {
        messagesShown++;
        Transition.In(Owner);
        helpIcon.Owner.Active = displayHelpIcon;
        customSpriteHolder.Sprite = customSprite;
        customSpriteHolder.Owner.Active = customSprite is not null;
        dialogTextBox.Text = dialogText;
        (btnYes.Look, nextYesDestroys) = (nextYesDestroys ? destroys : goAhead, false);

        Offer(btnOK, OKAction, buttons is DialogButtons.OK or DialogButtons.OKCancel or DialogButtons.YesOKCancel);
        Offer(btnYes, YesAction, buttons is DialogButtons.yes or DialogButtons.YesCancel or DialogButtons.YesOKCancel);
        Offer(btnCancel, CancelAction,
            buttons is DialogButtons.YesCancel or DialogButtons.OKCancel or DialogButtons.YesOKCancel);
    }

    private void Offer(Button button, Action? action, bool isShown)
    {
        button.Owner.Active = isShown;
        button.Clicked.Clear();
        button.Clicked.Listen(() => Answer(action));
    }

    private void Answer(Action? action)
    {
        int answered = messagesShown;
        action?.Invoke();

        // An action that showed a message of its own leaves the window open for it.
        if (messagesShown == answered)
            HideDialogBox();
    }
}
