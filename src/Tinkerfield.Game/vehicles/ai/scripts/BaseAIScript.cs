using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>One behaviour that an AI can be given.</summary>
public abstract class BaseAIScript : Behaviour
{
    /// <summary>Runs at the AI's first frame, and again whenever play starts.</summary>
    public abstract void InitialiseAI(tumbleGameObject obj);

    /// <summary>Takes one step, and returns the state that the AI should be in next.</summary>
    public abstract AIStates ExecuteScript(AIStates currentState);

    /// <summary>Lets go of whatever control of the toy the script is holding.</summary>
    public virtual void ReleaseControls() { }

    /// <summary>Fills the list with the ranged weapons among a toy's connected objects.</summary>
    protected static void ListWeapons(tumbleGameObject toy, List<component_rangedWeapon> weapons)
    {
        weapons.Clear();
        foreach (var attached in toy.connectedObjects)
        {
            if (attached.OrNone()?.Get<component_rangedWeapon>() is { } weapon)
                weapons.Add(weapon);
        }
    }
}
