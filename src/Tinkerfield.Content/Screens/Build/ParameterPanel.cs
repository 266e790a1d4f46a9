/*
 * Builds the parameter panel's widgets and hands them to the scene's InfoPanel, which supplies
 * most of the handlers. The constructor does all the work in a fixed order: icons and row
 * templates, then the hidden settings area with its sections, then the card that holds it, and
 * last the root that goes into the right side of the HUD. Section, Check, Range and Choice are the
 * shared helpers that give the rows their text keys, names and initial visibility.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The look of the parameter panel: its card, its sections and the controls of its built-in rows.</summary>
public sealed partial class ParameterPanel
{
    /// <summary>
    /// Also used for the title's margin and the root's minimum height, so the layout follows when
    /// the button size changes.
    /// </summary>
    private const float SmallButton = 34;

    /// <summary>
    /// Set first in the constructor, because nearly every later step stores a control in it or
    /// takes a handler from it.
    /// </summary>
    private readonly InfoPanel panel;

    public ParameterPanel(SceneParts scene)
    {
        panel = scene.Manager<InfoPanel>();
        (panel.plusSign, panel.minusSign) = (Icons.Get("plus"), Icons.Get("minus"));
        (panel.leftArrowSprite, panel.rightArrowSprite) = (Icons.Get("left"), Icons.Get("right"));
        (panel.toggleCheck, panel.toggleDash) = (Icons.Get("check"), Icons.Get("dash"));
        AddRowTemplates();

        // Starts hidden; InfoPanel receives it as moreInfoPanel, and the Settings button runs
        // ShowFullInfo.
        var sections = Scroll().Named("Settings Area").Hidden();
        AddSections(scene, sections.Owner);
        panel.moreInfoPanel = sections.Owner;

        // The assignments inside the arguments store each widget in InfoPanel while passing it to
        // the card. The title's margin equals the size of the show/hide button, which sits in the
        // corner of the root.
        var card = Card(
            panel.objectName = Title().Named("Object Name").MinHeight(26).Margin(0, 0, SmallButton, 0),
            panel.objectDescriptionTextbox = Note().Named("Description")).Slides(Anchor.Right);
        // Runs between creating the card and adding the Settings button, which places the
        // landscape rows under the description and above that button.
        AddLandscapeRows(scene, card.Owner);
        panel.showFullInfoButton = SectionButton("Panel/Settings").Ghost().Padding(Theme.Gap, 4, 8, 4);
        card.Holding(panel.showFullInfoButton.OnClick(panel.ShowFullInfo), sections);

        // A sibling of the card, not a child, so it does not depend on the card being visible.
        panel.infoPanelShowHideButton = IconButton("right", "Panel/ShowHide").Size(SmallButton)
            .At(Anchor.TopRight, 10).OnClick(panel.ShowHideInfoPanel);
        // The minimum height is 34 + 20 = 54: the button's offset of 10, its size of 34 and
        // another 10 below, even when the card takes up no height.
        var root = Column(card, panel.infoPanelShowHideButton).Named("Parameter Panel").MinHeight(SmallButton + 20);
        scene.Hud.Right.Holding(root.Hidden());
        // InfoPanel and BuildModeButtons share this one root object.
        panel.infoPanel = scene.Manager<BuildModeButtons>().infoPanel = root.Owner;
        panel.infoPanelBody = card.Owner;

        var toy = Picture().Named("Controlled Toy").Styled(Look.Card).Padding(Theme.Gap).Size(Theme.LargeButtonSize);
        scene.Hud.Play.Holding(toy.Hidden());
        // Moves the picture to the front of the Play row. This needs the parent that Holding has
        // just given it.
        toy.Owner.SiblingIndex = 0;
        panel.unitSelectedObject = toy.Owner;
    }

    /// <summary>Under the environment row: the place for what is shown while the landscape is edited.</summary>
    public SceneObject LandscapeRows { get; private set; } = null!;

    /// <summary>The section with the colour sliders.</summary>
    public SceneObject AppearanceRows { get; private set; } = null!;

    /// <summary>Beside the zone-type row.</summary>
    public SceneObject ZoneRows { get; private set; } = null!;

    /// <summary>
    /// Templates use the same RowLabel and RowSlider helpers as the built-in rows, so both kinds
    /// have the same margins.
    /// </summary>
    private void AddRowTemplates()
    {
        panel.customTextTemplate = RowTemplate("Text Row", () => RowLabel());
        panel.customSliderTemplate = RowTemplate("Slider Row", () => RowSlider(0, 1));
        panel.customToggleTemplate = RowTemplate("Check Box Row", () => Checkbox());
        panel.customDropdownTemplate = RowTemplate("Dropdown Row", () => Dropdown());
        panel.customInputFieldTemplate = RowTemplate("Text Field Row", () => TextField());
    }

    /// <summary>
    /// Runs make once, straight away, and leaves the hidden result without adding it to a row
    /// column.
    /// </summary>
    private static SceneObject RowTemplate(string name, Func<Widget> make) => make().Named(name).Hidden().Owner;

    private static Label RowLabel(string term = "") => Label(term).Margin(0, 2, 0, 0);

    private static Slider RowSlider(float min, float max) => Slider(min, max).Margin(0, -4, 0, 0);

    private void AddLandscapeRows(SceneParts scene, SceneObject card)
    {
        LandscapeRows = card.AddChild("Landscape Rows");
        (panel.environmentChooserText, panel.environmentChooserDropdown) = Choice(LandscapeRows, "Environment");
        // Choice returns scene objects, so the Dropdown component is fetched from its object to
        // reach the Changed event.
        panel.environmentChooserDropdown.Require<Dropdown>().Changed
            .Wire(scene.Manager<EnvironmentChooserManager>().ChangeEnvironment);
    }

    /// <summary>
    /// One name yields three strings: "Motion" gives the text key "Panel/Motion", the header
    /// "Motion Section" and the column "Motion Rows". The header is wired last, because Fold
    /// belongs to the PanelSection that Add returns.
    /// </summary>
    private SceneObject Section(SceneObject area, string name, bool isOpen = false)
    {
        var (header, rows) = (SectionButton($"Panel/{name}").Named($"{name} Section"), Column().Named($"{name} Rows"));
        var section = area.AddChild(name).Holding(header, rows).Add<PanelSection>(added =>
        {
            (added.header, added.body, added.isOpen) = (header, rows.Owner, isOpen);
            (added.openIcon, added.closedIcon) = (panel.minusSign, panel.plusSign);
        });
        header.OnClick(section.Fold);
        return rows.Owner;
    }

    /// <summary>
    /// The box starts hidden, so something must show it before the player can use it. A null
    /// handler adds it without a callback.
    /// </summary>
    private static SceneObject Check(SceneObject rows, string name, Action? changed = null)
    {
        var box = Checkbox($"Panel/{name}").Hidden();
        rows.Holding(changed is null ? box : box.OnChange(changed));
        return box.Owner;
    }

    /// <summary>
    /// Returns the label first and the slider second, in the order in which callers unpack them.
    /// Neither is hidden here, unlike the controls from Check and Choice.
    /// </summary>
    private static (SceneObject, SceneObject) Range(
        SceneObject rows, string name, float min, float max, Action changed, bool whole = false)
    {
        var label = RowLabel($"Panel/{name}").Named($"{name} Label");
        var slider = RowSlider(min, max).Named(name).Do(added => added.WholeNumbers = whole).OnChange(changed);
        // Connects the label with its slider for typed values, so it needs both to exist.
        InfoPanel.OfferTypedValue(label, slider);
        rows.Holding(label, slider);
        return (label.Owner, slider.Owner);
    }

    /// <summary>
    /// Label and dropdown are separate objects that both start hidden, so showing the row means
    /// showing both.
    /// </summary>
    private static (SceneObject, SceneObject) Choice(SceneObject rows, string name, Action? changed = null)
    {
        var label = RowLabel($"Panel/{name}").Named($"{name} Label").Hidden();
        var dropdown = Dropdown().Named(name).Hidden();
        rows.Holding(label, changed is null ? dropdown : dropdown.OnChange(changed));
        return (label.Owner, dropdown.Owner);
    }
}
