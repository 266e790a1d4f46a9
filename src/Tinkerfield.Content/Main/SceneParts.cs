using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

/// <summary>The main scene while it is being built: the places into which each area puts its things.</summary>
public sealed class SceneParts
{
    /// <summary>The camera's lag: short, so that a fast car stays clear of the on-screen sticks.</summary>
    private const float FollowSeconds = 0.08f;

    private readonly SceneObject managers = new("Managers");
    private readonly Dictionary<Type, Component> managersByType = [];

    public SceneParts()
    {
        Manager<SaveGameManager>().AddFixture(BuildRoot, LevelFixtures.BuildRoot);
        Camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.Add<Camera>();
        Touch = Camera.Owner.Add<TouchController>(touch => touch.dampTime = FollowSeconds);
        Canvas = Canvas("Interface").Holding(
            Layer("Overlay", out var overlay),
            Canvas("Controls").Fill().Keep(out var controls),
            Hud.Root,
            Layer("Title", out var title),
            Layer("Splash", out var splash),
            Layer("Windows", out var windows),
            Layer("Front", out var front));
        (Overlay, Controls, Title, Splash, Windows, Front) = (overlay, controls.Owner, title, splash, windows, front);
    }

    /// <summary>The parent of everything in the world.</summary>
    public SceneObject World { get; } = new("World");

    /// <summary>The parent of what stands in the world on the title screen alone.</summary>
    public SceneObject TitleProps { get; } = new("Title Screen");

    /// <summary>The parent of every placed object: what a saved level holds.</summary>
    public SceneObject BuildRoot { get; } = new("Build Root");

    public Camera Camera { get; }

    public TouchController Touch { get; }

    /// <summary>The whole interface. Its layers follow, from back to front; each fills the screen.</summary>
    public Canvas Canvas { get; }

    /// <summary>For what is drawn over the world but under every panel, such as the selection box.</summary>
    public SceneObject Overlay { get; }

    /// <summary>The on-screen sticks, pads and buttons.</summary>
    public SceneObject Controls { get; }

    /// <summary>The in-game interface, which is hidden on the title screen and when a scenario ends.</summary>
    public Hud Hud { get; } = new();

    /// <summary>What belongs to the title screen alone.</summary>
    public SceneObject Title { get; }

    /// <summary>
    /// What hides the scene while the game starts. The windows stay in front of it, so that the language menu of
    /// the first start can be read while it fades.
    /// </summary>
    public SceneObject Splash { get; }

    /// <summary>Menus and modal windows, on the title screen and in the game.</summary>
    public SceneObject Windows { get; }

    /// <summary>What covers even the windows: the dialog box and the loading screen.</summary>
    public SceneObject Front { get; }

    /// <summary>The column of buttons in the in-game menu.</summary>
    public SceneObject GameMenu { get; } = Column().Named("Entries").Owner;

    /// <summary>The grid of buttons under the title screen's play button.</summary>
    public SceneObject TitleMenu { get; } = Grid(2).Named("Entries").Owner;

    /// <summary>The strip of icon buttons in the title screen's corner.</summary>
    public SceneObject TitleCorner { get; } = Row().Gap(6).Named("Entries").Owner;

    /// <summary>The first page of the tutorial that the first challenge starts.</summary>
    public TutorialScript ChallengeTutorial => Manager<TutorialScript>();

    // Screens of build mode to which later areas add buttons, shelves and rows.
    public BuildToolbar Toolbar { get; set; } = null!;

    public CreateMenu CreateMenu { get; set; } = null!;

    public ParameterPanel ParameterPanel { get; set; } = null!;

    /// <summary>
    /// The scene's manager of this type, added on first use. Managers are always active, and are created in the
    /// order in which they were first asked for. Those that a level saves (<see cref="LevelFixtures"/>) come last.
    /// </summary>
    public T Manager<T>() where T : Component, new()
    {
        if (managersByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        var isSaved = LevelFixtures.Records.TryGetValue(typeof(T), out var id);
        var holder = (isSaved ? BuildRoot : managers).AddChild(typeof(T).Name);
        if (isSaved)
            Manager<SaveGameManager>().AddFixture(holder, id!);
        if (typeof(T).IsSubclassOf(typeof(StateBehaviour)))
            holder.Add<StateEngine>();
        return (T)(managersByType[typeof(T)] = holder.Add<T>());
    }

    private static Widget Layer(string name, out SceneObject layer)
    {
        var stack = Stack().Named(name).Fill();
        layer = stack.Owner;
        return stack;
    }
}
