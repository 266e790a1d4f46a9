namespace Tinkerfield.Engine.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    [Authored]
    private readonly List<Toggle> members = [];

    /// <summary>Whether the player can switch off the toggle that is on by clicking it.</summary>
    public bool AllowsNone { get; set; } = true;

    /// <summary>Whether the toggles below its object belong to it without being told, check boxes apart.</summary>
    public bool GathersChildren { get; set; }

    /// <summary>The toggle that is on.</summary>
    public Toggle? Current => Members().FirstOrDefault(toggle => toggle.IsOn);

    public void SwitchAllOff() => SwitchOffOthers(null, notify: true);

    internal static ToggleGroup? Around(SceneObject? owner) =>
        owner.OrNone()?.Get<ToggleGroup>() is { GathersChildren: true } group ? group
        : owner.Exists() ? Around(owner.Parent)
        : null;

    internal void Join(Toggle toggle)
    {
        members.RemoveAll(member => member.IsNone() || member == toggle);
        members.Add(toggle);
    }

    internal void SwitchOffOthers(Toggle? kept, bool notify)
    {
        foreach (var toggle in Members().Where(toggle => toggle != kept))
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetSilently(false);
        }
    }

    private Toggle[] Members() => members
        .Union(GetAllInTree<Toggle>(includeInactive: true))
        .Where(each => each.Exists() && each.Group == this)
        .ToArray();
}
