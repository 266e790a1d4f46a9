/*
 * Fills a panel from a TutorialScript and fades it in; TutorialPlayer calls Show for each page and
 * takes the panel away again.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>One of the tutorial's text panels, with its buttons.</summary>
public sealed class TutorialPanel : Behaviour
{
    public SceneObject panelImage = null!;
    public Button BackButton = null!, NextButton = null!, EndButton = null!, ReplayButton = null!;
    public Button? CloseButton;
    public Label MainHeaderText = null!, SectionHeaderText = null!, BodyText = null!;

    public void Show(TutorialScript page)
    {
        Transition.In(panelImage);
        MainHeaderText.Text = Texts.Format("Tutorial/Progress", page.PanelIndex, page.TotalPanels);
        SectionHeaderText.Text = Texts.Get(page.TutorialHeaderText);
        BodyText.Text = Texts.Get(page.TutorialBodyText);

        // The last page swaps Back, Next and End for Replay and, where the panel has one, Close.
        // The first page has no previous script, so it lacks Back.
        BackButton.Owner.Active = page.PreviousScript.Exists() && !page.IsLast;
        NextButton.Owner.Active = EndButton.Owner.Active = !page.IsLast;
        ReplayButton.Owner.Active = page.IsLast;
        CloseButton.OrNone()?.Owner.Active = page.IsLast;
    }
}
