namespace Tinkerfield.Game.Build;

/// <summary>One row of a scene's object list: whether a template is offered, and what it costs.</summary>
public class ActiveObjectToggle : Behaviour
{
    public Label label = null!;
    public Toggle toggle = null!;
    public TextField cost = null!;
    public tumbleGameObject attachedObj = null!;

    protected override void OnFirstFrame() => cost.EditEnded.Listen(this, _ => endEdit(cost));

    public void OnToggle() => attachedObj.isActiveInScene = toggle.IsOn;

    /// <summary>
    /// Takes the typed cost; anything but a whole number of zero or more leaves the old one, since a negative cost
    /// would give materials back for each object placed.
    /// </summary>
    public void endEdit(TextField input)
    {
        if (int.TryParse(input.Text, out var typed) && typed >= 0)
        {
            attachedObj.usingCustomObjectCost = true;
            attachedObj.objectCustomCost = typed;
        }

        var current = attachedObj.usingCustomObjectCost ? attachedObj.objectCustomCost : attachedObj.originalObjectCost;
        input.SetSilently(current.ToString());
    }
}
