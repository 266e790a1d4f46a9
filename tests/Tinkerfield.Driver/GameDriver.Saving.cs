namespace Tinkerfield.Driver;

// Saving and loading. After a load every placed object is a new one: look it up again in Placed.
public sealed partial class GameDriver
{
    public const string QuickFile = "objects.dat";

    /// <summary>Saves the scene and returns the file. Fails, with the reason, if the save does.</summary>
    public byte[] Save(string file = QuickFile)
    {
        PersistanceManager.instance.SaveToFile(file);
        WaitForFiles();
        return PersistanceManager.instance.LastSaveSucceeded
            ? File.ReadAllBytes(Path.Combine(DataFolder, file))
            : throw new DriverException(Problems.Last());
    }

    public void Load(string file = QuickFile)
    {
        PersistanceManager.instance.LoadFromFile(file, startScenarioOnLoad: false, scenarioKey: "", isChallenge: false);
        WaitForFiles();
        RunFrames(2);
    }

    public void Load(byte[] level)
    {
        File.WriteAllBytes(Path.Combine(DataFolder, QuickFile), level);
        Load();
    }

    /// <summary>Saves and loads again, and returns the new objects. Fails on any warning along the way.</summary>
    public List<tumbleGameObject> SaveAndLoad()
    {
        var earlier = Problems.Count();
        Save();
        Load();
        return Problems.ElementAtOrDefault(earlier) is { } problem ? throw new DriverException(problem) : Placed;
    }

    public void WaitForFiles() => RunUntil(() => !PersistanceManager.instance.IsBusy);
}
