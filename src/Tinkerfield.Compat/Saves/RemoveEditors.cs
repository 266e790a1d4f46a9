namespace Tinkerfield.Compat.Saves;

/// <summary>Erases every saved game as soon as it is created, and goes.</summary>
public sealed class RemoveEditors : Behaviour
{
    protected override void OnCreated()
    {
        SavedGames.ByPlayer.Clear();
        SavedGames.SaveDataToFilePrefs();
        DestroyNow();
    }
}
