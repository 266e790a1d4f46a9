namespace Tinkerfield.Content.Templates;

/// <summary>Every object that can be placed.</summary>
public static class Catalogue
{
    /// <summary>One line for each family of templates. Families of one category share a page, in this order.</summary>
    private static Shelf[] Families =>
    [
        Props.Shelf,
        Rewards.Shelf,
        Guns.Shelf,
        Cannons.Shelf,
        PhysicsGuns.Shelf,
        Kit.Shelf,
        Saws.Shelf,
        Ammunition.Shelf,
        Controllers.Shelf,
        Appliances.Shelf,
        Rigging.Shelf,
        Outdoors.Shelf,
        Figures.Shelf,
        WheeledVehicles.Shelf,
        WorkVehicles.Shelf,
        ArmedVehicles.Shelf,
        Aircraft.Shelf,
        Rockets.Shelf,
        VehicleKit.Shelf,
        Explosives.Shelf,
        ScenarioPieces.Shelf,
    ];

    /// <summary>The create menu's pages.</summary>
    public static IReadOnlyList<Shelf> Shelves =>
    [
        .. Families.GroupBy(family => family.Category).OrderBy(page => page.Key)
            .Select(page => new Shelf(page.Key, [.. page.SelectMany(family => family.Items)])),
    ];

    /// <summary>What the create menu offers, in its order.</summary>
    public static IEnumerable<Template> Offered =>
        Shelves.SelectMany(shelf => shelf.Items).Select(item => item.Template);

    /// <summary>Every template of every family, listed or not, each followed by its mirrored twin.</summary>
    public static IEnumerable<Template> All => Offered.Concat(Families.SelectMany(family => family.Unlisted))
        .SelectMany(template => new[] { template, Assets.Find<Template>(Design.TwinName(template.Name)) })
            .OfType<Template>();

    /// <summary>
    /// Makes materials and templates findable by name. A template is still built only when first needed.
    /// </summary>
    public static void Register()
    {
        foreach (var asset in Materials.All.Concat<Asset>(All).Append(Markers.Target).Append(ScenarioPieces.Zone))
            Assets.Add(asset);
    }
}
