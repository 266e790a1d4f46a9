using Tinkerfield.Levels;

// Looks after the level format.
return args switch
{
    ["prewarm", var folder] => Prewarm(folder),
    ["keep", var file] => Keep(file),
    ["resave", var file] => Resave(file),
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
    if (game.Problems.Any())
    {
        Console.Error.WriteLine(string.Join('\n', game.Problems));
        return 1;
    }

    File.WriteAllBytes(file, level);
    return 0;
}

static int ShowUsage()
{
    Console.Error.WriteLine("Usage: Tinkerfield.Levels prewarm ASSETS-FOLDER | keep LEVEL-FILE | resave LEVEL-FILE");
    return 2;
}
