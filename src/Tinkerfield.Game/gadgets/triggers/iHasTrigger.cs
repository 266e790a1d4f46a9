namespace Tinkerfield.Game.Gadgets;

/// <summary>A machine that a controller can work through a wire.</summary>
public interface iHasTrigger
{
    void StartTriggerAction();

    void StopTriggerAction();

    void StartSecondaryTriggerAction();
}
