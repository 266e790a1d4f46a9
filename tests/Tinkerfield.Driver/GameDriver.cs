namespace Tinkerfield.Driver;

/// <summary>Plays the whole game without a window.</summary>
public sealed partial class GameDriver : EngineDriver
{
    private GameDriver(DriverOptions? options) : base(options) => CloudConnection.Current.Server = options?.Server;

    public GameManager.States State => (GameManager.States)GameManager.instance.GetState()!;

    /// <summary>Starts the game with nothing chosen for the player, and waits for the title screen.</summary>
    public static GameDriver StartAsNewPlayer(DriverOptions? options = null) => new GameDriver(options).Launch();

    /// <summary>Starts as a player who has chosen a language and seen the tutorial, at the title screen.</summary>
    public static new GameDriver Start(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        Preferences.Set("languageSelection", 0);
        Preferences.Set("showTinkerfieldTutorial", 0);
        if (options?.ShowsAdverts != true)
        {
            Preferences.Set("showNoAds", 1);
            Preferences.Set("noAdsStartTime", $"{Clock.Now}");
        }

        return game.Launch();
    }

    /// <summary>As <see cref="Start"/>, and enters build mode.</summary>
    public static GameDriver StartBuilding(DriverOptions? options = null)
    {
        var game = Start(options);
        game.LeaveTitleScreen();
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
