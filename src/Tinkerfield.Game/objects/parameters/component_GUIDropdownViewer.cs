namespace Tinkerfield.Game.Objects;

/// <summary>Shows, for its object, the dropdown row that another object's descriptor made.</summary>
public class component_GUIDropdownViewer : Behaviour, iUIComponent
{
    public string dropdownName = "";
    public SceneObject? dropdownParent;
}
