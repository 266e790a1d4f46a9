namespace Tinkerfield.Game.Serialisation;

/// <summary>Erases every saved game as soon as it is created, and goes.</summary>
public sealed class RemoveEditors : Behaviour
{
    protected override void OnCreated()
    {
        LevelSerializer.SavedGames.Clear();
        LevelSerializer.SaveDataToFilePrefs();
        DestroyNow();
    }
}
