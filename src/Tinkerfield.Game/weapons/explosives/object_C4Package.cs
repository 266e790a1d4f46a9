namespace Tinkerfield.Game.Weapons;

/// <summary>A bomb that the same tap or trigger disarms again. Its screen is green while it is armed.</summary>
public class object_C4Package : object_fuseBomb
{
    public SceneObject screen = null!;

    public override void StartTriggerAction()
    {
        if (explosion.fuseEnabled)
        {
            explosion.fuseEnabled = false;
            Show(Colour.Black);
            return;
        }

        if (!GameVariables.buildMode)
            Show(Colour.Green);
        base.StartTriggerAction();
    }

    public override void KinematicsOn()
    {
        Show(Colour.Black);
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (explosion.fuseEnabled)
            Show(Colour.Green);
        base.KinematicsOff(start);
    }

    private void Show(Colour colour) => screen.Require<SpriteVisual>().Tint = colour;
}
