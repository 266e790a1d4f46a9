/*
 * Checks that the settings panel and the selected objects agree in both directions: rows show what
 * an object holds, and changing a row changes the object. The constructor places two crates,
 * selects the first and opens the settings, so each test starts from that state; the second crate
 * serves as the contrast or as the other half of a mixed selection. Tests act through GameDriver
 * and then compare the object's fields with the widgets. Waits of a few frames or tenths of a
 * second let the panel catch up before it is read.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class InfoPanelTests : IDisposable
{
    /// <summary>
    /// Maps the name of a check box row to a reader of the field it should control. The key is used
    /// to find the row as well as to report it, so it must match the row's name exactly.
    /// </summary>
    private static readonly Dictionary<string, Func<tumbleGameObject, bool>> Flags = new()
    {
        ["AffectedByGravity"] = o => o.affectedByGravity,
        ["Draggable"] = o => o.isDraggable,
        ["UsedByScenario"] = o => o.isUsedByScenario,
        ["Start in Static Mode"] = o => o.staticMode,
        ["AutoMass"] = o => o.usesAutoMass,
        ["NoCollisions"] = o => o.noCollisions,
        ["NoCollisionsWithGround"] = o => o.noCollisionsWithGround,
        ["AutoNoCollisions"] = o => o.useAutoNoCollisions,
        ["ContinuousCollisions"] = o => o.hasContinuousCollisionDetection,
        ["LockX"] = o => o.lockXAxis,
        ["LockY"] = o => o.lockYAxis,
        ["LockRotation"] = o => o.lockRotation,
        ["Destroyable"] = o => o.isDestroyable,
        ["TakesImpactDamage"] = o => o.takesImpactDamage,
        ["ExplodeOnDestruction"] = o => o.explodeOnDestruction,
        ["SpawnPickup"] = o => o.spawnPickupOnDestroy,
        ["Trail"] = o => o.showTrailEffect,
        ["Locked"] = o => o.isLocked,
    };

    /// <summary>
    /// Each entry holds a slider row, the value to slide it to and a reader of the field behind it.
    /// A value must lie within the row's range and differ from what an untouched crate at (3, 12)
    /// has, because the slider test also asserts that the second crate did not change.
    /// </summary>
    private static readonly (string Row, float Value, Func<tumbleGameObject, float> Read)[] Numbers =
    [
        ("Scale", 2, o => o.Transform.LocalScale.X),
        ("Static Mode Break Force", 40, o => o.staticModeBreakForce),
        ("Mass", 60, o => o.Mass),
        ("GravityScale", -2, o => o.storedGravityScale),
        ("LinearDrag", 3, o => o.storedLinearDrag),
        ("RotationalDrag", 4, o => o.storedAngularDrag),
        ("XPosition", 100, o => o.WorldPosition.X),
        ("YPosition", 200, o => o.WorldPosition.Y),
        ("Rotation", 90, o => o.Rotation),
        ("VelocityX", 20, o => o.storedLinearVelocity.X),
        ("VelocityY", -30, o => o.storedLinearVelocity.Y),
        ("RotationalVelocity", 500, o => o.storedAngluarVelocity),
        ("HitPoints", 700, o => o.curHitPoints),
        ("ExplosionPower", 900, o => o.explosionPower),
        ("ExplosionRadius", 12, o => o.explosionRadius),
        ("Red", 0.2f, o => o.Red),
        ("Green", 0.4f, o => o.Green),
        ("Blue", 0.6f, o => o.Blue),
        ("TrailSize", 5, o => o.trailEffectSize),
        ("Layer", 7, o => o.SortingOrder),
    ];

    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly tumbleGameObject first, second;

    /// <summary>
    /// The crates stand 6 apart, so each can be selected alone or both can be boxed together. The
    /// first is selected before the settings open, and several tests rely on it still being the
    /// selection.
    /// </summary>
    public InfoPanelTests()
    {
        (first, second) = (game.Place("Crate", at: (-3, 12)), game.Place("Crate", at: (3, 12)));
        game.Select(first);
        game.OpenSettings();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_check_box_shows_and_flips_the_setting_it_names()
    {
        foreach (var (row, read) in Flags)
        {
            // The snapshot is taken anew on each pass, as flags flipped earlier stay flipped.
            // Comparing against it must yield just the clicked row: a check box wired to a second
            // field would give two names, one wired to nothing would give none.
            var before = Flags.ToDictionary(flag => flag.Key, flag => flag.Value(first));
            Assert.Equal(read(first), game.Shown<Toggle>(row).IsOn);
            game.Click(row);
            Assert.Equal([row], Flags.Keys.Where(flag => Flags[flag](first) != before[flag]));
        }
    }

    [Fact]
    public void Every_slider_changes_the_setting_it_names_and_shows_it_again()
    {
        // These two rows cannot be used until their check boxes are ticked, which is why both
        // clicks come before the loop over the sliders.
        Assert.False(game.CanClick("ExplosionPower") || game.CanClick("TrailSize"));
        game.Click("ExplodeOnDestruction");
        game.Click("Trail");
        foreach (var (row, value, _) in Numbers)
            game.Slide(row, value);

        // Going to the other crate and back makes the panel show the first one afresh, so the
        // slider values read below are not merely left over from the dragging.
        game.Select(second);
        game.Select(first);

        // The three checks cover the field, the row that shows it and the other crate, which must
        // not have received the change.
        Assert.All(Numbers, number => Assert.Equal(number.Value, number.Read(first), 0.01f));
        Assert.All(Numbers, number => Assert.Equal(number.Value, game.Shown<Slider>(number.Row).Value, 0.01f));
        Assert.All(Numbers, number => Assert.NotEqual(number.Value, number.Read(second)));
    }

    [Fact]
    public void A_mixed_selection_shows_mixed_values_until_a_change_makes_them_agree()
    {
        var explosions = InfoPanel.instance.explosionTypes;
        // The second crate gets a speed, a rotation lock and an explosion type that the first
        // lacks, so the three rows read below each have two values to show.
        second.ChangeLinearVelocity(5, true);
        second.ToggleLockRotation(true);
        second.ToggleExplodeOnDestruction(true);
        second.ChangeExplosion(explosions.First(name => name != EffectManager.instance.GetExplosionType(first)));
        // The box runs from -7 to 7 across and from 16 down to 8, which encloses both crates at
        // height 12.
        game.BoxWorld(new(-7, 16), new(7, 8));
        InfoPanel.instance.UpdateInfoBox(false);
        game.RunFrames(2);

        // A mixed value has its own sign in each kind of row: words in a slider's label, a dash in
        // a check box and dots in a dropdown.
        Assert.Equal("Velocity X multiple values", game.Shown<Label>("VelocityX Label").FullText);
        Assert.Same(InfoPanel.instance.toggleDash, game.Shown<Toggle>("LockRotation").Mark);
        Assert.Equal("...", game.Shown<Dropdown>("ExplosionType").CaptionText);

        // One crate is locked and the other is not; a click on the mixed box must leave both
        // unlocked, as the expected false below shows.
        game.Click("LockRotation");
        game.Slide("VelocityX", 20);
        game.Choose("Material", "Metal");
        game.Click("Start in Static Mode");

        Assert.All(game.Placed, crate => Assert.Equal(
            (false, 20, "Metal", true),
            (crate.lockRotation, crate.storedLinearVelocity.X, crate.standardMaterial.MaterialName, crate.staticMode)));
        Assert.Equal("Velocity X 20", game.Shown<Label>("VelocityX Label").FullText);
    }

    [Fact]
    public void What_the_dropdowns_chose_takes_effect_after_a_load()
    {
        // With both boxes ticked, the crate will explode and leave a pickup once its hit points
        // run out.
        game.Click("ExplodeOnDestruction");
        game.Click("SpawnPickup");
        var (material, explosion, pickup) = (ChooseLast("Material"), ChooseLast("ExplosionType"), ChooseLast("Pickup"));

        // From here on the test reads the crate that comes back from the load, since the point is
        // that the choices survive it.
        var crate = game.SaveAndLoad()[0];
        game.Play();
        Assert.Equal(material, crate.standardMaterial.MaterialName);
        // The name alone would not prove that the material works, so the collider must hold the
        // very same material object.
        Assert.Same(crate.standardMaterial.Material, crate.Require<Collider>().Material);
        Assert.Equal(explosion, crate.Require<Explosion>().explosionTypeName);

        // Running out of hit points sets off the destruction, and the short run gives the chosen
        // pickup time to appear.
        crate.curHitPoints = 0;
        game.Run(0.2);
        Assert.Contains(game.Placed, left => left.friendlyName == pickup);

        string ChooseLast(string row)
        {
            var option = game.Shown<Dropdown>(row).Options[^1];
            game.Choose(row, option);
            return option;
        }
    }

    [Fact]
    public void Dropping_the_choice_in_the_menu_gives_the_title_back_to_the_selection()
    {
        // Choosing the same tile a second time drops the choice. The first crate has stayed
        // selected, so the title must name it again.
        game.Choose(Props.Plank);
        game.Run(0.3);
        game.Choose(Props.Plank);
        game.Run(0.3);
        Assert.Equal("Crate", InfoPanel.instance.objectName.Text);
    }

    [Fact]
    public void The_title_names_the_chosen_tile_until_an_object_is_selected()
    {
        game.Choose(Props.Plank);
        game.Run(0.3);
        Assert.Equal("Double-click to place:\r\nPlank", InfoPanel.instance.objectName.Text);

        // The double tap places the chosen tile and selects the result, so the title changes from
        // the placing hint to the new object's own name and description.
        game.DoubleTapWorld(new(0, 16));
        game.Run(0.3);
        var placed = Assert.IsType<tumbleGameObject>(TouchController.Instance.lastObjectSelected);
        Assert.Equal(Texts.ObjectName(placed.friendlyName), InfoPanel.instance.objectName.Text);
        Assert.Equal(Texts.Get(placed.objectDescription), InfoPanel.instance.objectDescriptionTextbox.Text);

        game.Select(first);
        game.Run(0.3);
        Assert.Equal("Crate", InfoPanel.instance.objectName.Text);
    }

    [Fact]
    public void The_title_names_what_the_panel_describes()
    {
        var car = game.Place("Car", at: (0, 3));
        game.Play();
        // The car is reached by taking control and then following it, without a Select call, and
        // the panel must still describe it.
        game.TakeControl(car);
        game.Build();
        game.Click("Hud/Follow");
        game.Run(0.3);
        Assert.Equal(
            (Texts.ObjectName(car.friendlyName), Texts.Get(car.objectDescription)),
            (Title, InfoPanel.instance.objectDescriptionTextbox.Text));

        var wheel = game.DrawDisc((8, 10), 1);
        game.Click("First Level/Title");
        game.Click("Tiles/WheelJoint");
        game.DoubleTapWorld(new(14, 10));
        game.Run(1);
        // The joint is placed at (14, 10), clear of the disc, and then dragged 6 to the left onto
        // the disc's centre at (8, 10). That hangs it on the wheel, where GetInTree finds it
        // below.
        game.DragWorld(new(14, 10), new(8, 10));
        game.Run(0.5);
        Assert.Equal(Texts.Get("Joints/WheelJoint"), Title);
        game.Tick(wheel.GetInTree<object_customJoint>()!, "Joint attaches to background");
        game.Run(0.3);
        Assert.Equal(Texts.Get("Joints/WheelJoint"), Title);
        Assert.True(game.Sees($"{Texts.Get("Joints/Connected")}: {Texts.Get("Joints/Background")}"));

        // Selecting a crate first gives the panel an object to describe, which the landscape title
        // must then replace.
        game.Select(first);
        game.EditLandscape();
        game.Run(0.3);
        Assert.Equal(Texts.Get("Landscape/Title"), Title);

        game.Click("Toolbar/Landscape");
        game.Click("Zones/Draw");
        game.BoxWorld(new Vector2(4, 6), new Vector2(-4, 12));
        game.Click("Zones/Edit");
        // The zone spans -4 to 4 across and 6 to 12 in height, so (0, 9) is its middle and the tap
        // selects it.
        game.TapWorld(new Vector2(0, 9));
        game.Run(0.3);
        Assert.Equal(Texts.ObjectName(ZoneManager.instance.zoneObjects[0].friendlyName), Title);
    }

    private static string Title => InfoPanel.instance.objectName.Text;

    [Fact]
    public void A_drawing_tool_keeps_its_title_once_the_selection_is_deleted()
    {
        game.Click("First Level/Draw");
        game.Click("Drawing Tools/Rectangle");
        game.Run(0.3);
        game.Select(first);
        game.Run(0.3);
        Assert.Equal("Crate", InfoPanel.instance.objectName.Text);

        // The rectangle tool is still active under the selection, so deleting the crate must bring
        // back the tool's title instead of leaving the crate's name or nothing.
        game.Click("Toolbar/Delete");
        game.Run(0.3);
        Assert.Equal(Texts.Get("Shapes/Rectangle"), InfoPanel.instance.objectName.Text);
    }

    [Fact]
    public void Showing_an_object_leaves_its_pickup_alone()
    {
        (second.spawnPickupOnDestroy, second.pickupToSpawn) = (true, "Its own");
        // Selecting fills the pickup row from the object; filling it must not write a choice back
        // over the object's own text.
        game.Select(second);
        Assert.Equal("Its own", second.pickupToSpawn);
    }

    [Fact]
    public void Descriptors_of_one_name_share_a_row_but_keep_their_own_range_options_and_value()
    {
        // Both crates describe rows with the same names but different limits. The 800 set below
        // fits only the second one's range of 0 to 1000, so a range shared by mistake would show
        // up.
        var small = Describe(first, max: 10, ["A", "B"]);
        var large = Describe(second, max: 1000, ["C", "D", "E"]);

        game.Select(second);
        game.Slide("Power", 800);
        game.Choose("Kind", "E");
        game.Type("Motto", "Onward");
        game.Select(first);

        // The first crate must keep its starting values of 1, option 0 and "Hello", although the
        // same rows were just used for the second.
        Assert.Equal((1, 0, "Hello"), small());
        Assert.Equal((800, 2, "Onward"), large());
        Assert.Equal(10, game.Shown<Slider>("Power").Max);
        Assert.Equal(["A", "B"], game.Shown<Dropdown>("Kind").Options);

        // A change reported for a field once nothing is selected has no object to go to; it must
        // pass without an error, and the row must be gone.
        TouchController.Instance.ClearSelections();
        InfoPanel.instance.HandleInputFieldChange("Motto");
        game.RunFrames(2);
        Assert.False(game.Sees("Power"));
    }

    [Fact]
    public void A_check_box_with_help_changes_on_a_click_and_explains_itself_on_a_long_press()
    {
        var box = first.Owner.Add<component_GUICheckBox>(added => added.HelpText = "Panel/Locked");
        box.Initialise(false, "Turbo", false, false, true);
        game.RunFrames(2);

        game.Click("Turbo");
        game.Run(seconds: 0.2);
        Assert.True(box.isChecked);

        // A press of 1.3 seconds opens the help, recognised by its OK button. The box was checked
        // by the click before, and must still be checked in both the object and the row.
        game.Hold("Turbo", seconds: 1.3);
        game.Run(seconds: 0.3);
        Assert.True(game.CanClick("OK"));
        Assert.True(box.isChecked && game.Shown<Toggle>("Turbo").IsOn);
    }

    [Fact]
    public void Every_new_object_shows_its_own_settings_whether_it_makes_its_rows_or_finds_them_made()
    {
        // Twice each: the first of a kind makes rows, the second finds them; a spawner sets its rows after its base.
        List<string> wrong = [];
        foreach (var template in Catalogue.Offered.SelectMany(template => new[] { template, template }))
        {
            var created = InstantiationManager.Instance.CreateNewObject(new(0, 20), template, true, false, false)!;
            var placed = created.Require<tumbleGameObject>();
            TouchController.Instance.ChangeSelectedObject(placed, true);
            game.RunFrames(2);

            foreach (var slider in placed.GetAllInTree<component_GUISlider>())
            {
                // A row shows a value only within its own range, so the object's value is clamped
                // before the comparison: 15 in a row from 0 to 10 counts as correct when shown as
                // 10. Descriptors whose row is not shown are skipped.
                if (Row<Slider>(slider.sliderName) is { } row
                    && Math.Abs(row.Value - Math.Clamp(slider.SliderValue, row.Min, row.Max)) > 0.01f)
                    wrong.Add($"{template.Name}: {slider.sliderName} shows {row.Value}, is {slider.SliderValue}");
            }

            foreach (var box in placed.GetAllInTree<component_GUICheckBox>())
            {
                if (Row<Toggle>(box.checkboxName) is { } row && row.IsOn != box.isChecked)
                    wrong.Add($"{template.Name}: {box.checkboxName} shows {!box.isChecked}");
            }

            foreach (var dropdown in placed.GetAllInTree<component_GUIDropdown>())
            {
                if (Row<Dropdown>(dropdown.dropdownName) is { } row && row.SelectedText != dropdown.ChosenOption)
                    wrong.Add($"{template.Name}: {dropdown.dropdownName} shows {row.SelectedText}");
            }

            // Each object is removed and the selection cleared before the next is made, so that a
            // row is compared with its own object only.
            placed.OnRemoved();
            TouchController.Instance.ClearSelections();
            game.RunFrames(2);
        }

        // Mismatches are gathered over the whole catalogue, so one failing run lists each wrong
        // template and row together.
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>The row of this name, when the panel shows it.</summary>
    private static T? Row<T>(string? name) where T : Widget =>
        InfoPanel.instance.GetGUIObjectByName(name ?? "")?.Get<T>() is { Owner.ActiveInScene: true } row ? row : null;

    /// <summary>
    /// Adds a slider, a dropdown and a text field to the object and returns a function that reads
    /// the three. It reads them when called, so a test can fetch the values after it has changed
    /// them.
    /// </summary>
    private static Func<(float, int, string?)> Describe(tumbleGameObject owner, float max, List<string> options)
    {
        var slider = owner.Owner.Add<component_GUISlider>();
        slider.Initialise("Power", 0, max, 1, false, false, true, false, false);
        var dropdown = owner.Owner.Add<component_GUIDropdown>();
        dropdown.Initialize("Kind", options[0], options, false, false, false, "");
        var field = owner.Owner.Add<component_GUIInputField>(added => added.inputFieldName = "Motto");
        field.Initialise("Hello", false, false, false, 20);
        return () => (slider.SliderValue, dropdown.Value, field.CurrentText());
    }
}
