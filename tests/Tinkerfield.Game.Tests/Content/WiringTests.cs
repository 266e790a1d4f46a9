using System.Reflection;

namespace Tinkerfield.Game.Tests.Content;

/// <summary>
/// The game's components leave to the main scene and the templates the links that cannot be empty. Every such link
/// must be filled once the scene is built, and in every object as it is made.
/// </summary>
public sealed class WiringTests : IDisposable
{
    private static readonly Assembly[] Ours = [typeof(GameManager).Assembly, typeof(Catalogue).Assembly];

    /// <summary>
    /// Made only inside another object, which fills their links; one made alone removes itself at its first frame.
    /// </summary>
    private static readonly string[] MadeOnlyInside = ["Wire Marker"];

    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly NullabilityInfoContext nullability = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_link_that_may_not_be_empty_is_filled_in_the_main_scene()
    {
        Assert.Empty(Stage.Roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true))
            .SelectMany(EmptyLinks).Distinct().Order());
    }

    [Fact]
    public void Every_link_that_may_not_be_empty_is_filled_in_every_object_made_from_a_template()
    {
        foreach (var template in Catalogue.All)
            _ = template.Root;

        List<string> empty = [];
        foreach (var template in Assets.All<Template>().ToList())
        {
            var at = new Vector2(0, 30);
            var made = template.Root.Has<tumbleGameObject>()
                ? InstantiationManager.Instance.CreateNewObject(at, template, true, false, false)
                : template.Instantiate(at);
            if (made.IsNone())
            {
                empty.Add($"{template.Name}: nothing was made");
                continue;
            }

            // A bullet is gone within two frames: its links count as it was last seen.
            var links = EmptyLinksInTree(made);
            for (var frame = 0; frame < 2 && made.Exists(); frame++)
            {
                game.RunFrames(1);
                if (made.Exists())
                    links = EmptyLinksInTree(made);
            }

            if (MadeOnlyInside.Contains(template.Name))
                links = made.Exists() ? ["it outlives its first frame alone"] : [];
            empty.AddRange(links.Select(link => $"{template.Name}: {link}"));
            if (made.Exists())
                made.DestroyNow();
            game.RunFrames(1);
        }

        Assert.Empty(empty.Distinct().Order());
    }

    private List<string> EmptyLinksInTree(SceneObject made) =>
        [.. made.GetAllInTree<Component>(includeInactive: true).SelectMany(EmptyLinks)];

    private IEnumerable<string> EmptyLinks(Component component)
    {
        for (var type = component.GetType(); type is not null && Ours.Contains(type.Assembly); type = type.BaseType)
        {
            const BindingFlags Declared =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in type.GetFields(Declared))
            {
                if (!field.FieldType.IsValueType && field.GetValue(component) is null
                    && nullability.Create(field).ReadState == NullabilityState.NotNull)
                {
                    yield return $"{type.Name}.{field.Name}";
                }
            }
        }
    }
}
