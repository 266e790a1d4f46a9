/*
 * Sets up and takes down the title screen. Entering shows the props and menus, places the camera,
 * locks the screen, leaves build mode and starts the grassland sound; leaving brings back the
 * game's panel, background and chosen environment. ShowTitleProps and ShowBackground serve both
 * directions through their argument.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class GameManager
{
    private const string LanguageAskedKey = "languageSelection";
    private const float OpeningHalfHeight = 14;
    /// <summary>
    /// The camera's height equals its half height, so the view reaches from 14 - 14 = 0 up to 14 +
    /// 14 = 28.
    /// </summary>
    private static readonly Vector3 OpeningCameraPosition = new(0, OpeningHalfHeight, -12);

    private IEnumerator<Wait> Titlescreen_Enter()
    {
        ShowTitleProps(true);
        ShowTitleMenus();
        Camera.Main.HalfHeight = OpeningHalfHeight;
        Camera.Main.Transform.Position3 = OpeningCameraPosition;
        ShowBackground(false);
        GameVariables.screenLockMode = true;
        SetBuildMode(false);
        SoundManager.instance.PlayBackgroundSFX(EnvironmentChooserManager.instance.grasslandBackgroundSound);
        AskForLanguageOnFirstStart();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Titlescreen_Exit()
    {
        titleScreenMenu.Active = false;
        socialAndHelpMenu.Active = false;
        mainIngamePanel.Active = true;
        ShowBackground(true);
        SetupRepeatingTextures.instance.Initialize();
        GameVariables.screenLockMode = false;
        TouchController.Instance.ClearSelections();

        var environments = EnvironmentChooserManager.instance;
        environments.ChangeEnvironment(environments.currentEnvironmentType);
        // Stopping after the environment change ends the title screen's loop and any loop which
        // that change has started.
        if (!GameVariables.playEnvironmentSoundsInBuildMode)
            SoundManager.instance.StopBackgroundSFX();

        ShowTitleProps(false);
        yield return Wait.Frame;
    }

    private void ShowTitleProps(bool shown)
    {
        foreach (var prop in titleScreenObjects.Owner.Children)
        {
            prop.Active = shown;
            if (!shown)
                continue;
            // At the first showing the pieces have no recorded pose and Reset leaves them alone;
            // later it puts them back with their bodies at rest.
            foreach (var piece in prop.GetAllInTree<ResetForTitleScreen>())
                piece.Reset();
        }
    }

    private void ShowTitleMenus()
    {
        // The request for the challenge menu holds for one visit: it is cleared here, so the next
        // visit shows the usual menus.
        if (GameVariables.showChallengeMenu)
        {
            challengesParent.Active = true;
            GameVariables.showChallengeMenu = false;
        }
        else
        {
            titleScreenMenu.Active = true;
            socialAndHelpMenu.Active = true;
        }

        ingameMenu.Active = false;
        mainIngamePanel.Active = false;
    }

    private void ShowBackground(bool shown)
    {
        mainLandscapeSpline.SetupMainLandscape();
        backgroundObjectsParent.Owner.Active = shown;
    }

    private void AskForLanguageOnFirstStart()
    {
        // Only the presence of the key counts, so the stored 0 has no meaning here. It is written
        // as the menu opens, whether or not a language is then chosen.
        if (Preferences.Has(LanguageAskedKey))
            return;

        languageMenu.Active = true;
        Preferences.Set(LanguageAskedKey, 0);
        Preferences.Flush();
    }
}
