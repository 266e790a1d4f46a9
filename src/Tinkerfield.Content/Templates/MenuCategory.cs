namespace Tinkerfield.Content.Templates;

/// <summary>The pages of the create menu, in its order.</summary>
public enum MenuCategory
{
    Props,
    Figures,
    Vehicles,
    Flyers,
    Weapons,
    Explosives,
    Gadgets,
    Machines,
    Construction,
    Scenery,
    Scenario,
}
