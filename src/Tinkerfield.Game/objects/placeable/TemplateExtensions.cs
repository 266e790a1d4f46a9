namespace Tinkerfield.Game.Objects;

/// <summary>Reads a template of a placeable object.</summary>
public static class TemplateExtensions
{
    /// <summary>The object as authored: its name, cost and other starting values.</summary>
    public static tumbleGameObject Placeable(this Template template) => template.Root.Require<tumbleGameObject>();
}
