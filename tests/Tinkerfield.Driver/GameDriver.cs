namespace Tinkerfield.Driver;

/// <summary>Plays the whole game without a window.</summary>
public sealed partial class GameDriver : EngineDriver
{
    private GameDriver(DriverOptions? options) : base(options) => CloudConnection.Current.Server = options?.Server;

    public GameManager.States State => (GameManager.States)GameManager.instance.GetState()!;

    /// <summary>Starts the game as a new player does, and waits for the title screen.</summary>
    public static new GameDriver Start(DriverOptions? options = null) => new GameDriver(options).Launch();

    /// <summary>Enters build mode as a player with a language, past the tutorial and free of advertisements.</summary>
    public static GameDriver StartBuilding(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        Preferences.Set("languageSelection", 0);
        Preferences.Set("showTinkerfieldTutorial", 0);
        if (options?.ShowsAdverts != true)
        {
            Preferences.Set("showNoAds", 1);
            Preferences.Set("noAdsStartTime", $"{Clock.Now}");
        }

        game.Launch().LeaveTitleScreen();
        return game;
    }

    public void LeaveTitleScreen()
    {
        Click("TitleScreen/Start");
        WaitForState(GameManager.States.Tinkerfield);
    }

    public void WaitForState(GameManager.States state) =>
        RunUntil(() => State == state && !GameManager.instance.stateMachine.IsInTransition);

    private GameDriver Launch()
    {
        GameContent.Start();
        ThrowIfFaulted();
        WaitForState(GameManager.States.Titlescreen);
        GameManager.instance.fadeOutImage.Owner.Active = false;
        return this;
    }
}
