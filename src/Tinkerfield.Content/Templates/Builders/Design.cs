namespace Tinkerfield.Content.Templates;

/// <summary>
/// Where the description of a placeable object starts. Each method gives the running game's one template of that name,
/// so a family can offer it as a property. See docs/adding-an-object.md.
/// </summary>
public static class Design
{
    /// <summary>A simple object with no rules of its own.</summary>
    public static Template Prop(
        string name, string classId, float hitPoints, int cost, Action<Piece<tumbleGameObject>> describe) =>
        Simple(name, classId, hitPoints, cost, describe);

    /// <summary>An object of one body, which is mirrored by its scale.</summary>
    public static Template Simple<T>(string name, string classId, float hitPoints, int cost, Action<Piece<T>> describe)
        where T : tumbleGameObject, new() =>
        Assets.GetOrAdd(
            name, () => Describe(name, new Blueprint(name, classId, hitPoints, cost, IsSimple: true), describe));

    /// <summary>An object with parts. The same description, mirrored, gives its twin.</summary>
    public static Template Composite<T>(
        string name, string classId, float hitPoints, int cost, Action<Piece<T>> describe)
        where T : tumbleGameObject, new() =>
        Assets.GetOrAdd(name, () =>
        {
            var blueprint = new Blueprint(name, classId, hitPoints, cost, IsSimple: false);
            Assets.Add(Describe(TwinName(name), blueprint.Mirrored(), describe));
            return Describe(name, blueprint, describe);
        });

    /// <summary>The name under which a composite object's mirrored template is found.</summary>
    public static string TwinName(string name) => name + " (mirrored)";

    private static Template Describe<T>(string templateName, Blueprint blueprint, Action<Piece<T>> describe)
        where T : tumbleGameObject, new() =>
        new(templateName, root =>
        {
            describe(new Piece<T>(blueprint, root));
            blueprint.Finish(root);
        });
}
