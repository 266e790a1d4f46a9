using Tinkerfield.Levels;

// Looks after the level format, from a level that holds one of everything.
if (args is not ["prewarm" or "keep", var path])
{
    Console.Error.WriteLine("Usage: Tinkerfield.Levels prewarm ASSETS-FOLDER | keep LEVEL-FILE");
    return 2;
}

using var game = GameDriver.StartBuilding();
game.PlaceEditedCatalogue(mirrored: false);
if (args[0] == "prewarm")
{
    game.PlaceEditedCatalogue(mirrored: true);
    PrewarmLists.Extend(path, game.Save());
    return 0;
}

// A kept level is never replaced: it stands for the files that players already have.
using var kept = new FileStream(path, FileMode.CreateNew);
kept.Write(game.Save());
return 0;
