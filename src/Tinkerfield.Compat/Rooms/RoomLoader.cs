namespace Tinkerfield.Compat.Rooms;

/// <summary>Tells every object of a room that is entered for the first time that it has been loaded.</summary>
public sealed class RoomLoader : Behaviour
{
    public void SceneWasLoaded()
    {
        foreach (var transform in Stage.FindAllActive<Transform>())
            transform.Owner.Send(RoomManager.LoadedMessage);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        Owner.SurvivesReload = true;
        Stage.Loaded.Listen(this, SceneWasLoaded);
    }
}
