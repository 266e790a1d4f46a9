namespace Tinkerfield.Content.Templates;

/// <summary>Templates that the create menu shows together.</summary>
public sealed record Shelf(MenuCategory Category, IReadOnlyList<CatalogueItem> Items)
{
    /// <summary>
    /// Templates that only other objects create, such as bullets. Naming them here lets levels hold them.
    /// </summary>
    public IReadOnlyList<Template> Unlisted { get; init; } = [];
}
