namespace Tinkerfield.Driver;

// Placing and selecting objects, and switching between build mode and play.
public sealed partial class GameDriver
{
    /// <summary>The objects under the build root that have not been deleted.</summary>
    public List<tumbleGameObject> Placed =>
    [
        .. EnterBuildMode.instance.gameObjectParent.Children
            .Select(child => child.Get<tumbleGameObject>()).OfType<tumbleGameObject>()
            .Where(placed => !placed.destroyOnBuildModeOff),
    ];

    /// <summary>
    /// Creates an object as a double tap does, without selecting it, and lets it have its first frame.
    /// </summary>
    public tumbleGameObject Place(string template, (float X, float Y) at) =>
        Place(Assets.Require<Template>(template), at);

    /// <inheritdoc cref="Place(string, ValueTuple{float, float})"/>
    public tumbleGameObject Place(Template template, (float X, float Y) at)
    {
        var created =
            InstantiationManager.Instance.CreateNewObject(new Vector2(at.X, at.Y), template, true, false, false)
            ?? throw new DriverException($"The game refused to create {template.Name}.");
        RunFrames(2);
        return created.Require<tumbleGameObject>();
    }

    public void Select(tumbleGameObject placed)
    {
        TouchController.Instance.ChangeSelectedObject(placed, true);
        RunFrames(2);
    }

    /// <summary>Opens the page of the create menu that offers the template.</summary>
    public void OpenShelfOf(Template template)
    {
        var page = Catalogue.Shelves.First(shelf => shelf.Items.Any(item => item.Template == template));
        Click($"Categories/{page.Category}");
        RunFrames(2);
    }

    /// <summary>Chooses a template in the create menu.</summary>
    public void Choose(Template template)
    {
        OpenShelfOf(template);
        Click($"Tiles/{template.Name}");
    }

    /// <summary>Opens the parameter panel's settings and all their sections.</summary>
    public void OpenSettings()
    {
        InfoPanel.instance.ShowFullInfo(true);
        foreach (var section in InfoPanel.instance.moreInfoPanel.GetAllInTree<PanelSection>())
            section.isOpen = true;
        RunFrames(2);
    }

    public void Play() => SwitchMode(toBuild: false);

    public void Build() => SwitchMode(toBuild: true);

    private void SwitchMode(bool toBuild)
    {
        Click(toBuild ? "Toolbar/Build" : "Toolbar/Play");
        RunUntil(() => GameVariables.buildMode == toBuild, seconds: 1);
    }
}
