namespace Tinkerfield.Content.Templates;

/// <summary>
/// A template that the create menu offers; with a <paramref name="ShopId"/>, once the coin shop has unlocked it,
/// and with a <paramref name="RewardIndex"/>, once a rewarded video has.
/// </summary>
public sealed record CatalogueItem(Template Template, int? ShopId = null, int? RewardIndex = null)
{
    public static implicit operator CatalogueItem(Template template) => new(template);
}
