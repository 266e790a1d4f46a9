/*
 * Checks the game's templates as data and in play: unique ids, existing texts, matching tiles,
 * mirrored twins and behaviour under physics. Tests loop over Catalogue.All or Catalogue.Offered
 * instead of naming objects, so a new entry is covered without a new test. A building session from
 * GameDriver runs beneath them, and the tests that need physics switch it with Play and Build.
 * TermsOf supplies the texts of an object's settings, and Refused tries out faulty descriptions.
 */
namespace Tinkerfield.Game.Tests.Content;

/// <summary>Walks the whole catalogue, so that every new template is checked too.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Class_ids_and_names_are_unique()
    {
        var identifiers = Catalogue.All.SelectMany(template => template.Root.GetAllInTree<UniqueIdentifier>(true));
        // Ids are compared over the whole tree of every template, children included, whereas the
        // names below concern just the offered ones.
        Assert.Distinct(identifiers.Select(identifier => identifier.classId));
        Assert.Distinct(Catalogue.Offered.Select(template => template.Placeable().friendlyName));
    }

    [Fact]
    public void Every_text_that_an_object_shows_exists()
    {
        var objects = Catalogue.Offered.Select(template => template.Placeable()).ToArray();
        string?[] terms =
        [
            .. objects.SelectMany(placed => new[] { placed.friendlyNameLocalised, placed.objectDescription }),
            .. objects.SelectMany(placed => placed.GetAllInTree<iUIComponent>(true)).SelectMany(TermsOf),
            .. Catalogue.Shelves.Select(shelf => $"Category/{shelf.Category}"),
        ];
        // OfType drops the nulls, so an object may lack a description, but a term that is given
        // must exist. The term doubles as the failure message.
        Assert.All(terms.OfType<string>(), term => Assert.True(Texts.Has(term), term));
    }

    [Fact]
    public void A_tile_of_the_coin_shop_shows_its_lock_until_it_is_bought()
    {
        game.OpenShelfOf(Figures.Knight);
        Assert.True(game.Sees("Knight/Locked"));
        Assert.False(game.Sees("Ragdoll/Locked"));

        ItemShopManager.instance.UnlockItem(2);
        // The open shelf has to notice the purchase by itself within these frames; it is not
        // opened again.
        game.RunFrames(2);
        Assert.False(game.Sees("Knight/Locked"));
        Assert.Empty(game.LayoutFaults());
    }

    [Fact]
    public void Each_tile_names_and_describes_its_object_as_the_object_does()
    {
        var tiles = Stage.Roots.SelectMany(root => root.GetAllInTree<CreateObjectButton>(true))
            .Where(tile => tile is { isJoint: false, objectToCreate: not null }).ToList();
        // The equal count guards the loop below, which would not notice an object without a tile.
        Assert.Equal(Catalogue.Offered.Count(), tiles.Count);
        Assert.All(tiles, tile =>
        {
            var shown = tile.objectToCreate!.Placeable();
            var described = tile.Require<ChangeInfoText>().itemDescription;
            // The caption is compared by its term and not by the translated text, so the language
            // in use does not matter.
            Assert.Equal((shown.friendlyNameLocalised, shown.objectDescription), (tile.toggle.Caption.Term, described));
        });
    }

    [Fact]
    public void Every_toy_has_connectors()
    {
        // The check collects the names of controllable toys without a connector, so a failure
        // lists every offender at once.
        Assert.Empty(Catalogue.Offered
            .Where(template => template.Placeable() is tumbleToyObject { isControllable: true })
            .Where(toy => toy.Root.GetInTree<ActionButtonConnector>(true).IsNone()).Select(toy => toy.Name));
    }

    [Fact]
    public void Twins_point_at_each_other_and_list_their_parts_alike()
    {
        foreach (var template in Catalogue.All.Where(template => template.Placeable().flippedObject is not null))
        {
            var (own, twin) = (template.Placeable(), template.Placeable().flippedObject!.Placeable());
            // The link must lead back to this very template, not to an equal one.
            Assert.Same(template, twin.flippedObject);
            // One of the pair is marked as flipped and the other is not.
            Assert.NotEqual(own.isXFlippedObject, twin.isXFlippedObject);
            // Sequence equality also compares the order, so parts at the same index in both twins
            // have the same type.
            Assert.Equal(own.Parts().Select(part => part.GetType()), twin.Parts().Select(part => part.GetType()));
        }
    }

    [Fact]
    public void Every_object_can_be_placed_played_and_deleted_and_its_sliders_cover_its_values()
    {
        foreach (var template in Catalogue.Offered)
        {
            var placed = game.Place(template, at: (0, 12));
            // A starting value outside the slider's range fails here, before physics can change
            // anything.
            Assert.All(placed.GetAllInTree<component_GUISlider>().Where(slider => slider.InitialiseOnStart), slider =>
                Assert.InRange(slider.SliderValue, slider.sliderMin, slider.sliderMax));
            game.Play();
            game.Run(2);
            game.Build();
            // An object may be gone after play, which passes. One that still exists must be above
            // the ground line at 0.
            Assert.True(placed.IsNone() || placed.WorldPosition.Y > 0, $"{template.Name} fell through the ground.");
            game.Placed.ForEach(left => left.OnRemoved());
            // The count has to return to zero for each template, which also gives the next one an
            // empty scene to start from.
            Assert.Equal(0, GameVariables.shapeCount);
        }
    }

    [Fact]
    public void The_props_cover_every_material_and_come_to_rest_on_the_ground()
    {
        // Props stand 11 units apart, at x = -80, -69, -58 and so on, so that they fall side by
        // side.
        var props = Props.Shelf.Items.Select((item, i) => game.Place(item.Template, at: (11 * i - 80, 6))).ToArray();
        game.Play();
        // Both conditions are needed: a prop that has just been placed is still slow while high in
        // the air, and one near the ground may still be rolling.
        game.RunUntil(
            () => props.All(prop => prop.bottomRight.Y < 1.5f && prop.baseRigidBody!.Velocity.Length() < 0.05f));
        Assert.Empty(Materials.Placeable.Except(props.Select(prop => prop.standardMaterial)));
    }

    [Fact]
    public void An_incomplete_description_is_refused_with_its_reason()
    {
        // Each description breaks one rule. The second, for instance, gives a mass so that the
        // missing material is what gets reported.
        Refused("has no mass", it => it.Box(1, 1).Material(Materials.Wood).Part("Lid"));
        Refused("has no material", it => it.Box(1, 1).Mass(1).Part("Lid"));
        Refused("two colliders", it => it.Box(1, 1).Circle(1));
        Refused("two children are named Lid", it => it.Part("Lid").Part("Lid"));
        Refused("must hang on the base", it => it.Set(_ => it.Part("Hull")).Part("Lid"));

        static void Refused(string reason, Action<Piece<tumbleGameObject>> describe)
        {
            // The name is the reason in capitals. Contains is case-sensitive, so a message that
            // merely quotes the name cannot pass for the right reason.
            var template = Design.Composite(reason.ToUpperInvariant(), Dice.NewGuid().ToString(), 1, 1, describe);
            // The description is carried out when Root is first read, so the exception comes from
            // there and not from Composite.
            Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => template.Root).Message);
        }
    }

    /// <summary>
    /// Lists the text keys that a settings control shows. Entries may be null, which the caller
    /// filters out, and other kinds of control contribute nothing. A new kind with texts needs its
    /// own case here, or its terms go unchecked.
    /// </summary>
    private static string?[] TermsOf(iUIComponent descriptor) => descriptor switch
    {
        component_GUISlider slider => [slider.localisedName, slider.HelpText],
        component_GUICheckBox box => [box.localisedName, box.HelpText],
        component_GUIDropdown dropdown => [dropdown.localisedName, dropdown.helpText],
        component_GUIInputField field => [field.localisedName],
        _ => [],
    };
}
