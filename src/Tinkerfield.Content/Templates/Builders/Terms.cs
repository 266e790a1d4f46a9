namespace Tinkerfield.Content.Templates;

/// <summary>The terms of an object's texts, which follow from its name and those of its rows.</summary>
public static class Terms
{
    public static string Name(string objectName) => "Object Names/" + Key(objectName);

    public static string Description(string objectName) => "Object Descriptions/" + Key(objectName);

    public static string Help(string rowName) => "Help/" + Key(rowName);

    public static string Label(string rowName, RowSection section) => section switch
    {
        RowSection.AI => "Behaviour Parameters/",
        RowSection.Effects => "Effect Parameters/",
        _ => "Object Parameters/",
    } + Key(rowName);

    /// <summary>"Affected by gravity" gives "AffectedByGravity".</summary>
    private static string Key(string name) => string.Concat(
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
