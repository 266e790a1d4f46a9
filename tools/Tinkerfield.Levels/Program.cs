using Tinkerfield.Compat.Preferences;
using Tinkerfield.Compat.Saves;
using Tinkerfield.Levels;

// Looks after the level format.
return args switch
{
    ["prewarm", var folder] => Prewarm(folder),
    ["keep", var file] => Keep(file),
    ["resave", var file] => Resave(file),
    ["resume", var folder] => Resume(folder),
    ["keep-saving", var folder] => KeepSaving(folder),
    ["damage", var count, var seed, var folder] => LevelDamage.Run(int.Parse(count), int.Parse(seed), folder),
    _ => ShowUsage(),
};

static int Prewarm(string assetsFolder)
{
    using var game = GameDriver.StartBuilding();
    game.PlaceEditedCatalogue(mirrored: false);
    game.PlaceEditedCatalogue(mirrored: true);
    PrewarmLists.Extend(assetsFolder, game.Save());
    return 0;
}

// A kept level is never replaced: it stands for the files that players already have.
static int Keep(string file)
{
    using var game = GameDriver.StartBuilding();
    game.PlaceEditedCatalogue(mirrored: false);
    using var kept = new FileStream(file, FileMode.CreateNew);
    kept.Write(game.Save());
    return 0;
}

// Loads a level and writes it again, unless anything was amiss with it.
static int Resave(string file)
{
    using var game = GameDriver.StartBuilding(new DriverOptions { Seed = 3 });
    game.Load(File.ReadAllBytes(file));
    game.Run(seconds: 1);
    var level = game.Save();
    if (ReportsProblems(game))
        return 1;

    File.WriteAllBytes(file, level);
    return 0;
}

// Resumes the saved games that another run left in the folder, saves one more, and says what it found.
static int Resume(string dataFolder)
{
    using var game = TokenRooms.Start(dataFolder);
    Console.WriteLine($"volume {FilePrefs.GetFloat("volume")}");
    SavedGames.Resume();
    Console.WriteLine($"resumed {Describe(TokenRooms.Settled(game))}");

    SavedGames.SaveGame("Later");
    var games = SavedGames.ByPlayer[SavedGames.PlayerName];
    Console.WriteLine($"games {string.Join(", ", games.Select(entry => entry.Name))}");
    games[^1].Load();
    Console.WriteLine($"oldest {Describe(TokenRooms.Settled(game))}");
    return ReportsProblems(game) ? 1 : 0;
}

// Saves into the first slot again and again, with one more crate each time, until it is killed.
static int KeepSaving(string dataFolder)
{
    using var game = GameDriver.StartBuilding(new DriverOptions { DataFolder = dataFolder });
    game.Click("GameMenu/Menu");
    game.Click("SaveAndLoadMenu/OpenSave");
    for (var crates = 1; ; crates++)
    {
        game.Place("Crate", at: (crates % 20 - 10, 10 + crates / 20 * 2));
        game.Click("Slot 1/Save");
        game.RunFrames(3);
        if (game.CanClick("DialogBox/Yes"))
            game.Click("DialogBox/Yes");
        game.WaitForFiles();
        Console.WriteLine($"saved {crates}");
    }
}

static string Describe(IEnumerable<Vector2> tokens) => string.Join(' ', tokens.Select(token => token.X));

// Whether the game logged any warning or error, which it then prints.
static bool ReportsProblems(EngineDriver game)
{
    Console.Error.Write(string.Concat(game.Problems.Select(problem => problem + '\n')));
    return game.Problems.Any();
}

static int ShowUsage()
{
    Console.Error.WriteLine(
        "Usage: Tinkerfield.Levels prewarm ASSETS-FOLDER | keep LEVEL-FILE | resave LEVEL-FILE | resume DATA-FOLDER"
            + " | keep-saving DATA-FOLDER | damage COUNT SEED FAULTS-FOLDER");
    return 2;
}
