/*
 * Checks how new objects come into the world and what the menus offer: placing by double-click,
 * painting, refusal at the limits, locked or withdrawn items, typed costs and texture lists. Each
 * test starts its own driver in a using declaration instead of sharing a field, because the
 * texture test needs just the engine. Several tests change the Crate template's root or set
 * GameVariables directly before acting, so the order of those steps matters.
 */
namespace Tinkerfield.Game.Tests.Build;

public class CreationTests
{
    private static Template Crate => Assets.Require<Template>("Crate");

    [Fact]
    public void A_double_click_places_the_chosen_object_until_play_drops_the_choice()
    {
        using var game = GameDriver.StartBuilding();
        game.Choose(Crate);
        game.DoubleTapWorld(new(3, 12));

        var crate = Assert.Single(game.Placed);
        Assert.True(Vector2.Distance(new(3, 12), crate.WorldPosition) < 0.1f);
        Assert.True(crate.isSelected);
        Assert.Equal(1, GameVariables.shapeCount);

        game.Play();
        game.Build();
        game.DoubleTapWorld(new(-3, 12));
        // The count is still one, so going into play and back has cleared the choice and this
        // second double-click placed nothing.
        Assert.Single(game.Placed);
    }

    [Fact]
    public void The_brush_paints_one_row_with_the_view_locked()
    {
        using var game = GameDriver.StartBuilding();
        game.Choose(Crate);
        game.Click("Paint");
        Assert.True(GameVariables.screenLockMode);

        game.DragWorld(new(-8, 12), new(8, 12), seconds: 1);
        game.RunFrames(2);

        // The drag is 16 units long, so 5 to 9 evenly spread crates stand 4 to 2 units apart; a
        // second row or a crate per frame would exceed the range.
        Assert.InRange(game.Placed.Count, 5, 9);
        Assert.False(GameVariables.screenLockMode || game.Shown<Toggle>("Paint").IsOn);
    }

    [Theory]
    [InlineData(2499, 30, true)]
    [InlineData(2500, 30, false)]
    [InlineData(0, 10, false)]
    public void Creation_is_refused_at_the_shape_limit_and_at_a_crawl(int shapes, float frameRate, bool created)
    {
        using var game = GameDriver.StartBuilding();
        (GameVariables.shapeCount, GameVariables.currentFPS) = (shapes, frameRate);

        // No frame runs between setting the two values and this call, so it decides on exactly
        // those numbers. 2499 shapes still leave room for the crate, 2500 do not, and 10 frames a
        // second refuses it even in an empty world.
        var made = InstantiationManager.Instance.CreateNewObject(new Vector2(0, 10), Crate, true, true, false);
        game.Run(seconds: 0.3);

        Assert.Equal(created, made.Exists());
        Assert.Equal(!created, game.Sees("Shape Limit Reached"));
    }

    [Fact]
    public void An_item_that_the_scene_withdrew_returns_when_the_menu_next_opens()
    {
        using var game = GameDriver.StartBuilding();
        foreach (var offered in (bool[])[false, true])
        {
            // The flag is set on the template before play, and the menu is read after the return
            // to building. The false round comes first, so the true round proves that a hidden
            // item comes back.
            Crate.Root.Require<tumbleGameObject>().isActiveInScene = offered;
            game.Play();
            game.Build();
            game.OpenShelfOf(Crate);
            Assert.Equal(offered, game.Sees("Tiles/Crate"));
        }
    }

    [Fact]
    public void A_locked_item_leads_to_the_shop_and_is_not_chosen()
    {
        using var game = GameDriver.StartBuilding();
        game.OpenShelfOf(Crate);
        var item = game.Shown<Toggle>("Tiles/Crate").Require<CreateObjectButton>();
        (item.isProgressionObject, item.progressionObjectID) = (true, 1);

        game.Click("Tiles/Crate");
        game.Run(seconds: 0.3);
        game.Click("OK");

        // The click must leave no trace of a choice: the toggle is off and nothing waits to be
        // created, although the shop has opened.
        Assert.False(item.toggle.IsOn);
        Assert.Null(TouchController.Instance.objectSelectedToCreate);
        Assert.True(ItemShopManager.instance.itemShopParent.Active);
    }

    [Theory]
    [InlineData("250", 250)]
    [InlineData("", 7)]
    [InlineData("99999999999", 7)]
    [InlineData("-50", 7)]
    public void A_typed_cost_replaces_the_old_one_only_if_it_is_a_whole_number(string typed, int expected)
    {
        using var game = GameDriver.StartBuilding();
        var crate = Crate.Root.Require<tumbleGameObject>();
        (crate.usingCustomObjectCost, crate.objectCustomCost) = (true, 7);
        var row = WorldManager.instance.ActiveObjectToggleTemplate.Instantiate().Require<ActiveObjectToggle>();
        row.attachedObj = crate;

        // Setting the text silently raises no event, so endEdit is called by hand. "99999999999"
        // is beyond the int maximum of 2147483647 and "-50" is negative, so both leave 7 and the
        // field shows 7 again.
        row.cost.SetSilently(typed);
        row.endEdit(row.cost);

        Assert.Equal((expected, $"{expected}"), (crate.objectCustomCost, row.cost.Text));
    }

    [Fact]
    public void Textures_are_offered_after_None_and_the_first_of_a_name_wins()
    {
        using var game = EngineDriver.Start();
        var holder = new SceneObject("Textures");
        ShapeMaterial Entry(string name) =>
            holder.Add<ShapeMaterial>(entry => (entry.materialName, entry.material) = (name, new Material(name)));
        var (brick, sand, plain) = (Entry("Brick"), Entry("Sand"), new Material("Plain"));
        var textures = holder.Add<TextureChooserManager>(added =>
        {
            added.defaultMaterial = plain;
            (added.shapeMaterials, added.shapeMaterialsDesert) = ([brick], [sand, Entry("Brick")]);
        });

        // The list keeps both Bricks, the ordinary materials before the desert ones, while a
        // lookup by name stops at the first. With true as its first argument the lookup gives the
        // default material even for a known name.
        Assert.Equal(["None", "Brick", "Sand", "Brick"], textures.ShapeMaterialsStrings);
        Assert.Same(brick.material, textures.GetMaterialFromString(false, "Brick"));
        Assert.Same(sand.material, textures.GetMaterialFromString(false, "Sand"));
        Assert.Same(plain, textures.GetMaterialFromString(true, "Brick"));
    }
}
