// Builds challenges in the real game and writes their packaged files: all of them, or those named after the folder.
const int PictureShrink = 2;

// The folder is required. Except leaves the ids that no challenge has, so one unknown id stops the
// run before anything is written.
if (args is not [var folder, .. var ids] || ids.Except(ChallengeList.All.Select(known => known.Id)).Any())
{
    Console.Error.WriteLine("Usage: Tinkerfield.Challenges FOLDER [ID]...");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var challenge in ChallengeList.All.Where(each => ids.Length == 0 || ids.Contains(each.Id)))
{
    // Each challenge gets a game of its own, closed at the end of the pass, so nothing laid out
    // carries over to the next.
    using var game = GameDriver.StartBuilding();
    game.LayOut(challenge);
    if (!ScenarioManager.instance.ValidateScenario())
        throw new InvalidOperationException($"{challenge.Id} is not a valid scenario.");

    var record = new ScenarioInfo
    {
        scenarioName = challenge.Name,
        description = challenge.Description,
        scenarioType = $"{challenge.Type}",
        saveVersion = GameVariables.currentSaveVersion,
    };
    // Must come before the writes, which take their file names from the record.
    record.NameFiles(challenge.Id);
    Write(record.scenarioInfoSaveName!, record.ToXml());

    // The game saves into its own data folder; the bytes are copied from there once the wait is
    // over.
    PersistanceManager.instance.SaveToFile(record.scenarioSaveName!);
    game.WaitForLevel();
    Write(record.scenarioSaveName!, DataFolder.ReadBytes(record.scenarioSaveName!));

    // The picture is taken after play has started, then halved in width and height.
    game.Play();
    var picture = FrameRenderer.CaptureWorld();
    Write(record.screenshotSaveName!,
        picture.Scaled(picture.Width / PictureShrink, picture.Height / PictureShrink).ToPng());
    Console.WriteLine(challenge.Id);
}

return 0;

void Write(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(folder, name), bytes);
