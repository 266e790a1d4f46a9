namespace Tinkerfield.Game.Objects;

/// <summary>The lists of templates from which weapons and spawners pick by display name.</summary>
public class PrefabSelector : Behaviour
{
    public static PrefabSelector instance = null!;

    public List<Template> missilePrefabs = [];
    public List<Template> objectCannonProjectiles = [];
    public List<Template> muzzleFlashAnimations = [];
    public List<Template> ragdollCannonProjectiles = [];

    /// <summary>The last template of the list that has this display name.</summary>
    public static Template? GetTumbleObjectFromName(List<Template> listOfRagdolls, string? nameToMatch) =>
        listOfRagdolls.FindLast(template => template.Placeable().friendlyName == nameToMatch);

    protected override void OnCreated() => instance = this;
}
