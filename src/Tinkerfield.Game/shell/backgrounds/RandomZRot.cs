namespace Tinkerfield.Game.Shell;

/// <summary>Starts its object at a random angle.</summary>
public class RandomZRot : Behaviour
{
    protected override void OnFirstFrame() => Transform.Angle = Dice.Range(0f, 359f);
}
