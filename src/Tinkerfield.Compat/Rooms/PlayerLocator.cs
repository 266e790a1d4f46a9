namespace Tinkerfield.Compat.Rooms;

/// <summary>Marks the player's object, which goes along from room to room.</summary>
public sealed class PlayerLocator : Behaviour
{
    [DoNotSerialize] public static PlayerLocator? Current;

    protected override void OnCreated() => (Current, Owner.SurvivesReload) = (this, true);
}
