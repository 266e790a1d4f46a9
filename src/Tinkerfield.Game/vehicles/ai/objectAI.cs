namespace Tinkerfield.Game.Vehicles;

/// <summary>Moves an armed vehicle and picks its targets.</summary>
public class objectAI : Behaviour
{
    public void InitialiseAI()
    {
        // TODO
    }

    public void OnSelection()
    {
        // TODO
    }

    public void EnterIdleState()
    {
        // TODO
    }

    public void CopyAIStateToNewOjbect(tumbleGameObject newObj)
    {
        // TODO
    }
}
