/*
 * Builds the panel on the left of the play screen where a power is chosen and tuned, and stores
 * its controls in PowersManager and InfoPanel. AddTo builds the body from Choices, which makes a
 * row for each power, and Parameters, which makes one hidden well with the sliders. A row passes
 * its power's name to PowerOn or ShowParameters, so the names written here must be ones that
 * PowersManager knows. The fold button is handed to InfoPanel together with the body and its two
 * icons.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The powers panel of play mode: a row for each power, and below them the parameters of one.</summary>
internal static class PowersPanel
{
    private const float RowHeight = 34;
    private const float Padding = 10;
    private const float LockSize = 16;

    public static void AddTo(SceneParts scene)
    {
        var (powers, info) = (scene.Manager<PowersManager>(), scene.Manager<InfoPanel>());
        // The title's margin of one row height plus a gap leaves room for the fold button, which
        // is laid over this corner rather than placed in the row.
        var body = Card(
                Row(Title("Powers/Title").Margin(RowHeight + Theme.Gap, 0, 0, 0)).Height(RowHeight),
                Scroll(Choices(powers), Parameters(powers)))
            .Padding(Padding).Slides(Anchor.Left);
        var fold = IconButton("left", "Powers/ShowHide").Size(RowHeight).OnClick(info.ShowHidePowersPanel);
        // The fold button is a sibling of the body, so it stays when the body alone is hidden. The
        // minimum height, 34 + 2 * 10 = 54, keeps room for the button and its padding in that
        // case.
        var panel = Column(body, fold.At(Anchor.TopLeft, Padding)).Named("Powers").MinHeight(RowHeight + 2 * Padding);

        // The mode shows the outer column, and a controlled toy hides the inner one.
        var holder = Column(panel).Named("Play Tools").Hidden();
        scene.Hud.Left.Holding(holder);

        powers.powersPanel = panel.Owner;
        (info.powersPanelParent, info.powersPanelBody) = (holder.Owner, body.Owner);
        info.powerPanelShowHideButton = fold.Owner;
        (info.powerOnSprite, info.powerOffSprite) = (Icons.Get("left"), Icons.Get("bolt"));
    }

    /// <summary>
    /// Grouped is applied to the column as a whole, so the toggles of these rows belong to one
    /// group.
    /// </summary>
    private static Widget Choices(PowersManager powers)
    {
        return Column(
            Choice("Attract", "magnet", out powers.attractToggle),
            Choice("GolfMode", "golf", out powers.golfModeToggle),
            Choice("Repel", "repel", out powers.repelToggle),
            Choice("AttractAndExplode", "nova", out powers.attractAndExplodeToggle),
            Choice("Whirlwind", "wind", out powers.whirldwindToggle),
            Choice("Explosion", "bomb", out powers.explosionToggle),
            Choice("GravityManipulator", "gravity", out powers.gravityManipulatorToggle))
            .Named("Choices").Gap(4).Grouped();

        // One name serves several lookups. "Repel" gives the caption "Powers/Repel", the hint
        // "Powers/RepelHint", the key in lockedMarks and the argument of PowerOn and
        // ShowParameters, so renaming it means changing all of these together.
        Widget Choice(string name, string icon, out Toggle toggle)
        {
            var locked = Icon("lock", LockSize).Coloured(Theme.QuietText).Named("Locked");
            // Keyed by name, so a second row with the same name would replace the first one's
            // mark.
            powers.lockedMarks[name] = locked.Owner;
            return Row(
                    toggle = Tab($"Powers/{name}", icon).Height(RowHeight).Grow().Justify(Alignment.Start).Lines(1)
                        .Hint($"Powers/{name}Hint").OnChange(() => powers.PowerOn(name))
                        .Do(tab => tab.Caption.Grow()).Holding(locked),
                    IconButton("settings", "Powers/Parameters").Ghost().Size(RowHeight)
                        .OnClick(() => powers.ShowParameters(name)))
                .Named($"{name} Row").Gap(2);
        }
    }

    private static Widget Parameters(PowersManager powers)
    {
        var rows = Column().Named("Rows").Gap(2);
        var close = IconButton("close", "Powers/Close").Ghost().Size(24);
        var well = Well(Row(Heading("Powers/Parameters").Grow(), close), rows).Named("Parameter Panel").Hidden();
        // Attached only now because the button is built before the well that contains it. It hides
        // the well and leaves the chosen power alone.
        close.OnClick(() => well.Owner.Active = false);
        (powers.powerParameterPanel, powers.parametersPanelParent) = (well.Owner, well);

        (powers.attractForceText, powers.attractForceSlider) =
            Add("Attract Force", 10, 1000, powers.HandleAttractForceSlider);
        (powers.repelForceText, powers.repelForceSlider) =
            Add("Repel Force", 10, 1000, powers.HandleRepelForceSlider);
        (powers.whirlwindSpeedText, powers.whirlwindSpeedSlider) =
            Add("Whirlwind Speed", 1, 45, powers.HandleWhirlwindSpeedSlider);
        (powers.whirlwindForceText, powers.whirlwindForceSlider) =
            Add("Whirlwind Force", 10, 1000, powers.HandleWhirlWindForceSlider);
        (powers.powerRadiusText, powers.powerRadiusSlider) =
            Add("Power Radius", 1, 40, powers.HandlePowerRadiusSlider);
        (powers.explodePowerText, powers.explodePowerSlider) =
            Add("Explosion Power", 0, 50_000, powers.HandleExplosionPowerSlider);
        (powers.explodeRadiusText, powers.explodeRadiusSlider) =
            Add("Explosion Radius", 1, 40, powers.HandleExplosionRadiusSlider);
        (powers.golfHitMaxForceText, powers.golfHitMaxForceSlider) =
            Add("Golf Hit Force", 1, 40, powers.HandleGolfHitForceSlider);
        // The gravity power has a note in place of sliders. It is added after the Add calls, so it
        // comes last in the rows.
        rows.Holding(powers.gravityXScaleText = Note("Powers/NoParameters"));
        return well;

        (Label, Slider) Add(string name, float min, float max, Action changed)
        {
            // Each call appends a label and then its slider, so the order of the calls is the
            // order of the rows. "Repel Force" names the slider, and "Repel Force Label" names the
            // label above it.
            var label = Label().Named($"{name} Label");
            var slider = Slider(min, max).Named(name).Whole().OnChange(changed);
            rows.Holding(label, slider);
            return (label, slider);
        }
    }
}
