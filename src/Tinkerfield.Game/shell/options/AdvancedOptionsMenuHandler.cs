namespace Tinkerfield.Game.Shell;

/// <summary>
/// The advanced options menu (<see cref="isParent"/>), or one of its rows. Nothing that it changes is stored.
/// </summary>
public sealed partial class AdvancedOptionsMenuHandler : Behaviour
{
    private const int IntroTextSize = 21;

    /// <summary>Seconds for the loading screen to appear before the background is rebuilt.</summary>
    private const float LoadingScreenDelay = 0.2f;

    public bool isParent;

    // The menu's own links; its rows have none.
    public Transform? parent;
    public Transform? optionsParent;
    public SceneObject? blockingPanel;
    public SceneObject? storedOptionMenuCaller;

    private bool backgroundWasDense;

    private static bool BackgroundIsDense => GameVariables.cloudDensity > 1 || GameVariables.treeDensity > 1;

    public void OnOK()
    {
        if (BackgroundIsDense || backgroundWasDense)
            StartRoutine(PerformLongOK());
        else
            ReturnToOptions();
    }

    /// <summary>Goes back to the defaults, not to the values with which the menu was opened.</summary>
    public void OnCancel()
    {
        foreach (var row in Menu(parent.OrNone()).Owner.GetAllInTree<AdvancedOptionsMenuHandler>())
            row.SetDefault();
        OnOK();
    }

    public IEnumerator<Wait> PerformLongOK()
    {
        PersistanceManager.instance.ShowLoadingScreen(Texts.Get("LoadingScreen/ApplyingSettings"));
        yield return Wait.Seconds(LoadingScreenDelay);

        SetupRepeatingTextures.instance.Reset();
        SetupRepeatingTextures.instance.Initialize();
        CreateRandomParallaxObjects.instance.CreateObjects();
        PersistanceManager.instance.HideLoadingScreen();
        ReturnToOptions();
    }

    protected override void OnActivated()
    {
        if (isParent)
            Open();
        else
            ShowLiveValue();
    }

    private void Open()
    {
        storedOptionMenuCaller = storedOptionMenuCaller.OrNone() ?? GameManager.instance.lastMenu;
        backgroundWasDense = BackgroundIsDense;
        DialogBox.instance.ShowDialogBox(Texts.Get("AdvancedOptions/IntroString"), DialogBox.DialogButtons.OK,
            IntroTextSize, displayHelpIcon: false, enableBlockingPanel: true, blockingPanel);
    }

    private T Menu<T>(T? link) where T : class =>
        link ?? throw new InvalidOperationException($"{Owner.Name} is a row of the advanced options, not the menu.");

    private void ReturnToOptions()
    {
        GameManager.instance.lastMenu = storedOptionMenuCaller;
        storedOptionMenuCaller = null;
        Menu(optionsParent.OrNone()).Owner.Active = true;
        Owner.Active = false;
    }
}
